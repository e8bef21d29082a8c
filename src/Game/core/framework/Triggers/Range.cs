using Engine;
using Engine.Physics;
using Quellin;

namespace Game.Core.Framework;

/// <summary>
/// A trigger that keeps the objects of chosen layers inside it, nearest first, and tells when one
/// enters or leaves. An object that enters twice is listed twice.
/// </summary>
public class Range : Mono
{
    public int detectLayer;
    public readonly List<GameObject> targets = new();
    public Action<GameObject>? OnEnterRange;
    public Action<GameObject>? OnExitRange;

    public int GetTargetCount()
    {
        RemoveDestroyed();
        return targets.Count;
    }

    public GameObject? GetNearTarget()
    {
        SortByDistance();
        return targets.Count > 0 ? targets[0] : null;
    }

    /// <summary>The nearest object not in <paramref name="skip"/>; skipped objects leave the list until they enter again.</summary>
    public GameObject? GetNearTarget(List<GameObject> skip)
    {
        SortByDistance();
        targets.RemoveAll(skip.Contains);
        return targets.Count > 0 ? targets[0] : null;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var target = other.GameObject;
        if (!LayerTool.Contains(detectLayer, target.Layer))
            return;
        targets.Add(target);
        SortByDistance();
        OnEnterRange?.Invoke(target);
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        var target = other.GameObject;
        if (!targets.Remove(target))
            return;
        SortByDistance();
        OnExitRange?.Invoke(target);
    }

    public void SortByDistance()
    {
        RemoveDestroyed();
        targets.Sort(CompareDistance);
    }

    public void RemoveDestroyed() => targets.RemoveAll(static t => !t.Alive());

    public int CompareDistance(GameObject a, GameObject b)
    {
        var here = trans.Position;
        var da = System.Numerics.Vector3.DistanceSquared(a.Transform.Position, here);
        var db = System.Numerics.Vector3.DistanceSquared(b.Transform.Position, here);
        return da > db ? 1 : da < db ? -1 : 0;
    }
}
