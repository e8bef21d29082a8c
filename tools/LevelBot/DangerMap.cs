using System.Numerics;
using Engine;
using Engine.Navigation;
using Engine.Physics;
using Game.Core.Data;
using Game.Hero.Skills;
using Game.Level;
using Game.Map.Mechanisms;
using Game.Map.Saws;
using Game.Monsters;
using Game.Monsters.Kinds;
using RoomGenerate;

namespace LevelBot;

/// <summary>
/// What a step onto each cell of the path grid risks now: inside a monster's cone of sight, on an alerted
/// shooter's line, or on or beside a trap. Rebuilt when the bot plans, never per frame.
/// </summary>
public sealed class DangerMap
{
    /// <summary>Extra cost of a step in clear view of a monster.</summary>
    public const float ConeCost = 60f;

    /// <summary>Extra cost of a step an alerted shooter can aim at.</summary>
    public const float ShotCost = 12f;

    /// <summary>A chasing monster whose blow takes this much of the hero's health is given a wide berth: a step within its reach costs this.</summary>
    public const int HeavyBlow = 32;
    public const float ReachCost = 40f;

    /// <summary>An alerted shooter's reach, in units.</summary>
    public const float ShotReach = 7f;

    /// <summary>Around a thawing archer, where its ice bursts.</summary>
    public const float BurstCost = 200f;
    public const float BurstMargin = 0.7f;

    /// <summary>The cone is widened this much (degrees and units) for the monster's turn between plans.</summary>
    public const float ConeSlackDegrees = 14f;
    public const float ConeSlackReach = 0.8f;

    /// <summary>Cells this near a pyramid pair's beam are kept clear while it shines and for a moment before it comes back.</summary>
    public const float BeamWidth = 0.8f;
    public const float BeamWarning = 1.2f;

    /// <summary>Around a running saw's blade, and the stretch of track it runs over in the next second, the hero flees; a step on its track costs this.</summary>
    public const float SawReach = 1.6f;
    public const float SawLead = ElectricSawMono.MoveSpeed;

    /// <summary>A step on a wall crossbow's lane, which its bolts fly along to the first wall, costs this.</summary>
    public const float LaneCost = 90f;
    public const float LaneWidth = 0.75f;

    /// <summary>Pieces that roll, blow or fly after the hero are fled within these reaches of where they are now.</summary>
    public const float RockReach = 1.5f, TornadoReach = 2.4f, BallReach = 1.3f, GearReach = 1.3f;

    /// <summary>How far a poisoner's cloud reaches while it breathes one out, with room to turn away.</summary>
    public const float CloudReach = 2.2f;
    public const float SawTrackCost = 40f;

    /// <summary>A winding-up blow is fled this far past its reach; a shot this far either side of its aim line, along it this far.</summary>
    public const float BlowMargin = 0.5f;
    public const float AimWidth = 0.75f;
    public const float AimLength = 10f;

    /// <summary>Blows and shots that take less than this are taken rather than dodged: the knife wins more by pressing on.</summary>
    public const int DodgeBlow = 30;

    /// <summary>A blow or shot landing sooner than this cannot be dodged any more: its zone is left out.</summary>
    public const float MinDodge = 0.2f;

    private float beamOffAt = float.NegativeInfinity;
    private bool beamWasOn;
    private readonly List<LaserBeam> lasers = new();
    private float[] cone = Array.Empty<float>();
    private bool[] burst = Array.Empty<bool>();
    private bool[] blow = Array.Empty<bool>();
    private float[] fixedCost = Array.Empty<float>();

    public GridGraph? Grid { get; private set; }

    /// <summary>How much the cones of sight count for now: 1, or less while the pilot has chosen to be seen rather than stay stuck.</summary>
    public float ConeScale { get; set; } = 1f;

    /// <summary>The cone part of a cell's cost (0 where no monster looks).</summary>
    public float Cone(int index) => cone[index];

    /// <summary>A frozen archer the hero has woken: its ice bursts in a moment, and it cannot be hurt until it has.</summary>
    public static bool Thawing(Monster monster) => monster is MonsterFrozenArrow { IsThaw: false } frozen && frozen.triggerThawPoint != Vector3.Zero;

    /// <summary>A frozen archer that a disguised or invisible hero cannot wake: its ice takes no knife until the hero is seen.</summary>
    public static bool Unwakable(Monster monster) => monster is MonsterFrozenArrow { IsThaw: false }
        && (RoomManager.Instance?.player is { isInCamouflage: true } or { isTransInCamouflage: true } || PlayerSkill.Instance?.GetInvisible() == true);

    /// <summary>A monster no knife can hurt for now: a thawing or unwakable archer, or a ghost losing a life until it comes back.</summary>
    public static bool Untouchable(Monster monster) => Thawing(monster) || Unwakable(monster) || monster is MonsterBountyGhost { isDieAnim: true };

    /// <summary>Whether a thawing archer's ice bursts over the cell, or a beam shines or is about to.</summary>
    public bool InBurst(int index) => burst[index];

    /// <summary>The part of a cell's cost its traps and pieces make.</summary>
    public float Fixed(int index) => fixedCost[index];

    /// <summary>Whether a blow or shot winding up will land on the cell.</summary>
    public bool InBlow(int index) => blow[index];

    /// <summary>The whole extra cost of a step onto the cell.</summary>
    public float Cost(int index) => cone[index] + fixedCost[index];

    /// <summary>Takes the room's grid and its traps, which stay where they are.</summary>
    public void Reset(GridGraph grid)
    {
        Grid = grid;
        lasers.Clear();
        cone = new float[grid.NodeCount];
        burst = new bool[grid.NodeCount];
        blow = new bool[grid.NodeCount];
        fixedCost = new float[grid.NodeCount];
        foreach (var column in new[] { RoomGenerator.Instance.TileTerrainMonos, RoomGenerator.Instance.TileTerrainMonosNoBlock })
        {
            if (column is null)
                continue;
            foreach (var row in column)
            {
                foreach (var piece in row)
                {
                    if (piece is not null && piece.Alive() && piece.GetComponentInChildren<LaserBeam>() is { } beam)
                        lasers.Add(beam);
                    if (piece is null || !piece.Alive() || !Hazards.TryGet(piece.TileId, out var keep))
                        continue;
                    var node = grid.NodeAt(piece.Transform.Position);
                    if (node.IsValid)
                        Spread(node.X, node.Y, keep);
                }
            }
        }
    }

    /// <summary>Recomputes the cones and shot lines of the monsters as they stand now, and where the heavy attacks <paramref name="watch"/> sees winding up will land.</summary>
    public void Update(IReadOnlyList<Monster> monsters, BlowWatch watch, float now)
    {
        Array.Clear(cone);
        Array.Clear(burst);
        Array.Clear(blow);
        AddBeams(now);
        AddSaws();
        AddLanes();
        AddRovers();
        foreach (var monster in monsters)
        {
            if (!monster.Alive() || monster.isDead || Ids.MonsterDontThreat(monster.ID))
                continue;
            if (Thawing(monster))
                AddCone(monster.Transform.Position.XY(), Vector2.UnitY, MonsterFrozenArrow.BurstRadius + BurstMargin, 360f, 0, BurstCost);
            if (monster is MonsterHermetist { poisonedParticle: { IsPlaying: true } })
                AddCone(monster.Transform.Position.XY(), Vector2.UnitY, CloudReach, 360f, 0, ReachCost);
            if (monster.MonsterData.Atk >= DodgeBlow && watch.LandsIn(monster, now) is > MinDodge)
                AddBlow(monster);
            if (monster.fieldOfView is { } sight && sight.Alive())
                AddCone(sight.Transform.Position.XY(), sight.Transform.Up.XY(), sight.viewRadius, sight.viewAngle, sight.obstacleMask | sight.obstacleMask2, ConeCost * ConeScale);
            if (monster.AlertState == AlertState.FindPlayer && IsShooter(monster))
                AddCone(monster.Transform.Position.XY(), Vector2.UnitY, ShotReach, 360f, Game.Core.Framework.LayerTool.GetWall(), ShotCost);
            else if (monster.AlertState == AlertState.FindPlayer && monster.MonsterData.Atk >= HeavyBlow && !watch.Recovering(monster, now))
                AddCone(monster.Transform.Position.XY(), Vector2.UnitY, monster.MonsterData.AttackRadius, 360f, Game.Core.Framework.LayerTool.GetWall(), ReachCost);
        }
    }

    // The pyramids shine in turns of equal length: on, off, on; the beam is feared while on and just before it comes back.
    private void AddBeams(float now)
    {
        foreach (var laser in lasers)
        {
            if (laser.Alive() && laser.GameObject.ActiveInHierarchy)
                AddLine(laser.Transform.Position.XY(), laser.Transform.Position.XY() + laser.Transform.Right.XY() * laser.Length);
        }
        if (RoomManager.Instance is not { } room || room.pyramidItems.Count == 0)
            return;
        var on = room.pyramidLasers.Count > 0;
        if (beamWasOn && !on)
            beamOffAt = now;
        beamWasOn = on;
        if (!on && now - beamOffAt < PyramidMono.ShootCD - BeamWarning)
            return;
        foreach (var pair in room.pyramidItems.Values)
        {
            if (pair.Count < 2 || !pair[0].Alive() || !pair[1].Alive())
                continue;
            AddLine(pair[0].laserPos.XY(), pair[1].laserPos.XY());
        }
    }

    /// <summary>Where the monster's blow or shot lands: segments with the distance from them it reaches. A blow reaches all round
    /// the monster; a shot flies along each ray of its aim line to the first wall.</summary>
    public static IEnumerable<(Vector2 from, Vector2 to, float width)> BlowZone(Monster monster)
    {
        var at = monster.Transform.Position.XY();
        if (monster.strike is MeleeStrike melee)
            yield return (at, at, melee.reach + BlowMargin);
        if (monster.strike is not GunAttack gun)
            yield break;
        var from = (gun.shooter?.Transform ?? monster.Transform).Position.XY();
        foreach (var ray in gun.aimRays)
        {
            var along = ray.Transform.Up.XY();
            if (along.LengthSquared() < 1e-4f)
                continue;
            along = Vector2.Normalize(along);
            var wall = Physics2D.Raycast(from, along, AimLength, Game.Core.Framework.LayerTool.GetWall());
            yield return (from, from + along * (wall ? wall.Distance : AimLength), AimWidth);
        }
    }

    /// <summary>Whether the point lies where the monster's blow or shot lands.</summary>
    public static bool InZone(Monster monster, Vector2 point) => BlowZone(monster).Any(z => DistanceToSegment(point, z.from, z.to) < z.width);

    private void AddBlow(Monster monster)
    {
        var grid = Grid!;
        foreach (var (from, to, width) in BlowZone(monster))
            for (var i = 0; i < grid.NodeCount; i++)
                if (DistanceToSegment(grid.NodePosition(i).XY(), from, to) < width)
                    MarkBlow(i);
    }

    private void MarkBlow(int index)
    {
        cone[index] += BurstCost;
        burst[index] = true;
        blow[index] = true;
    }

    // A beam is fled like a burst: the cells along it and beside it, where the hero's body would touch it.
    private void AddLine(Vector2 a, Vector2 b)
    {
        var grid = Grid!;
        for (var i = 0; i < grid.NodeCount; i++)
        {
            if (DistanceToSegment(grid.NodePosition(i).XY(), a, b) < BeamWidth)
            {
                cone[i] += BurstCost;
                burst[i] = true;
            }
        }
    }

    // A running saw is fled where it is now and where it runs next, either way along its track; the track costs a little, so the hero does not stand on it.
    private void AddSaws()
    {
        if (RoomManager.Instance is not { } room)
            return;
        var grid = Grid!;
        foreach (var saw in room.electricSawWeapons.Values)
        {
            if (!saw.Alive() || !saw.isAvailable || saw.sawTransform is not { } blade || saw.electricSaw_1 is not { } from || saw.electricSaw_2 is not { } to)
                continue;
            var at = blade.Position.XY();
            var (a, b) = (from.sawPos.XY(), to.sawPos.XY());
            var along = b - a;
            var length = along.Length();
            var ahead = length < 1e-3f ? Vector2.Zero : along / length * SawLead;
            var (near, far) = (Clamp(at - ahead, a, b), Clamp(at + ahead, a, b));
            for (var i = 0; i < grid.NodeCount; i++)
            {
                var cell = grid.NodePosition(i).XY();
                if (DistanceToSegment(cell, near, far) < SawReach)
                {
                    cone[i] += BurstCost;
                    burst[i] = true;
                }
                else if (DistanceToSegment(cell, from.sawPos.XY(), to.sawPos.XY()) < BeamWidth)
                {
                    cone[i] += SawTrackCost;
                }
            }
        }
    }

    // A working crossbow's bolts fly along its facing until a wall: the lane is crossed only where nothing cheaper goes.
    private void AddLanes()
    {
        if (RoomManager.Instance is not { } room)
            return;
        var grid = Grid!;
        foreach (var crossbow in room.crossbows)
        {
            if (!crossbow.Alive() || !crossbow.IsShooting || crossbow.shooter is not { } shooter)
                continue;
            var from = shooter.trans.Position.XY();
            var along = shooter.trans.Up.XY();
            if (along.LengthSquared() < 1e-4f)
                continue;
            along = Vector2.Normalize(along);
            var wall = Physics2D.Raycast(from + along * 0.6f, along, AimLength * 3f, Game.Core.Framework.LayerTool.GetWall());
            var to = from + along * (wall ? wall.Distance + 0.6f : AimLength * 3f);
            for (var i = 0; i < grid.NodeCount; i++)
                if (DistanceToSegment(grid.NodePosition(i).XY(), from, to) < LaneWidth)
                    cone[i] += LaneCost;
        }
    }

    // Rolling rocks, tornadoes, snowballs and hornets on the wing, and running gears, are fled where they are now.
    private void AddRovers()
    {
        foreach (var piece in RoomGenerator.Instance.allMonos.Concat(RoomGenerator.Instance.generatedMonos))
        {
            if (!piece.Alive() || !piece.GameObject.ActiveInHierarchy)
                continue;
            switch (piece)
            {
                case Game.Map.Traps.Trap_MovingRock { canMove: true } rock:
                    AddBurst(rock.Transform.Position.XY(), RockReach);
                    break;
                case Game.Map.Tornado.TornadoMono tornado:
                    AddBurst(tornado.Transform.Position.XY(), TornadoReach);
                    break;
                case Game.Map.Shooters.SnowballMono { snowballShoot: { IsRolling: true, snowball: { } ball } }:
                    AddBurst(ball.Position.XY(), BallReach);
                    break;
                case Game.Map.Shooters.HornetNest { hornetShoot: { IsFlying: true, hornet: { } hornet } }:
                    AddBurst(hornet.Position.XY(), BallReach);
                    break;
                case Game.Map.Gears.GearMono { trigger: { } zone } when zone.ActiveInHierarchy && zone.GetComponent<Game.Map.Gears.GearMono.GearTriggerMono>() is { IsRunning: true }:
                    AddBurst(zone.Transform.Position.XY(), GearReach);
                    break;
            }
        }
    }

    private void AddBurst(Vector2 at, float reach)
    {
        var grid = Grid!;
        for (var i = 0; i < grid.NodeCount; i++)
        {
            if (Vector2.Distance(grid.NodePosition(i).XY(), at) < reach)
            {
                cone[i] += BurstCost;
                burst[i] = true;
            }
        }
    }

    // The point of the segment from a to b nearest to p.
    private static Vector2 Clamp(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        var t = ab.LengthSquared() < 1e-6f ? 0f : Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
        return a + ab * t;
    }

    private static float DistanceToSegment(Vector2 p, Vector2 a, Vector2 b) => Vector2.Distance(p, Clamp(p, a, b));

    public static bool IsShooter(Monster monster) => monster.GetComponentInChildren<GunAttack>() is not null;

    private void AddCone(Vector2 eye, Vector2 up, float radius, float angle, int obstacles, float cost)
    {
        var grid = Grid!;
        var reach = radius + ConeSlackReach;
        var half = angle / 2f + ConeSlackDegrees;
        var centre = grid.NodeAt(new Vector3(eye, 0f));
        if (!centre.IsValid)
            return;
        var cells = (int)MathF.Ceiling(reach / grid.NodeSize);
        for (var y = Math.Max(0, centre.Y - cells); y <= Math.Min(grid.Depth - 1, centre.Y + cells); y++)
        {
            for (var x = Math.Max(0, centre.X - cells); x <= Math.Min(grid.Width - 1, centre.X + cells); x++)
            {
                var index = x + y * grid.Width;
                var offset = grid.NodePosition(index).XY() - eye;
                var length = offset.Length();
                if (length > reach || (length > grid.NodeSize && half < 180f && Mathf.Angle(up, offset) > half))
                    continue;
                if (length > 0.01f && Physics2D.Raycast(eye, offset / length, length, obstacles))
                    continue;
                cone[index] += cost;
                burst[index] |= cost >= BurstCost;
            }
        }
    }

    // The piece's reach at full cost; a floor trap also costs half on the cells around it, from where the hero's body overlaps it.
    private void Spread(int cx, int cy, Hazards.Keep keep)
    {
        var grid = Grid!;
        var outer = keep.Reach == 0 ? 1 : keep.Reach;
        for (var y = Math.Max(0, cy - outer); y <= Math.Min(grid.Depth - 1, cy + outer); y++)
        {
            for (var x = Math.Max(0, cx - outer); x <= Math.Min(grid.Width - 1, cx + outer); x++)
            {
                var cost = Math.Max(Math.Abs(x - cx), Math.Abs(y - cy)) <= keep.Reach ? keep.Cost : keep.Cost / 2f;
                fixedCost[x + y * grid.Width] = Math.Max(fixedCost[x + y * grid.Width], cost);
            }
        }
    }
}
