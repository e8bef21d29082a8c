using System.Numerics;
using Engine;
using Engine.Navigation;
using Engine.Physics;
using Engine.Tweens;
using Game.Core.Data;
using Game.Core.Framework;
using Game.Hero.Presentation;
using Game.Map.Characters;
using Game.Monsters;
using Game.Shell.Dialogs;
using EngineUtil = Quellin.EngineUtil;

namespace Game.Hero;

/// <summary>The hero's frame: reading presses, choosing where to go, searching the route on the grid, following it and drawing it.</summary>
public partial class Player
{
    /// <summary>Presses this close to the top of the screen (reference pixels) belong to the top bar.</summary>
    public const float TopBandPixels = 220f;

    /// <summary>A live monster this close makes the hero hurry.</summary>
    public const float HurryRange = 1.5f;

    public const float HurryFactor = 1.35f;

    /// <summary>A press this close to a monster picks it as the destination.</summary>
    public const float SelectRange = 1.4f;

    /// <summary>A press is searched afresh each frame for this long, then the agent re-searches on its own.</summary>
    public const float SlitherSeconds = 0.15f;

    public const float HeldRepathRate = 0.01f;
    public const float ReleasedRepathRate = 10f;
    public const float MonsterRepathWait = 0.2f;

    /// <summary>Within this distance of the route's end the hero has arrived (0.3 units, squared).</summary>
    public const float ArrivedDistanceSquared = 0.09f;

    /// <summary>A route whose flank search is at least this many times the plain one is walked plainly.</summary>
    public const float FlankLengthLimit = 3f;

    /// <summary>The line is densified on legs at least this long.</summary>
    public const float LongLeg = 5f;

    /// <summary>The line ends this far short of its goal.</summary>
    public const float LineSetBack = 0.5f;

    /// <summary>A selected monster within this of the route's end puts the line's end on the monster.</summary>
    public const float MonsterEndRange = 1f;

    /// <summary>The next-point search on the line widens from 0.4 to 0.9.</summary>
    public const float NearPointRadius = 0.5f;

    public const float DoorRayLength = 300f;
    public const float AutoSelectRangeSquared = 1f;

    private static readonly int WallMask = LayerTool.GetWall();
    private static readonly int DoorMask = LayerMask.GetMask(LayerTool.DOOL);

    public PlayerAIPath? aiPath;
    public Monster? selectMonster;
    public List<Vector3> currentPath = new();
    public Vector3 mousePosInWorld;
    public Vector3 groundPos;
    public List<Monster>? monsters;
    public bool isMoving;
    public Tween? isRotating;
    public float waitTime;

    /// <summary>A tutorial press is pending: presses are ignored until it is done.</summary>
    public bool GuidClic { get; set; }

    public float slither;
    public List<Vector3> linePoints = new();
    public int removePointIndex;

    private readonly List<Vector3> denseRoute = new();
    private readonly List<Vector3> drawnRoute = new();
    private readonly NavPath flankPath = new();
    private readonly NavPath plainPath = new();
    private Func<Vector3, Vector3, NavPath?> flankBuilder = null!;
    private Func<Vector3, Vector3, NavPath?> plainBuilder = null!;
    private NearestConstraint reachable = null!;
    private int reachableArea;

    /// <summary>Destination = the point, searched at once when asked; the selection is dropped.</summary>
    public override void SetAIPathEndPos(Vector3 point, bool search)
    {
        if (aiPath is null)
            return;
        aiPath.Destination = point;
        if (search)
            aiPath.SearchPath();
        selectMonster = null;
    }

    /// <summary>Stands still where the hero is and takes the line away.</summary>
    public override void StopMove()
    {
        isMoving = false;
        _moveDir = Vector3.Zero;
        if (aiPath is not null)
        {
            aiPath.MaxSpeed = 0f;
            aiPath.Destination = trans.Position with { Z = 0f };
            aiPath.SearchPath();
        }
        DrawStop();
    }

    public override void DrawStop() => LineDrawer.instance?.DrawStop();

    /// <summary>After a kill: the nearest monster in clear view becomes the next target when it is within one unit.</summary>
    public override void AutoSelectMonster(MonsterBase? skip)
    {
        if (IHeroRoom.Current is not { } room)
            return;
        var at = trans.Position.XY();
        room.monsters.Sort((a, b) => Vector2.DistanceSquared(a.trans.Position.XY(), at).CompareTo(Vector2.DistanceSquared(b.trans.Position.XY(), at)));
        Monster? candidate = null;
        foreach (var monster in room.monsters)
        {
            if (monster == skip || !monster.Alive())
                continue;
            var offset = monster.trans.Position.XY() - at;
            var length = offset.Length();
            if (length > 0f && Physics2D.Raycast(at, offset / length, length, WallMask))
                continue;
            candidate = monster;
            break;
        }
        if (candidate is null || Vector2.DistanceSquared(candidate.trans.Position.XY(), at) > AutoSelectRangeSquared)
            return;
        selectMonster = candidate;
        aiPath!.Destination = candidate.trans.Position;
        SearchPath(true);
    }

    /// <summary>Searches the route now: plainly, or round the selected monster's flank unless that is three times as long.</summary>
    public void SearchPath(bool plain)
    {
        if (aiPath is null)
            return;
        try
        {
            if (plain)
            {
                aiPath.SearchPath();
                return;
            }
            aiPath.SearchPath(flankBuilder);
            if (aiPath.Seeker.LastPath is not { Error: false } flank)
                return;
            var flankLength = flank.GetTotalLength();
            aiPath.SearchPath(plainBuilder);
            if (aiPath.Seeker.LastPath is { Error: false } straight && flankLength < straight.GetTotalLength() * FlankLengthLimit)
                aiPath.SearchPath(flankBuilder);
        }
        catch (Exception e) when (e is not GameStepException)
        {
            Log.Warning($"Route search failed and was dropped: {e.Message}");
        }
    }

    protected override void Update()
    {
        base.Update();
        CoverLook();
        attackInterval += Time.DeltaTime;
        ApplyWalkingSpeed();
        var pressed = Input.GetButtonDown(0);
        // Each press is judged afresh: a tap on the interface, pressed and lifted in one frame, must not hold the next one.
        if (pressed)
            clickUI = false;
        if (pressed && (GuidClic || Input.PointerPosition.Y > Screen.Height - TopBandPixels))
        {
            clickUI = true;
            return;
        }
        showAdPropTime += Time.DeltaTime;
        if (enablePlayerControl && EngineUtil.IsPointerOverGameObject())
        {
            clickUI = true;
            return;
        }
        if (isInIce)
        {
            if (!isInIceMove)
                StartIceMove(PointerWorld() with { Z = trans.Position.Z } - trans.Position);
            IceSlideStep();
            return;
        }
        if (isInIceMove)
        {
            IceSlideStep();
            return;
        }
        if (Input.GetButton(0) && !DialogController.IsHasDialogShowing() && !clickUI && enablePlayerControl)
            SelectPoints();
        if (!enableMove || isDead)
            return;
        PlayerMove();
        if (Input.GetButtonUp(0) && enablePlayerControl)
        {
            clickUI = false;
            aiPath!.RepathRate = ReleasedRepathRate;
            slither = 0f;
        }
        SneakStep();
    }

    /// <summary>Reads the press: a door is walked to at once; otherwise the walkable cell under the pointer is the target.</summary>
    public void SelectPoints()
    {
        removePointIndex = 0;
        mousePosInWorld = PointerWorld();
        // A ray along the camera's view from above meets whatever lies under the pointer.
        if (Physics2D.OverlapPoint(mousePosInWorld.XY(), DoorMask) is not null)
        {
            aiPath!.Destination = mousePosInWorld with { Z = trans.Position.Z };
            aiPath.MaxSpeed = MoveSpeed;
            return;
        }
        groundPos = WalkableCell.Of(roomGenerator, mousePosInWorld.XY());
        if (groundPos != Vector3.Zero)
            SetTarget(groundPos);
    }

    /// <summary>Picks a monster near the point, or walks to the point; the route is searched each frame for the first 0.15 s of the press.</summary>
    public void SetTarget(Vector3 point)
    {
        selectMonster = null;
        monsters = IHeroRoom.Current?.monsters;
        if (monsters is not null)
        {
            foreach (var monster in monsters)
            {
                if (monster.Alive() && Vector2.Distance(monster.trans.Position.XY(), point.XY()) < SelectRange)
                {
                    selectMonster = monster;
                    break;
                }
            }
        }
        if (selectMonster is not null)
        {
            aiPath!.Destination = selectMonster.trans.Position;
            selectMonster.ClickSelectAnim();
        }
        else
        {
            aiPath!.Destination = ReachableEnd(point with { Z = 0f });
        }
        if (slither < SlitherSeconds)
        {
            slither += Time.DeltaTime;
            SearchPath(false);
        }
        else
        {
            aiPath.RepathRate = HeldRepathRate;
        }
        aiPath.MaxSpeed = MoveSpeed;
    }

    /// <summary>Follows the route: heads for its next point and redraws the line, or stops once within 0.3 of its end.</summary>
    public void PlayerMove()
    {
        if (selectMonster.Alive())
        {
            aiPath!.Destination = selectMonster!.trans.Position;
            if (waitTime > MonsterRepathWait)
            {
                waitTime = 0f;
                SearchPath(false);
            }
            else
            {
                if (GameData.CurrentLevel == 1)
                    SearchPath(false);
                waitTime += Time.DeltaTime;
            }
        }
        var position = trans.Position;
        if ((aiPath!.EndOfPath - position).XY().LengthSquared() > ArrivedDistanceSquared)
        {
            if (!isMoving)
                trans.KillTweens();
            isMoving = true;
            DrawPathLine();
            if (Skills.PlayerSkill.Instance is { wreckCrossbow: true })
                StopWreckCrossbows();
            Skills.PlayerSkill.Instance?.StopCamouflageTree();
            _moveDir = FlatDirection(aiPath.SteeringTarget - position);
        }
        else if (isMoving)
        {
            LineDrawer.instance?.DrawStop();
            SettleAfterStop(wallCheck: true);
            _moveDir = Vector3.Zero;
            isMoving = false;
            if (Skills.PlayerSkill.Instance is { wreckCrossbow: true })
                StartWreckCrossbows();
            Skills.PlayerSkill.Instance?.GetCamouflageTree();
        }
    }

    /// <summary>Builds the line from the route still ahead and shows it, the walked part dropped.</summary>
    public void DrawPathLine()
    {
        if (hp <= 0 || aiPath?.Seeker.LastPath is not { } path || path.VectorPath.Count == 0)
            return;
        var points = path.VectorPath;
        currentPath.Clear();
        currentPath.AddRange(points);
        Densify(points);
        drawnRoute.Clear();
        for (var i = 1; i < denseRoute.Count; i++)
            drawnRoute.Add(denseRoute[i]);
        drawnRoute.Insert(0, trans.Position);
        if (drawnRoute.Count < 2)
            return;
        var endOnMonster = selectMonster.Alive() && Vector2.Distance(points[^1].XY(), selectMonster!.trans.Position.XY()) <= MonsterEndRange;
        if (drawnRoute.Count > 2 && endOnMonster)
            EndLineAtMonster(selectMonster!.trans.Position);
        else
            drawnRoute[^1] -= new Vector3(FlatDirection(drawnRoute[^1] - drawnRoute[^2]).XY() * LineSetBack, 0f);
        if (drawnRoute.Count < 2)
            return;
        PathGenerator.CreateCurve(drawnRoute, linePoints);
        DropWalkedPoints();
        if (linePoints.Count >= 2)
            LineDrawer.instance?.Draw(linePoints, endOnMonster ? selectMonster!.trans.Position : points[^1]);
    }

    private void AwakeMovement()
    {
        flankBuilder = FlankPath;
        plainBuilder = (start, end) => Prepare(plainPath, start, end);
        reachable = new NearestConstraint { Accept = node => node.Area == reachableArea };
        aiPath = GetComponent<PlayerAIPath>();
        if (aiPath is not null)
            aiPath.Enabled = false;
    }

    // Walking speed rule: a live monster close by makes the hero hurry; otherwise the base speed; either way with
    // the shoes' bonus. A dead monster met first in the list leaves this frame's speed as it was.
    private void ApplyWalkingSpeed()
    {
        if (IHeroRoom.Current?.monsters is not { } list || isDead)
            return;
        var at = trans.Position.XY();
        var decided = false;
        foreach (var monster in list)
        {
            if (!monster.Alive() || monster.isDead)
            {
                decided = true;
                break;
            }
            if (Vector2.Distance(monster.trans.Position.XY(), at) <= HurryRange)
            {
                MoveSpeed = BaseMoveSpeed * HurryFactor + moveSpeedBonus;
                decided = true;
                break;
            }
        }
        if (!decided && IHeroRoom.Current?.Hub?.playerDataBase is { } stats)
            MoveSpeed = stats[PropType.MoveSpeed] + moveSpeedBonus;
        if (animator is not null)
            animator.moveSpeed = MoveSpeed;
    }

    // Where the pointer is on the room, as the steady view has it: a shake moves the picture, not the room under the finger.
    private Vector3 PointerWorld()
    {
        var camera = IHeroRoom.Current?.Camera?.playerCamera ?? Camera.Main;
        return camera is null ? Vector3.Zero : camera.ScreenToSteadyWorldPoint(new Vector3(Input.PointerPosition, 0f));
    }

    // A route into a walled or cut-off cell ends at the centre of the nearest cell the hero can reach.
    private Vector3 ReachableEnd(Vector3 point)
    {
        if (PathfindingSystem.Active.GraphAt(point) is not { } graph)
            return point;
        var from = graph.NodeAt(trans.Position);
        if (!from.IsValid || !from.Walkable)
            return point;
        var to = graph.NodeAt(point);
        if (to.IsValid && to.Walkable && to.Area == from.Area)
            return point;
        reachableArea = from.Area;
        var nearest = graph.GetNearest(point, reachable);
        return nearest.Found ? nearest.Node.Position with { Z = 0f } : point;
    }

    // The flank route: none (an ordinary search) without a threatening selected monster; otherwise the
    // path to it. Coming at a monster from its back needs its forward cells closed to the search, which
    // takes the single-cell path blockers the level does not place yet.
    private NavPath? FlankPath(Vector3 start, Vector3 end)
    {
        if (!selectMonster.Alive() || Ids.MonsterDontThreat(selectMonster!.ID))
            return null;
        return Prepare(flankPath, start, end);
    }

    private static NavPath Prepare(NavPath path, Vector3 start, Vector3 end)
    {
        path.Reset();
        path.StartPoint = start;
        path.EndPoint = end;
        return path;
    }

    // The route's points, with legs of five units or more cut into unit pieces for the curve to follow.
    private void Densify(List<Vector3> points)
    {
        denseRoute.Clear();
        var n = points.Count;
        for (var i = 0; i < n - 1; i++)
        {
            denseRoute.Add(points[i]);
            var leg = points[i + 1] - points[i];
            var length = leg.Length();
            if (i == 0 || length < LongLeg)
                continue;
            denseRoute.Add(points[i]);
            var k = (int)length;
            var unit = leg / length;
            for (var j = 2; j <= k - 1; j++)
                denseRoute.Add(points[i] + unit * (length / k) * (j - 1));
        }
        denseRoute.Add(points[n - 1]);
    }

    // The line ends half a unit short of the monster, on the side the route comes from.
    private void EndLineAtMonster(Vector3 monster)
    {
        while (drawnRoute.Count > 2)
        {
            var q = drawnRoute[^2];
            var end = monster - new Vector3(FlatDirection(monster - q).XY() * LineSetBack, 0f);
            drawnRoute[^1] = end;
            drawnRoute.RemoveAt(drawnRoute.Count - 2);
            if (Vector2.Dot((monster - q).XY(), (end - q).XY()) >= 0f && end != q)
                break;
        }
    }

    // The line starts at the hero: the points it has passed go.
    private void DropWalkedPoints()
    {
        var at = trans.Position.XY();
        for (var i = linePoints.Count - 1; i >= 0; i--)
        {
            if (Vector2.Distance(linePoints[i].XY(), at) <= NearPointRadius)
            {
                removePointIndex = i;
                break;
            }
        }
        removePointIndex = Math.Min(removePointIndex, linePoints.Count - 1);
        var from = removePointIndex <= linePoints.Count - 2 ? removePointIndex + 1 : removePointIndex;
        for (var round = 0; round < 6; round++)
        {
            var radius = 0.4f + 0.1f * round;
            var found = -1;
            for (var i = from; i < linePoints.Count; i++)
            {
                if (Vector2.Distance(linePoints[i].XY(), at) <= radius)
                {
                    found = i;
                    break;
                }
            }
            if (found < 0)
                continue;
            removePointIndex = found;
            break;
        }
        if (removePointIndex > 0)
            linePoints.RemoveRange(0, removePointIndex > 1 ? removePointIndex - 1 : removePointIndex);
    }

    private static Vector3 FlatDirection(Vector3 v)
    {
        var flat = v.XY();
        return flat.LengthSquared() > 1e-12f ? new Vector3(Vector2.Normalize(flat), 0f) : Vector3.Zero;
    }
}
