/*
 * Init, Add and ReduceShield differ in text, colour, offset range and shield icon, and all go
 * through Show, which places the label once and starts its animation. The animation is built on
 * the first showing and restarted on later ones, so each pooled object keeps its own. When it
 * ends, ResetAndRecycle undoes what it changed and returns the object to the pool, so a caller
 * must not keep using a label past that point.
 */
using System.Numerics;
using Engine;
using Engine.Tweens;
using Engine.UI;
using Game.Core.Framework;
using Text = Engine.UI.Text;

namespace Game.Level;

/// <summary>A pooled health label over the hero: a loss, a heal or a shield hit rises and fades, then goes back to the pool.</summary>
public sealed class ReduceHpLable : Behaviour
{
    public const string PoolName = "ReduceHpLable";
    public const float Rise = 180f;

    public static readonly Color HealColor = new(0f, 1f, 0f);

    public Text? reduceText;
    public Outline? outline;
    public Image? shield;
    public CanvasGroup? group;
    public RectTransform? rect;
    public Transform? target;
    public Vector3 offset;
    public Sequence? disappearSeq;

    public void Init(int amount, GameObject? on) => Show(on, Draw(-0.5f, 0.5f), NumberText.Loss(amount), Color.White, false);

    public void Add(int amount, GameObject? on) => Show(on, Draw(-0.5f, 0.5f), NumberText.Gain(amount), HealColor, false);

    public void ReduceShield(int amount, GameObject? on) => Show(on, Draw(0.2f, 1.2f), NumberText.Loss(amount), Color.White, true);

    public void Dispose()
    {
    }

    public void UpdatePosition()
    {
        if (rect is null)
            return;
        if (target.Alive() && rect.Parent is RectTransform parent && LabelPlacement.LevelCamera is { } camera)
            rect.AnchoredPosition = LabelPlacement.FromCentre(parent, camera, target!.Position + offset);
        // Done even when there is no target or camera to place by, so a reused label has its
        // normal size and lies flat in its parent.
        rect.LocalScale = Vector3.One;
        rect.LocalPosition = rect.LocalPosition with { Z = 0f };
    }

    private void Show(GameObject? on, Vector3 at, string text, Color color, bool shielded)
    {
        rect ??= Transform as RectTransform;
        target = on?.Transform;
        offset = at;
        UpdatePosition();
        if (reduceText is not null)
        {
            reduceText.Color = color;
            reduceText.Value = text;
        }
        shield?.GameObject.SetActive(shielded);
        PlayDisappear();
    }

    /// <summary>The rise and fade, made once and played again each time the label is shown.</summary>
    private void PlayDisappear()
    {
        // Restarting works only because the sequence is built with SetAutoKill(false); otherwise
        // it would be gone after its first run.
        if (disappearSeq is { IsActive: true })
        {
            disappearSeq.Restart();
            return;
        }
        // The label stands still for 0.4 s, then rises for 0.5 s while the group fades over the
        // same 0.5 s and the outline over its first 0.3 s, 0.9 s in all.
        var sequence = new Sequence().SetTarget(this).AppendInterval(0.4f).SetAutoKill(false);
        if (reduceText is not null)
            sequence.Append(reduceText.Transform.LocalMoveYTo(reduceText.Transform.LocalPosition.Y + Rise, 0.5f));
        if (group is not null)
            sequence.Join(group.FadeTo(0f, 0.5f));
        if (outline is not null)
            sequence.Join(outline.FadeTo(0f, 0.3f));
        disappearSeq = sequence.OnComplete(ResetAndRecycle);
    }

    private void ResetAndRecycle()
    {
        if (reduceText is not null)
        {
            reduceText.Color = Color.White;
            // Takes back exactly the distance risen: a text that started at Y 10 ends at 190 and
            // returns to 10, so the next showing does not start higher.
            reduceText.Transform.LocalPosition -= new Vector3(0f, Rise, 0f);
        }
        if (outline is not null)
            outline.EffectColor = outline.EffectColor.WithAlpha(1f);
        if (group is not null)
            group.Alpha = 1f;
        shield?.GameObject.SetActive(false);
        // Comes last, so the object is already back in its starting look when the pool may hand it
        // out again.
        PoolManager.Instance.ReturnGameObject(GameObject);
    }

    /// <summary>
    /// An offset in world units, added to the target's position before projection, so labels shown
    /// close together rarely coincide. Shield hits draw X from 0.2 to 1.2, which sets them to one
    /// side of the target.
    /// </summary>
    private static Vector3 Draw(float minX, float maxX) => new(Rng.Looks.Range(minX, maxX), Rng.Looks.Range(-0.5f, 0.5f), 0f);

    protected override void OnDestroy() => disappearSeq?.Kill();
}
