using System.Numerics;
using Engine;
using Engine.Physics;
using Game.Core.Framework;
using Game.Map.Characters;
using Game.Monsters;
using Quellin;

namespace Game.Hero.Presentation;

/// <summary>
/// What the hero aims at: every monster and destructible element of the running level, nearest first,
/// with walls tested by rays; it keeps the chosen target, and as the hero's attack-range trigger it passes
/// its contacts on to the hero. Offsets are measured in the room's plane.
/// </summary>
public sealed class PlayerRange : Mono
{
    /// <summary>A Suzerain monster is only found this close by the chain-lightning search.</summary>
    public const float SuzerainRadius = 4f;

    private static readonly int WallMask = LayerTool.GetWall();

    public Player? player;
    public List<CharacterBase> candidates = new();
    public CharacterBase? lastTarget;
    public Action<Collider2D>? onEnter;
    public Action<Collider2D>? onStay;
    public Action<Collider2D>? onExit;

    // Made once: sorting by an IComparer would wrap it in a new delegate on every search.
    private readonly Comparison<CharacterBase> nearestFirst;

    public PlayerRange() => nearestFirst = (a, b) => Offset(a).LengthSquared().CompareTo(Offset(b).LengthSquared());

    /// <summary>The target to aim at: the kept one while it lives, appears, is within the hero's shot reach and in clear view; otherwise a new search.</summary>
    public CharacterBase? GetLastTarget(bool unused)
    {
        if (lastTarget.Alive() && lastTarget!.hp > 0 && player is not null)
        {
            var offset = Offset(lastTarget);
            var inReach = Vector2.Distance(lastTarget.trans.Position.XY(), player.trans.Position.XY()) <= player.PlayerData[PropType.ShootDis];
            if (inReach && lastTarget.IsInAppearState && ClearRay(Position, offset))
                return lastTarget;
        }
        return GetNearTarget();
    }

    /// <summary>Chooses the nearest candidate in clear view (a monster also inside the camera and appearing) as the new target; none clears it. No distance limit.</summary>
    public CharacterBase? GetNearTarget()
    {
        Gather();
        candidates.Sort(nearestFirst);
        lastTarget = null;
        foreach (var candidate in candidates)
        {
            if (!ClearRay(Position, Offset(candidate)))
                continue;
            if (candidate is Monster monster && !(monster.EnterCamera && monster.IsInAppearState))
                continue;
            lastTarget = candidate;
            break;
        }
        return lastTarget;
    }

    /// <summary>The farthest candidate within the radius of this component (4 for a Suzerain monster), skipping the listed objects; the last target is untouched.</summary>
    public CharacterBase? GetNearTarget(List<GameObject> skip, float radius)
    {
        Gather();
        candidates.Sort(nearestFirst);
        for (var i = candidates.Count - 1; i >= 0; i--)
        {
            var candidate = candidates[i];
            var r = candidate is Monster monster && monster.HasFeature(MonsterFeature.Suzerain) ? SuzerainRadius : radius;
            if (skip.Contains(candidate.GameObject))
                continue;
            if (Offset(candidate).LengthSquared() <= r * r)
                return candidate;
        }
        return null;
    }

    public void ResetLastTarget() => lastTarget = null;

    /// <summary>Whether the last target may be attacked from here: false only for a visible target behind a wall.</summary>
    public bool JudgeObstacles()
    {
        var target = GetLastTarget(false);
        if (target is null)
            return false;
        var visible = target is not Monster monster || monster.EnterCamera;
        return !(visible && !ClearRay(Position, Offset(target)));
    }

    /// <summary>Every candidate in clear view that is not a monster outside the camera, in gathering order.</summary>
    public List<CharacterBase> GetNearTargets(Vector3 unusedPosition, float unusedRadius)
    {
        Gather();
        var found = new List<CharacterBase>();
        foreach (var candidate in candidates)
        {
            if (ClearRay(Position, Offset(candidate)) && !(candidate is Monster { EnterCamera: false }))
                found.Add(candidate);
        }
        return found;
    }

    protected override void Awake() => player = GetComponentInParent<Player>();

    protected override void OnTriggerEnter2D(Collider2D other) => onEnter?.Invoke(other);

    protected override void OnTriggerStay2D(Collider2D other) => onStay?.Invoke(other);

    protected override void OnTriggerExit2D(Collider2D other) => onExit?.Invoke(other);

    private Vector2 Position => trans.Position.XY();

    private Vector2 Offset(CharacterBase candidate) => candidate.trans.Position.XY() - Position;

    private void Gather()
    {
        candidates.Clear();
        if (IHeroRoom.Current is not { } room)
            return;
        foreach (var monster in room.monsters)
        {
            if (monster.Alive())
                candidates.Add(monster);
        }
        foreach (var element in room.elements)
        {
            if (element.Alive())
                candidates.Add(element);
        }
    }

    // A clear ray meets no wall along the offset.
    private static bool ClearRay(Vector2 from, Vector2 offset)
    {
        var length = offset.Length();
        return length <= 0f || !Physics2D.Raycast(from, offset / length, length, WallMask);
    }
}
