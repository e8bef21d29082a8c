using System.Numerics;
using Engine;
using Engine.Navigation;
using Game.Core.Data;
using Game.Hero;
using Game.Hero.AdProps;
using Game.Level;
using Game.Monsters;
using Game.Monsters.Kinds;

namespace LevelBot;

/// <summary>
/// The bot's head: on each plan it reads the room (goal, monsters, cones, traps), picks the cheapest goal
/// target by a danger-weighted route, and moves the hero only by drawing routes with the finger: a waypoint
/// in clear line along the safe route, a press on a monster to knife it, or a press where the hero stands to
/// wait while a patrol's cone passes. A heavy blow or shot seen winding up is beaten to by the knife when it
/// can be, else stepped out of.
/// </summary>
public sealed class Pilot(Finger finger, TextWriter? trace) : IPilot
{
    /// <summary>A monster within this of the hero is pressed on directly.</summary>
    public const float StrikeRange = 2.2f;

    /// <summary>Waypoints go at most this far ahead along the route.</summary>
    public const float WaypointReach = 7f;

    /// <summary>Presses this close to a monster pick it.</summary>
    public const float PickRange = Player.SelectRange + 0.15f;

    /// <summary>How long the hero waits at a cone's edge before crossing anyway.</summary>
    public const float MaxWait = 3f;

    /// <summary>On ice, presses nearer the hero than this are not made.</summary>
    public const float MinIcePress = 1f;

    /// <summary>A hero walking but not getting on for this long is pushing against a body: it steps round instead.</summary>
    public const float PushSeconds = 0.4f;

    /// <summary>A monster this close to a standing hero is walked through.</summary>
    public const float LungeRange = 1.1f;

    private static readonly float[] LungeReaches = { PickRange + 0.5f, PickRange + 1.2f, PickRange + 2f };

    private static readonly float[] LungeTurns = { 0f, 45f, -45f, 90f, -90f, 135f, -135f, 180f };

    /// <summary>A heal prop is walked to while the hero has less than this share of its health.</summary>
    public const float HealWanted = 0.7f;

    /// <summary>Monsters on a level whose goal is a pickup count this much more than the pickups.</summary>
    public const float DetourWeight = 1.3f;

    /// <summary>A target is given up for a while when the hero has not moved for this long going to it.</summary>
    public const float StuckSeconds = 3f;

    public const float GiveUpSeconds = 6f;

    /// <summary>A target the hero has got no nearer to for this long, for all its walking, is gone at boldly: cones count this little for a while.</summary>
    public const float PatienceSeconds = 6f;
    public const float SeenSeconds = 4f;
    public const float BoldConeScale = 0.1f;

    /// <summary>Getting this much nearer to the target counts as progress.</summary>
    public const float Progress = 0.75f;

    /// <summary>Chasers nearer than this count as a crowd the hero backs away from.</summary>
    public const float CrowdRange = 3f;

    /// <summary>Two chasers whose distances differ by less than this come at the hero together.</summary>
    public const float CrowdGap = 1f;

    /// <summary>A stroke this close to coming back counts as ready.</summary>
    public const float StrokeLead = 0.1f;

    /// <summary>How far a retreat looks, and how much farther from the crowd it must leave the hero.</summary>
    public const float RetreatReach = 3.5f;
    public const float RetreatGain = 0.5f;

    /// <summary>The knife meets a monster this far apart, centre to centre.</summary>
    public const float ContactRange = 0.85f;

    /// <summary>What a press takes to turn the hero, counted on top of its walk when racing a blow.</summary>
    public const float ReactionSeconds = 0.15f;

    /// <summary>A counter, made only with the stroke back, must beat the blow by this much.</summary>
    public const float CounterMargin = 0.1f;

    /// <summary>A counter never crosses a piece this costly: a snare, ice or a spring pad would keep the hero from the foe.</summary>
    public const float CounterTrap = 100f;

    /// <summary>
    /// A monster the hero has come no nearer to for this long, waiting at cones and going round them, is gone at
    /// straight for <see cref="BoldSeconds"/>: a watch that never opens would keep the hero circling it until the cap.
    /// </summary>
    public const float NoProgressSeconds = 12f;
    public const float BoldSeconds = 5f;

    /// <summary>Coming this much nearer to the target counts as getting on.</summary>
    public const float ProgressStep = 0.5f;

    /// <summary>
    /// This many backings-off within <see cref="BackOffWindow"/> seconds are a hero swinging between a chaser and its
    /// target while it is struck: it stops backing off and goes at the target for <see cref="BoldSeconds"/>.
    /// </summary>
    public const int MaxBackOffs = 5;
    public const float BackOffWindow = 3f;

    private readonly List<(float distance, Vector3 at)> crowd = new();
    private readonly BlowWatch watch = new();
    private readonly DangerMap danger = new();
    private readonly RouteSearch search = new();
    private readonly List<int> route = new();
    private readonly List<(Vector3 at, Monster? monster)> targets = new();
    private readonly Dictionary<object, float> givenUp = new();
    private object? target;
    private readonly Dictionary<object, float> nearest = new();
    private float sinceNearer;
    private float boldUntil = float.NegativeInfinity;
    private float seenUntil = float.NegativeInfinity;
    private Vector3 lastPress = new(float.NaN);
    private Vector3 lastPosition;
    private float stillSince;
    private float waited;
    private float closest;
    private float progressAt;
    private readonly Queue<float> backOffs = new();
    private Vector3 lungeFrom = new(float.NaN);
    private Vector3 lungeTo = new(float.NaN);

    private readonly float start = finger.PlaySeconds;

    /// <summary>Game seconds since the pilot took the level, on the finger's clock: every frame stepped counts.</summary>
    public float Now { get; private set; }

    /// <summary>Reads the room and, when the plan calls for it, draws a route.</summary>
    public void Plan()
    {
        var elapsed = finger.PlaySeconds - start - Now;
        Now += elapsed;
        if (RoomManager.Instance is not { player: { } hero, mapScanManager.gridGraph: { } grid } room || GameHUD.Instance is not { } hud)
            return;
        if (danger.Grid != grid)
            danger.Reset(grid);
        var monsters = room.monsters;
        watch.Update(monsters, Now, elapsed);
        danger.Update(monsters, watch, Now);
        var here = grid.NodeAt(hero.Transform.Position);
        if (!here.IsValid)
            return;
        search.Run(grid, danger, here.Index);
        TrackStill(hero, elapsed);
        if (hero.enableMove && danger.InBlow(here.Index))
        {
            if (Counter(grid, hero) is { } foe)
            {
                // The knife strikes only while walking: a foe on top of the hero is walked through.
                if (Vector2.Distance(foe.Transform.Position.XY(), hero.Transform.Position.XY()) < LungeRange && Lunge(grid, hero.Transform.Position, foe) is { } past)
                    Press(hero, past, $"counter through {Describe(foe)}");
                else if (hero.selectMonster != foe || !hero.isMoving)
                    Press(hero, foe.Transform.Position, $"counter {Describe(foe)}");
                return;
            }
            if (Dodge(grid, hero.Transform.Position) is { } exit)
            {
                Press(hero, exit, "dodge");
                return;
            }
        }
        // A blow's zone is left by the dodge alone: a held hero waits it out where it stands.
        if (danger.InBurst(here.Index) && !danger.InBlow(here.Index) && Refuge(grid, here.Index) is { } refuge)
        {
            Press(hero, refuge, "refuge");
            return;
        }
        if (Now >= boldUntil && Retreat(grid, hero) is { } away)
        {
            NoteBackOff();
            Press(hero, away, "back off");
            return;
        }
        if (!ChooseTarget(room, hud, grid, out var at, out var monster))
            return;
        Impatience(hero.Transform.Position, at, elapsed);
        search.RouteTo(NodeFor(grid, at), route);
        if (route.Count == 0)
            return;
        var heroAt = hero.Transform.Position;
        TrackProgress(Vector2.Distance(heroAt.XY(), at.XY()), monster);
        if ((!hero.isMoving || stillSince >= PushSeconds) && Adjacent(room, heroAt) is { } close && Lunge(grid, heroAt, close) is { } through)
        {
            Press(hero, through, "through");
            return;
        }
        if (monster is not null && (Vector2.Distance(heroAt.XY(), at.XY()) < StrikeRange || Now < boldUntil || StraightClear(grid, heroAt, at)))
        {
            if (hero.selectMonster != monster || !hero.isMoving)
                Press(hero, at, Now < boldUntil ? "bold strike" : "strike");
            waited = 0f;
            return;
        }
        if (ShouldWait(elapsed))
        {
            if (hero.isMoving)
                Press(hero, heroAt, "wait");
            return;
        }
        waited = 0f;
        var waypoint = Waypoint(grid, heroAt, monster);
        if (!hero.isMoving || Vector3.Distance(waypoint, lastPress) > 0.9f)
            Press(hero, waypoint, "route");
    }

    private bool ChooseTarget(RoomManager room, GameHUD hud, GridGraph grid, out Vector3 at, out Monster? monster)
    {
        targets.Clear();
        var pickupGoal = false;
        switch (hud.mySuccessType)
        {
            case SuccessType.BountyMonsters:
                foreach (var bounty in room.bountyMonsters)
                    AddMonster(bounty);
                break;
            case SuccessType.CollectDiamonds:
                pickupGoal = true;
                foreach (var item in room.diamondItems)
                    if (!room.collectDiamondItems.Contains(item))
                        AddPickup(item);
                break;
            case SuccessType.Girl:
                pickupGoal = true;
                room.girlItems.ForEach(AddPickup);
                break;
            case SuccessType.Letter:
                pickupGoal = true;
                room.letterItems.ForEach(AddPickup);
                break;
            case SuccessType.CrystalBall:
                pickupGoal = true;
                room.crystalBallItems.ForEach(AddPickup);
                break;
        }
        // A reward level's met goal brings the merchant: walking onto it is what wins the level.
        if (room.adProp is { myType: AdPropType.MysteryMan } merchant && merchant.Alive())
            targets.Add((merchant.Transform.Position, null));
        var goalCount = targets.Count;
        foreach (var one in room.monsters)
            AddMonster(one);
        // An advert prop lying near is taken on the way, as a monster is, while nothing hunts the hero (it is stood on
        // for a second) and when it helps: the disguise always, a heal when the hero needs it; the speed prop adds
        // nothing to a hero that runs at full speed anyway, so it is left lying.
        if (room.adProp is { } prop && prop.Alive() && Wanted(prop.myType, room.player!) && !Hunted(room))
            targets.Add((prop.Transform.Position, null));
        var best = float.PositiveInfinity;
        var bestIndex = -1;
        for (var i = 0; i < targets.Count; i++)
        {
            var key = (object?)targets[i].monster ?? targets[i].at;
            if (givenUp.TryGetValue(key, out var until) && until > Now)
                continue;
            var cost = search.CostTo(NodeFor(grid, targets[i].at));
            if (i >= goalCount && (pickupGoal || goalCount > 0))
                cost *= DetourWeight;
            if (key.Equals(target))
                cost *= 0.8f;
            if (cost < best)
            {
                best = cost;
                bestIndex = i;
            }
        }
        if (bestIndex < 0)
        {
            givenUp.Clear();
            at = default;
            monster = null;
            return false;
        }
        (at, monster) = targets[bestIndex];
        var chosen = (object?)monster ?? at;
        if (!chosen.Equals(target))
        {
            target = chosen;
            stillSince = 0f;
            closest = float.PositiveInfinity;
            boldUntil = 0f;
        }
        return true;

        void AddMonster(Monster m)
        {
            if (m.Alive() && !m.isDead && m.GameObject.ActiveInHierarchy && !DangerMap.Untouchable(m))
                targets.Add((m.Transform.Position, m));
        }

        void AddPickup(GoalItem item)
        {
            if (item.Alive() && item.GameObject.ActiveInHierarchy)
                targets.Add((item.Transform.Position, null));
        }
    }

    /// <summary>Whether the advert prop is worth a second stood on it.</summary>
    /// <remarks>The disguise lasts until the knife strikes, and a frozen archer never wakes for a disguised hero: with one left it could end the level nowhere.</remarks>
    public static bool Wanted(AdPropType kind, Player hero) => kind switch
    {
        AdPropType.Mask => !RoomManager.Instance!.monsters.Exists(m => m is MonsterFrozenArrow { IsThaw: false } && m.Alive() && !m.isDead),
        AdPropType.AddHp or AdPropType.AddHpSmall => hero.PlayerData[PropType.CurHp] < HealWanted * hero.PlayerData[PropType.MaxHp],
        _ => false,
    };

    /// <summary>Whether a monster that can hurt the hero is alerted to it or after it.</summary>
    public static bool Hunted(RoomManager room)
    {
        foreach (var monster in room.monsters)
        {
            if (monster.Alive() && !monster.isDead && monster.AlertState != AlertState.None && !Ids.MonsterDontThreat(monster.ID))
                return true;
        }
        return false;
    }

    // The nearest cell by route where a step costs nothing, reached by the first waypoint toward it; failing a waypoint that
    // picks no monster (a press beside the archer would pick it and leave the hero where it stands), the cheapest clear cell in line.
    private Vector3? Refuge(GridGraph grid, int from)
    {
        var best = -1;
        for (var i = 0; i < grid.NodeCount; i++)
        {
            if (!danger.InBurst(i) && danger.Cost(i) == 0f && !float.IsPositiveInfinity(search.CostTo(i)) && (best < 0 || search.CostTo(i) < search.CostTo(best)))
                best = i;
        }
        if (best < 0 || best == from)
            return null;
        search.RouteTo(best, route);
        var heroAt = grid.NodePosition(from);
        var waypoint = Waypoint(grid, heroAt, null);
        if (!NearOtherMonster(waypoint, null))
            return waypoint;
        var cheapest = -1;
        for (var i = 0; i < grid.NodeCount; i++)
        {
            if (danger.InBurst(i) || float.IsPositiveInfinity(search.CostTo(i)) || (cheapest >= 0 && search.CostTo(i) >= search.CostTo(cheapest)))
                continue;
            var point = grid.NodePosition(i) with { Z = 0f };
            if (Vector2.Distance(point.XY(), heroAt.XY()) <= WaypointReach && grid.HasLineOfSight(heroAt, point) && !NearOtherMonster(point, null))
                cheapest = i;
        }
        return cheapest < 0 ? waypoint : grid.NodePosition(cheapest) with { Z = 0f };
    }

    // The one monster whose blow or shot is about to land on the hero, when the knife reaches it first with its stroke back.
    private Monster? Counter(GridGraph grid, Player hero)
    {
        var heroAt = hero.Transform.Position.XY();
        Monster? foe = null;
        foreach (var monster in RoomManager.Instance!.monsters)
        {
            if (!monster.Alive() || monster.isDead || watch.LandsIn(monster, Now) is not { } landsIn || !DangerMap.InZone(monster, heroAt))
                continue;
            var walk = Math.Max(0f, Vector2.Distance(monster.Transform.Position.XY(), heroAt) - ContactRange) / hero.MoveSpeed + ReactionSeconds;
            var strokeBack = hero.PlayerData[PropType.ShootSpeed] - hero.attackInterval;
            if (foe is not null || walk + CounterMargin >= landsIn || strokeBack > 0f || DangerMap.Untouchable(monster) || !TrapFree(grid, hero.Transform.Position, monster.Transform.Position))
                return null;
            foe = monster;
        }
        return foe;
    }

    // Out of a blow's or shot's way: the cell in clear line it does not land on that is cheapest to reach, pressed clear of every monster.
    private Vector3? Dodge(GridGraph grid, Vector3 heroAt)
    {
        var best = -1;
        for (var i = 0; i < grid.NodeCount; i++)
        {
            if (danger.InBurst(i) || float.IsPositiveInfinity(search.CostTo(i)) || (best >= 0 && search.CostTo(i) >= search.CostTo(best)))
                continue;
            var point = grid.NodePosition(i) with { Z = 0f };
            if (Vector2.Distance(point.XY(), heroAt.XY()) <= WaypointReach && grid.HasLineOfSight(heroAt, point) && !NearOtherMonster(point, null))
                best = i;
        }
        return best < 0 ? null : grid.NodePosition(best) with { Z = 0f };
    }

    // Against chasers close by, the knife wins one at a time: with its stroke still coming back, or with two nearly
    // as close as each other, the hero backs off to the open cell farthest from them, so they string out behind it.
    private Vector3? Retreat(GridGraph grid, Player hero)
    {
        var heroAt = hero.Transform.Position;
        crowd.Clear();
        foreach (var monster in RoomManager.Instance!.monsters)
        {
            if (!monster.Alive() || monster.isDead || monster.AlertState != AlertState.FindPlayer || DangerMap.Untouchable(monster) || Ids.MonsterDontThreat(monster.ID))
                continue;
            var distance = Vector2.Distance(monster.Transform.Position.XY(), heroAt.XY());
            if (distance < CrowdRange)
                crowd.Add((distance, monster.Transform.Position));
        }
        if (crowd.Count == 0)
            return null;
        crowd.Sort((a, b) => a.distance.CompareTo(b.distance));
        var strokeReady = hero.attackInterval >= hero.PlayerData[PropType.ShootSpeed] - StrokeLead;
        var pressed = crowd.Count >= 2 && crowd[1].distance - crowd[0].distance < CrowdGap;
        if (!(pressed || !strokeReady && crowd[0].distance < StrikeRange))
            return null;
        var here = grid.NodeAt(heroAt);
        var best = Vector3.Zero;
        var bestScore = Nearest(heroAt) + RetreatGain;
        var cells = (int)MathF.Ceiling(RetreatReach / grid.NodeSize);
        for (var y = Math.Max(0, here.Y - cells); y <= Math.Min(grid.Depth - 1, here.Y + cells); y++)
        {
            for (var x = Math.Max(0, here.X - cells); x <= Math.Min(grid.Width - 1, here.X + cells); x++)
            {
                var index = x + y * grid.Width;
                if (!grid.GetNode(x, y).Walkable || danger.InBurst(index) || float.IsPositiveInfinity(search.CostTo(index)))
                    continue;
                var point = grid.NodePosition(index) with { Z = 0f };
                if (Vector2.Distance(point.XY(), heroAt.XY()) > RetreatReach || !grid.HasLineOfSight(heroAt, point) || NearOtherMonster(point, null))
                    continue;
                var score = Nearest(point) - danger.Cost(index) * 0.01f;
                if (score > bestScore)
                {
                    bestScore = score;
                    best = point;
                }
            }
        }
        return best == Vector3.Zero ? null : best;

        float Nearest(Vector3 point)
        {
            var nearest = float.PositiveInfinity;
            foreach (var (_, at) in crowd)
                nearest = Math.Min(nearest, Vector2.Distance(at.XY(), point.XY()));
            return nearest;
        }
    }

    // A hero that walks about the cones without getting nearer to any target it tries stops waiting for a clear way
    // and goes in, seen.
    private void Impatience(Vector3 heroAt, Vector3 at, float elapsed)
    {
        danger.ConeScale = Now < seenUntil ? BoldConeScale : 1f;
        if (target is null)
            return;
        var distance = Vector2.Distance(heroAt.XY(), at.XY());
        if (distance < nearest.GetValueOrDefault(target, float.PositiveInfinity) - Progress)
        {
            nearest[target] = distance;
            sinceNearer = 0f;
            return;
        }
        sinceNearer += elapsed;
        if (sinceNearer < PatienceSeconds)
            return;
        seenUntil = Now + SeenSeconds;
        trace?.WriteLine(FormattableString.Invariant($"{Now,6:0.0} no nearer to any target for {PatienceSeconds} s: going in seen"));
        nearest.Clear();
        sinceNearer = 0f;
    }

    private void NoteBackOff()
    {
        backOffs.Enqueue(Now);
        while (backOffs.Peek() < Now - BackOffWindow)
            backOffs.Dequeue();
        if (backOffs.Count < MaxBackOffs)
            return;
        backOffs.Clear();
        boldUntil = Now + BoldSeconds;
    }

    // A monster not come nearer to for long is gone at straight for a while.
    private void TrackProgress(float distance, Monster? monster)
    {
        if (distance < closest - ProgressStep)
        {
            closest = distance;
            progressAt = Now;
        }
        else if (monster is not null && Now - progressAt > NoProgressSeconds)
        {
            boldUntil = Now + BoldSeconds;
            closest = distance;
            progressAt = Now;
        }
    }

    // A target the hero has walked at without moving is set aside, so another is tried.
    private void TrackStill(Player hero, float elapsed)
    {
        var at = hero.Transform.Position;
        if (Vector3.Distance(at, lastPosition) > 0.15f || waited > 0f)
        {
            lastPosition = at;
            stillSince = 0f;
            return;
        }
        stillSince += elapsed;
        if (stillSince < StuckSeconds || target is null)
            return;
        givenUp[target] = Now + GiveUpSeconds;
        target = null;
        stillSince = 0f;
    }

    // The knife strikes only while the hero walks: a monster next to a standing hero is struck by walking through it.
    private static Monster? Adjacent(RoomManager room, Vector3 heroAt)
    {
        foreach (var monster in room.monsters)
            if (monster.Alive() && !monster.isDead && Vector2.Distance(monster.Transform.Position.XY(), heroAt.XY()) < LungeRange)
                return monster;
        return null;
    }

    // A walkable point past the monster, or beside it, or further off, far enough from every monster that pressing there picks none.
    // A point the hero was sent to last time without moving a step (pinned against the body or a wall) is passed over.
    private Vector3? Lunge(GridGraph grid, Vector3 heroAt, Monster monster)
    {
        var pinned = Vector2.Distance(heroAt.XY(), lungeFrom.XY()) < 0.1f ? lungeTo : new Vector3(float.NaN);
        lungeFrom = heroAt;
        lungeTo = LungePoint(grid, heroAt, monster, pinned) ?? LungePoint(grid, heroAt, monster, new Vector3(float.NaN)) ?? new Vector3(float.NaN);
        return float.IsNaN(lungeTo.X) ? null : lungeTo;
    }

    private Vector3? LungePoint(GridGraph grid, Vector3 heroAt, Monster monster, Vector3 pinned)
    {
        var at = monster.Transform.Position with { Z = 0f };
        var through = (at - heroAt) with { Z = 0f };
        through = through.LengthSquared() < 1e-4f ? Vector3.UnitY : Vector3.Normalize(through);
        // Failing a press clear of every monster, one that picks another is taken: walking there strikes this one on the way.
        foreach (var clearOfAll in new[] { true, false })
        {
            foreach (var reach in LungeReaches)
            {
                foreach (var turn in LungeTurns)
                {
                    var direction = Vector3.Transform(through, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, turn * MathF.PI / 180f));
                    // The press lands on its cell's centre, so that is what must stay clear of the monster.
                    var node = grid.NodeAt(at + direction * reach);
                    if (!node.IsValid || !node.Walkable)
                        continue;
                    var point = node.Position with { Z = 0f };
                    var clear = clearOfAll ? !NearOtherMonster(point, null) : Vector2.Distance(point.XY(), at.XY()) >= PickRange;
                    if (clear && grid.HasLineOfSight(heroAt, point) && !(Vector2.Distance(point.XY(), pinned.XY()) < 0.5f))
                        return point;
                }
            }
        }
        return null;
    }

    // Waits while the next steps of the route lie in a cone the hero is not in yet, at most MaxWait; a bold hero waits for none.
    private bool ShouldWait(float elapsed)
    {
        if (route.Count < 2 || danger.Cone(route[0]) > 0f || waited >= MaxWait || Now < seenUntil)
            return false;
        var ahead = Math.Min(route.Count - 1, 2);
        for (var i = 1; i <= ahead; i++)
        {
            if (danger.Cone(route[i]) > 0f || danger.InBurst(route[i]))
            {
                waited += elapsed;
                return true;
            }
        }
        return false;
    }

    // A press on the monster lets the hero find its own way there, so it is made only on a straight line that no cone or trap touches short of the monster.
    private bool StraightClear(GridGraph grid, Vector3 from, Vector3 monster)
    {
        var offset = (monster - from) with { Z = 0f };
        var length = offset.Length();
        if (length < 0.01f || !grid.HasLineOfSight(from, monster))
            return false;
        var end = from + offset * Math.Max(0f, (length - 1f) / length);
        return SegmentNoWorse(grid, from, end, 0f);
    }

    // The furthest point of the route in straight clear line from the hero, no riskier than the route up to it.
    private Vector3 Waypoint(GridGraph grid, Vector3 from, Monster? aim)
    {
        var worst = 0f;
        var reach = 1;
        for (var i = 1; i < route.Count; i++)
        {
            var point = grid.NodePosition(route[i]);
            if (Vector2.Distance(point.XY(), from.XY()) > WaypointReach)
                break;
            worst = Math.Max(worst, danger.Cost(route[i]));
            if (Finger.ScreenOf(point) is not { } screen || !Finger.OnRoom(screen))
                break;
            if (grid.HasLineOfSight(from, point) && SegmentNoWorse(grid, from, point, worst) && !NearOtherMonster(point, aim))
                reach = i;
        }
        return grid.NodePosition(route[Math.Min(reach, route.Count - 1)]) with { Z = 0f };
    }

    // Whether the straight walk between the points crosses no piece a counter must keep off.
    private bool TrapFree(GridGraph grid, Vector3 from, Vector3 to)
    {
        var samples = (int)MathF.Ceiling(Vector3.Distance(from, to) / 0.4f);
        for (var s = 1; s <= samples; s++)
        {
            var node = grid.NodeAt(Vector3.Lerp(from, to, s / (float)samples));
            if (node.IsValid && danger.Fixed(node.Index) >= CounterTrap)
                return false;
        }
        return true;
    }

    private bool SegmentNoWorse(GridGraph grid, Vector3 from, Vector3 to, float worst)
    {
        var length = Vector3.Distance(from, to);
        var samples = (int)MathF.Ceiling(length / 0.4f);
        for (var s = 1; s <= samples; s++)
        {
            var node = grid.NodeAt(Vector3.Lerp(from, to, s / (float)samples));
            if (!node.IsValid || !node.Walkable || danger.Cost(node.Index) > worst + 0.01f)
                return false;
        }
        return true;
    }

    private static bool NearOtherMonster(Vector3 point, Monster? aim)
    {
        foreach (var monster in RoomManager.Instance!.monsters)
            if (monster != aim && monster.Alive() && Vector2.Distance(monster.Transform.Position.XY(), point.XY()) < PickRange)
                return true;
        return false;
    }

    private static string Describe(object? what) => what switch
    {
        Monster m => FormattableString.Invariant($"{m.GetType().Name} {m.ID:x} at {m.Transform.Position.X:0.0},{m.Transform.Position.Y:0.0} {m.AlertState}"),
        null => "none",
        _ => what.ToString() ?? "",
    };

    private static int NodeFor(GridGraph grid, Vector3 at)
    {
        var node = grid.NodeAt(at);
        if (node.IsValid && node.Walkable)
            return node.Index;
        var nearest = grid.GetNearest(at, NearestConstraint.Walkable);
        return nearest.Found ? nearest.Node.Index : Math.Max(node.IsValid ? node.Index : 0, 0);
    }

    // The route drawn from the hero to the point, if both are where the finger reaches the room.
    private void Press(Player hero, Vector3 to, string why)
    {
        if (Finger.ScreenOf(hero.Transform.Position) is not { } from || Finger.ScreenOf(to) is not { } end || !Finger.OnRoom(end))
            return;
        // On ice a press sets the hero sliding toward it until a wall: one where the hero stands would never end.
        if (hero.isInIce && Vector2.Distance(to.XY(), hero.Transform.Position.XY()) < MinIcePress)
            return;
        lastPress = to;
        var start = Finger.OnRoom(from) ? from : end;
        // A press that lands on the interface never reaches the room: the trace names what took it.
        var taken = Engine.UI.UISystem.Current?.Raycast(start, out _) is { } widget ? $" pressed on {widget.GameObject.Name}" : "";
        trace?.WriteLine(FormattableString.Invariant($"{Now,6:0.0} hp {hero.hp,4} at {hero.Transform.Position.X:0.0},{hero.Transform.Position.Y:0.0} -> {to.X:0.0},{to.Y:0.0} target {Describe(target)} ({why}){(hero.enableMove ? "" : " held")}{(hero.isInIceMove ? " sliding" : "")}{taken}"));
        finger.Draw(start, end);
    }
}
