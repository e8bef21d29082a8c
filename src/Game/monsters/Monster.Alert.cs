using System.Numerics;
using Engine;
using Engine.BehaviourTrees;
using Game.Core.Framework;
using Game.Map;
using Game.Map.Terrain;
using Game.Monsters.Tree;
using Game.Shell.VisualEffects;
using RoomGenerate;

namespace Game.Monsters;

/// <summary>A monster's alert state and how it passes alarms and the news of its death to its nearest neighbours.</summary>
public partial class Monster
{
    /// <summary>The attack notice keys neighbours by squared distance; equal keys are moved apart by this.</summary>
    public const float AttackKeyStep = 1f;

    /// <summary>The death notice keys neighbours by distance; equal keys are moved apart by this.</summary>
    public const float DieKeyStep = 0.1f;

    /// <summary>Rolls of 0 to 9 at or below this spread a told neighbour around the dead one.</summary>
    public const int SurroundRoll = 7;

    /// <summary>Death notices look for spread spots within this many cells of the dead monster.</summary>
    public const int SurroundRange = 2;

    /// <summary>Spread spots are the line ends within this many cells.</summary>
    public const int LineCells = 4;

    // Neighbours of one notice in ascending key order; notices run on the main thread one at a time.
    private static readonly List<(float Key, Monster Monster)> told = new();

    protected AlertState alertState;
    protected AlertLevel hightestAlertLevel;

    public AlertState AlertState
    {
        get => alertState;
        set
        {
            alertState = value;
            SetHighestAlertLevel(value);
        }
    }

    public override void RaiseAlert() => AlertState = AlertState.Alert;

    public AlertLevel HightestAlertLevel => hightestAlertLevel;

    /// <summary>An alarm from a sound at the point: the monster goes there (when its tree chases a point) on alarm.</summary>
    public void HearAt(Vector3 point)
    {
        if (tree?.GetVariable(MonsterTreeVariables.ChaseTargetPoint) is SharedVariable<Vector3> chase)
            chase.Value = point;
        AlertState = AlertState.GetAlarm;
    }

    /// <summary>Raises the highest level to the state's level; it never falls here.</summary>
    public void SetHighestAlertLevel(AlertState state)
    {
        if (state is < AlertState.None or > AlertState.FindPlayer)
            return;
        var level = state >= AlertState.GetAlarm ? AlertLevel.Vigilance : AlertLevel.Normal;
        if (level > hightestAlertLevel)
            hightestAlertLevel = level;
    }

    /// <summary>Calm again, able to see, as on creation.</summary>
    public void ResetAlertState()
    {
        CanSee = true;
        alertState = AlertState.None;
        hightestAlertLevel = AlertLevel.Normal;
    }

    /// <summary>
    /// Alarms the nearest neighbours about a point: those whose squared distance is under the notice range, nearest
    /// first, up to the notice count (the nearest always). Dead or destroyed monsters are never told.
    /// </summary>
    public virtual void AttackNoticeMonster(Vector3 point, bool everyone)
    {
        if (!CanSee || IMonsterRoom.Current is not { } room)
            return;
        told.Clear();
        var here = trans.Position;
        foreach (var other in room.monsters)
        {
            if (!CanBeTold(other) || (!everyone && (other == this || other.IsBossGuard > IsBossGuard)))
                continue;
            var squared = Vector3.DistanceSquared(other.trans.Position, here);
            if (squared < monsterData.dieNoticeRange)
                Insert(squared, AttackKeyStep, other);
        }
        for (var i = 0; i < told.Count; i++)
        {
            var other = told[i].Monster;
            if (other.tree?.GetVariable(MonsterTreeVariables.ChaseTargetPoint) is SharedVariable<Vector3> chase)
                chase.Value = FlattenZ(point);
            other.alertState = AlertState.GetAlarm;
            if (other.hightestAlertLevel <= AlertLevel.Normal)
                other.hightestAlertLevel = AlertLevel.Vigilance;
            if (i + 1 >= monsterData.dieNoticeCount)
                break;
        }
        told.Clear();
    }

    /// <summary>
    /// Tells the nearest neighbours of this monster's death: they head for it or, four times in five, for a spot
    /// they can reach around it, spread over different line ends. A silent kill tells nobody.
    /// </summary>
    public virtual void DieNoticeMonster()
    {
        if (!CanSee || NotDieNotice || IMonsterRoom.Current is not { } room)
            return;
        told.Clear();
        var here = trans.Position;
        foreach (var other in room.monsters)
        {
            if (other == this || !CanBeTold(other) || other.IsBossGuard > IsBossGuard)
                continue;
            var distance = Vector3.Distance(other.trans.Position, here);
            if (distance < monsterData.dieNoticeRange)
                Insert(distance, DieKeyStep, other);
        }
        if (told.Count == 0)
            return;
        var grid = RoomGenerator.Instance;
        var reachable = grid.GetAvailablePoint_CanArrival(CellOf(here), 1);
        var spread = new List<BaseTerrainMono>();
        var rotating = 0;
        for (var i = 0; i < told.Count; i++)
        {
            var other = told[i].Monster;
            if (other.tree?.GetVariable(MonsterTreeVariables.ChaseTargetPoint) is SharedVariable<Vector3> point)
            {
                var aim = here;
                if (Rng.Shared.Range(0, 10) <= SurroundRoll && room.IsSurround)
                {
                    foreach (var piece in grid.GetTerrainMonoByMono(GameObject, SurroundRange, default))
                    {
                        if (reachable.Contains(OneUp(piece)))
                            spread.Add(piece);
                    }
                    aim = spread.Count > 0 ? spread[Rng.Shared.Range(0, spread.Count)].Transform.Position : here;
                    var ends = grid.GetLineCanMovePoints(aim, LineCells);
                    if (ends.Count > 0)
                    {
                        rotating++;
                        if (rotating >= ends.Count)
                            rotating = 0;
                        aim = ends[rotating];
                    }
                }
                point.Value = FlattenZ(aim);
            }
            other.alertState = AlertState.Alert;
            if (i + 1 >= monsterData.dieNoticeCount)
                break;
        }
        told.Clear();
    }

    /// <summary>The hero left through a portal to where this alerted monster cannot walk: the whole room calms down.</summary>
    public void OnPlayerUsePortal(Vector3 point)
    {
        if (alertState == AlertState.None || IMonsterRoom.Current is not { } room || RoomGenerator.Instance.TileTerrainMonos is not { } grid)
            return;
        var (x, y) = ((int)point.X, (int)point.Y);
        if ((uint)x >= (uint)grid.Length || (uint)y >= (uint)grid[x].Length || grid[x][y] is not { } piece)
            return;
        var reachable = RoomGenerator.Instance.GetAvailablePoint_CanArrival(CellOf(trans.Position), 1);
        if (reachable.Contains(OneUp(piece)))
            return;
        foreach (var other in room.monsters)
        {
            if (other.Alive())
                other.alertState = AlertState.None;
        }
    }

    /// <summary>Sets the tree's lure; none clears it.</summary>
    public void BeAttracted(GameObject? lure) => tree?.SetVariableValue(MonsterTreeVariables.Attract, lure);

    /// <summary>A blood mark seen for the first time alarms everyone near, this monster included.</summary>
    public void FindBlood(GameObject obj)
    {
        if (obj.GetComponent<InjuredBleedEffect>() is not { } blood || FoundBloodList.Contains(blood))
            return;
        FoundBloodList.Add(blood);
        AttackNoticeMonster(obj.Transform.Position, true);
    }

    private void OnBloodDisappear(AppEvent<InjuredBleedEffect> e)
    {
        if (e.data.Alive())
            FoundBloodList.Remove(e.data);
    }

    private static bool CanBeTold(Monster other) => other.Alive() && !other.isDie;

    private static Vector3Int OneUp(BaseTerrainMono piece) => piece.TilePos with { z = piece.TilePos.z + 1 };

    private static Vector3Int CellOf(Vector3 position) => new(Mathf.FloorToInt(position.X), Mathf.FloorToInt(position.Y), 1);

    private static void Insert(float key, float step, Monster monster)
    {
        while (KeyTaken(key))
            key += step;
        var at = 0;
        while (at < told.Count && told[at].Key < key)
            at++;
        told.Insert(at, (key, monster));
    }

    private static bool KeyTaken(float key)
    {
        foreach (var (taken, _) in told)
        {
            if (taken == key)
                return true;
        }
        return false;
    }
}
