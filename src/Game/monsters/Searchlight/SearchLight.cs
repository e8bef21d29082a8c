using System.Numerics;
using Engine;
using Engine.Physics;
using Game.Map.Characters;
using RoomGenerate;

namespace Game.Monsters.Searchlight;

/// <summary>
/// The light that sweeps a dark room: it wanders in smooth curves toward random spots near the hero and, when
/// its beam falls on a hero who is not hiding, flashes the found-the-hero overlay and sends the three monsters
/// nearest to it after the hero.
/// </summary>
public sealed class SearchLight : Behaviour
{
    /// <summary>A curve is given up this far along, and the next starts from where the light is.</summary>
    public const float CurveGiveUp = 0.6f;

    /// <summary>How many monsters one sighting alarms.</summary>
    public const int AlarmedCount = 3;

    /// <summary>A curve shorter than this has nowhere to go; the light picks the next at once.</summary>
    public const float ShortestCurve = 0.01f;

    public float speed = 0.3f;
    public float range = 15f;
    public float roomWidth;
    public float roomHeight;
    public Vector3 sweepStart;
    public Vector3 sweepControl;
    public Vector3 sweepEnd;
    public float sweepLength;
    public float sweepProgress;

    /// <summary>The drawn spot, which also says where the light reaches.</summary>
    public SearchlightBeam? beam;

    private bool heroLit;

    // The monsters by their squared distance, a distance met twice moved on by whole units; kept for the next alarm.
    private readonly List<(float Key, Monster Monster)> byDistance = new();

    /// <summary>Alarms the three monsters nearest the light (fewer when fewer live), sending each to the point.</summary>
    public void AttackNoticeMonster(Vector3 point)
    {
        if (IMonsterRoom.Current is not { } room)
            return;
        var here = Transform.Position;
        byDistance.Clear();
        foreach (var monster in room.monsters)
        {
            if (!monster.Alive())
                continue;
            var key = Vector3.DistanceSquared(monster.Transform.Position, here);
            while (Taken(key))
                key += 1f;
            var at = 0;
            while (at < byDistance.Count && byDistance[at].Key < key)
                at++;
            byDistance.Insert(at, (key, monster));
        }
        for (var i = 0; i < byDistance.Count && i < AlarmedCount; i++)
            byDistance[i].Monster.HearAt(point);
        byDistance.Clear();
    }

    protected override void Start()
    {
        if (RoomGenerator.Instance.roomGenerateModel?.size is { } size)
            (roomWidth, roomHeight) = (size.x, size.y);
        var z = Transform.Position.Z;
        sweepControl.Z = z;
        sweepEnd.Z = z;
        sweepStart = Transform.Position;
        NewTarget();
    }

    protected override void Update()
    {
        if (sweepProgress > CurveGiveUp)
        {
            sweepProgress = 0f;
            sweepStart = Transform.Position;
            NewTarget();
        }
        if (sweepLength < ShortestCurve)
        {
            // No curve to follow yet (no hero to aim near, or all three points at one spot): stay, and try again next frame.
            sweepProgress = CurveGiveUp * 2f;
            return;
        }
        sweepProgress += Time.DeltaTime * speed / sweepLength;
        var t = sweepProgress;
        var u = 1f - t;
        Transform.Position = u * u * sweepStart + 2f * u * t * sweepControl + t * t * sweepEnd;
    }

    protected override void OnTriggerEnter2D(Collider2D other) => Check(other);

    protected override void OnTriggerStay2D(Collider2D other) => Check(other);

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (MapContact.Hero(other) is not null)
            heroLit = false;
    }

    /// <summary>A hero in the circle is found when the beam reaches it past the walls; once each time it comes into the light.</summary>
    private void Check(Collider2D other)
    {
        if (MapContact.Hero(other) is not { } hero)
            return;
        var lit = !Concealed(hero) && (beam is null || beam.Reaches(hero.Transform.Position));
        if (lit && !heroLit)
        {
            beam?.Flash();
            IMonsterRoom.Current?.Display?.FindPlayerAnim();
            AttackNoticeMonster(hero.Transform.Position);
        }
        heroLit = lit;
    }

    private bool Taken(float key)
    {
        foreach (var (k, _) in byDistance)
        {
            if (k == key)
                return true;
        }
        return false;
    }

    private static bool Concealed(HeroBase hero) =>
        hero.HiddenGrass || hero.Hidden || hero.isInCamouflage || IMonsterRoom.Current?.skills?.GetInvisible() == true;

    /// <summary>The next curve: bent through the last target, ending at a random spot near the hero inside the room.</summary>
    private void NewTarget()
    {
        if (IMonsterRoom.Current?.player is not { } hero || !hero.Alive())
            return;
        var p = hero.Transform.Position;
        var offset = Rng.Shared.InsideUnitCircle() * range;
        sweepControl = sweepEnd with { Z = sweepControl.Z };
        sweepEnd.X = Math.Clamp(p.X + offset.X, 0f, roomWidth);
        sweepEnd.Y = Math.Clamp(p.Y + offset.Y, 0f, roomHeight);
        if (sweepEnd.X == 0f)
            sweepEnd.X = Rng.Shared.Range(0f, roomWidth);
        if (sweepEnd.Y == 0f)
            sweepEnd.Y = p.Y + Rng.Shared.Range(0f, range);
        sweepLength = Vector3.Distance(sweepStart, sweepControl) + Vector3.Distance(sweepControl, sweepEnd);
    }
}
