using System.Numerics;
using Engine;
using Engine.Physics;
using Game.Core.Framework;
using Game.Map.Characters;
using Quellin;

namespace Game.Map.Elements;

/// <summary>
/// A round trigger with a visible disc for one layer: a collider counts only when the mask names exactly its
/// layer. Entering shows the disc, leaving hides it. The hero counts on the "Player" layer by its hit box too.
/// </summary>
public class ElementInductiveRange : Mono
{
    public CircleCollider2D? rangeCollider;
    public int layerMask;
    public Action<Collider2D>? targetEnter, targetExit;

    public float Range
    {
        get => Collider?.Radius ?? 0f;
        set
        {
            if (Collider is { } circle)
                circle.Radius = value;
            if (trans.ChildCount > 0)
                trans.GetChild(0).LocalScale = new Vector3(2f * value);
        }
    }

    private CircleCollider2D? Collider => rangeCollider ??= GetComponent<CircleCollider2D>();

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!Counts(other))
            return;
        targetEnter?.Invoke(other);
        ShowDisc(true);
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (!Counts(other))
            return;
        targetExit?.Invoke(other);
        ShowDisc(false);
    }

    private bool Counts(Collider2D other)
    {
        var layer = MapContact.Hero(other) is not null ? LayerTool.Player : other.GameObject.Layer;
        return layerMask == 1 << layer;
    }

    private void ShowDisc(bool on)
    {
        if (trans.ChildCount > 0)
            trans.GetChild(0).GameObject.SetActive(on);
    }
}
