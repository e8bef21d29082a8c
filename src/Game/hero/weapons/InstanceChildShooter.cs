using System.Numerics;
using Engine;
using Engine.Physics;
using Game.Core.Framework;
using Game.Map.Characters;
using Game.Map.Weapons;
using Game.Monsters;

namespace Game.Hero.Weapons;

/// <summary>
/// A lobbed egg: it arcs along a smooth curve to its aim point and lays a monster where it lands. It never
/// harms anyone. A wall it cannot clear breaks it, and a thrower whose brood is already at
/// <see cref="maxBrood"/> lays nothing more until one of them is gone.
/// </summary>
public class InstanceChildShooter : FlyItem
{
    /// <summary>The monster row the hatchlings get.</summary>
    public const int HatchlingRow = 0x20027;

    /// <summary>The curve's height at its two middle points, and its shortest time.</summary>
    public const float ArcHeight = 1f, ShortestFlight = 0.5f, SecondsPerUnit = 0.1f;

    public Template? monster;

    /// <summary>Hatchlings of one thrower alive at once.</summary>
    public int maxBrood = 3;

    public Vector3 lastPos;

    /// <summary>Height above the floor.</summary>
    public float height;

    private Vector3 from;
    private float flight, flown;
    private bool curving;

    public override void StartMove(Vector3 position, Vector3 direction, Vector3 target, DamageInfo info)
    {
        curving = false;
        base.StartMove(position, direction, target, info);
        lastPos = trans.Position;
        height = 0f;
    }

    public override void Init(Charger? magazine)
    {
        base.Init(magazine);
        targetPostion = targetPostion with { Z = 0f };
        from = trans.Position;
        var distance = Vector2.Distance(from.XY(), targetPostion.XY());
        flight = MathF.Max(distance * SecondsPerUnit, ShortestFlight);
        flown = 0f;
        // The curve, not the life time, ends the flight.
        lifeTime = MathF.Max(lifeTime, flight + 1f);
        curving = inUse;
    }

    public override void Recycle()
    {
        curving = false;
        height = 0f;
        base.Recycle();
        LiftArt(height);
    }

    /// <summary>The egg strikes no one.</summary>
    public override bool HitCharactor(Vector3 point, CollisionHit hit) => false;

    /// <summary>Only walls a lob cannot clear stop it; characters are passed.</summary>
    public override bool SweepHit(Vector3 position, Vector3 direction, float distance)
    {
        if (IHeroRoom.Current is null)
        {
            Recycle();
            return false;
        }
        if (distance <= 1e-6f || !isCollideWallFinish)
            return false;
        var hit = Physics2D.Raycast(position.XY(), Vector3.Normalize(direction).XY(), distance, LayerTool.GetJumpWall());
        if (!hit || damageInfo.source.Alive() && hit.Collider!.Transform.IsChildOf(damageInfo.source!.Transform))
            return false;
        rayCastHit = hit;
        return HitWall(new Vector3(hit.Point, 0f), hit);
    }

    protected override void Fly(float step)
    {
        if (!curving)
            return;
        flown = MathF.Min(flown + step, flight);
        var share = flown / flight;
        trans.Position = Vector3.Lerp(from, targetPostion, share) with { Z = from.Z };
        height = ArcHeight * Hump(share);
        LiftArt(height);
        moveDirection = (trans.Position - lastPos) with { Z = 0f };
        var length = moveDirection.Length();
        SweepHit(lastPos, moveDirection, length);
        lastPos = trans.Position;
        if (curving && flown >= flight)
            Land();
    }

    /// <summary>Lays a hatchling at the aim point, unless the room has no monsters to stand among or the brood is full.</summary>
    private void Land()
    {
        var room = IHeroRoom.Current;
        var first = room?.monsters.Find(m => m.Alive());
        if (monster is not null && first?.Transform.Parent?.Parent is { } holder && Brood(room!) < maxBrood)
            Lay(holder);
        Recycle();
    }

    private void Lay(Transform holder)
    {
        var row = MosterManager.Instance.GetMonsterModelById(HatchlingRow);
        if (row is null)
        {
            Log.Error($"Egg: monster row {HatchlingRow:X} is missing; nothing hatches.");
            return;
        }
        var obj = GameObject.Instantiate(monster!, holder);
        if (obj.GetComponent<MosterMono>() is { } piece)
            piece.TileModel = row;
        obj.AddComponent<Hatchling>().mother = damageInfo.source;
        obj.Transform.Position = targetPostion;
        if (obj.Transform.ChildCount > 0)
            obj.Transform.GetChild(0).GameObject.SetActive(true);
    }

    private int Brood(IHeroRoom room)
    {
        var count = 0;
        foreach (var m in room.monsters)
        {
            if (m.Alive() && !m.IsDie && m.GetComponentInParent<Hatchling>() is { } h && h.mother == damageInfo.source)
                count++;
        }
        return count;
    }

    // A unit curve through the launch, two points a unit high at a quarter and three quarters of the way, and the aim.
    private static float Hump(float share)
    {
        ReadOnlySpan<float> points = stackalloc float[] { 0f, 0f, 1f, 1f, 0f, 0f };
        var (segment, start, length) = share < 0.25f ? (0, 0f, 0.25f) : share < 0.75f ? (1, 0.25f, 0.5f) : (2, 0.75f, 0.25f);
        var t = (share - start) / length;
        var (p0, p1, p2, p3) = (points[segment], points[segment + 1], points[segment + 2], points[segment + 3]);
        return 0.5f * (2f * p1 + (p2 - p0) * t + (2f * p0 - 5f * p1 + 4f * p2 - p3) * t * t + (3f * p1 - p0 - 3f * p2 + p3) * t * t * t);
    }
}
