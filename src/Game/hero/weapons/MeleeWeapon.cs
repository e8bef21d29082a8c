using System.Numerics;
using Engine;
using Engine.Physics;
using Game.Core.Framework;
using Game.Map.Characters;
using Quellin;

namespace Game.Hero.Weapons;

/// <summary>
/// A blade that finds what it cuts between two frames: circles along its old and new place and swept from one to
/// the other, so a fast swing misses nothing. Each hit box is struck once until the blade is reset, and carries the
/// blade's elements.
/// </summary>
public sealed class MeleeWeapon : Mono
{
    public const string StartName = "start", EndName = "end";

    public CharacterBase? owner;
    public bool enable;

    /// <summary>Radius of the circles swept between frames.</summary>
    public float weight = 0.5f;

    public Transform? bladeStart;
    public Transform? bladeEnd;
    public Vector3 lastStart;
    public Vector3 lastEnd;

    /// <summary>The blade is cut into this many parts; each of their ends is a sample point.</summary>
    public int segments = 5;

    public readonly RaycastHit2D[] hitBuffer = new RaycastHit2D[32];
    public readonly List<CollisionHit> struckList = new();
    public DamageInfo damage;
    public List<BulletType> bulletTypes = new();

    private readonly Collider2D[] overlapBuffer = new Collider2D[32];

    public void SetEnable(bool on)
    {
        enable = on;
        Reset();
        if (bladeStart is not null && bladeEnd is not null)
            (lastStart, lastEnd) = (bladeStart.Position, bladeEnd.Position);
    }

    public void SetDamage(DamageInfo info) => damage = info;

    public void SetBulletType(List<BulletType> types) => bulletTypes = types;

    public void Reset() => struckList.Clear();

    protected override void Awake()
    {
        owner = GetComponentInParent<CharacterBase>();
        bladeStart ??= trans.Find(StartName);
        bladeEnd ??= trans.Find(EndName);
    }

    protected override void LateUpdate()
    {
        if (!enable || bladeStart is null || bladeEnd is null)
            return;
        var (start, end) = (bladeStart.Position.XY(), bladeEnd.Position.XY());
        var (oldStart, oldEnd) = (lastStart.XY(), lastEnd.XY());
        var prevDir = Direction(oldEnd - oldStart);
        var curDir = Direction(end - start);
        var step = Vector2.Distance(start, end) / segments;
        var mask = 1 << LayerTool.CollisionHit;
        for (var i = 0; i <= segments; i++)
            Overlap(oldStart + prevDir * step * i, step, mask);
        for (var i = 0; i <= segments; i++)
        {
            var from = oldStart + prevDir * step * i;
            var to = start + curDir * step * i;
            var length = Vector2.Distance(from, to);
            if (length <= 0f)
                continue;
            var count = Physics2D.CircleCastNonAlloc(from, weight, (to - from) / length, hitBuffer, length, mask);
            for (var h = 0; h < count; h++)
                Strike(hitBuffer[h].Collider);
        }
        for (var i = 0; i <= segments; i++)
            Overlap(start + curDir * step * i, step, mask);
        (lastStart, lastEnd) = (bladeStart.Position, bladeEnd.Position);
    }

    private void Overlap(Vector2 at, float radius, int mask)
    {
        var count = Physics2D.OverlapCircleNonAlloc(at, radius, overlapBuffer, mask);
        for (var h = 0; h < count; h++)
            Strike(overlapBuffer[h]);
    }

    private void Strike(Collider2D? collider)
    {
        if (collider?.GetComponent<CollisionHit>() is not { character: { } character } hit || struckList.Contains(hit) || hit.side == owner?.side)
            return;
        struckList.Add(hit);
        ElementStrike.Apply(bulletTypes, character, damage);
        hit.GetDamage(owner?.side ?? SIDE.NONE, damage);
    }

    private static Vector2 Direction(Vector2 v) => v.LengthSquared() > 0f ? Vector2.Normalize(v) : Vector2.Zero;
}
