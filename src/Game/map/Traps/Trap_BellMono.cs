using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.Physics;
using Game.Map.Characters;
using Game.Map.Terrain;
using Game.Shell.Audio;
using RoomGenerate;

namespace Game.Map.Traps;

/// <summary>
/// A bell on the floor: the hero stepping on it rings it, and the nearest monsters within reach run to the free
/// cells around it, alerted. It then cools down before it can ring again.
/// </summary>
public class Trap_BellMono : BaseTerrainMono
{
    public const string ShakeTrigger = "DoShake";
    public const string RingSound = "Trap_Bell";
    public const string ChaseTargetPoint = "chaseTargetPoint";
    public const int LineCells = 4;

    /// <summary>Equal distances are moved apart by this much.</summary>
    public const float KeyStep = 0.01f;

    public float noticeRadius = 15f;
    public float noticeCDs = 5f;
    public int noticeNumMax = 3;
    public Animator? animator;

    /// <summary>Shown while the bell is ready to ring.</summary>
    public GameObject? readyLook;

    public float curNoticeCDs;
    public float sqrNoticeRadius;
    public float sqrLength;
    public List<MonsterBase> monsterList = new();
    public SortedDictionary<float, MonsterBase> MonsterSqrLengthDic = new();
    public SortedDictionary<float, MonsterBase> NoticeMonsterDic = new();

    public bool IsReady => curNoticeCDs <= 0f;

    public override void BeforeStart(bool placedInGrid)
    {
        base.BeforeStart(placedInGrid);
        sqrNoticeRadius = noticeRadius * noticeRadius;
    }

    public override void SetUnavailable()
    {
        base.SetUnavailable();
        curNoticeCDs = 0f;
    }

    protected override void Update()
    {
        if (curNoticeCDs > 0f)
            curNoticeCDs = MathF.Max(0f, curNoticeCDs - Time.DeltaTime);
        readyLook?.SetActive(IsReady);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!isAvailable || MapContact.Hero(other) is null || curNoticeCDs > 0f)
            return;
        animator?.SetTrigger(ShakeTrigger);
        curNoticeCDs = noticeCDs;
        AudioController.Instance?.PlaySound(RingSound);
        NoticeMonsters();
    }

    /// <summary>The nearest monsters in reach, at most <see cref="noticeNumMax"/>, each sent to the next free line end around the bell.</summary>
    public void NoticeMonsters()
    {
        monsterList.Clear();
        MonsterSqrLengthDic.Clear();
        NoticeMonsterDic.Clear();
        if (Room.Current is { } level)
            monsterList.AddRange(level.monsters);
        var at = Transform.Position;
        foreach (var monster in monsterList)
        {
            if (!monster.Alive())
                continue;
            sqrLength = Vector2.DistanceSquared(monster.Transform.Position.XY(), at.XY());
            if (sqrLength >= sqrNoticeRadius)
                continue;
            while (MonsterSqrLengthDic.ContainsKey(sqrLength))
                sqrLength += KeyStep;
            MonsterSqrLengthDic[sqrLength] = monster;
        }
        var points = RoomGenerator.Instance.GetLineCanMovePoints(at, LineCells);
        var next = 0;
        foreach (var (key, monster) in MonsterSqrLengthDic.Take(Math.Max(1, noticeNumMax)))
        {
            NoticeMonsterDic[key] = monster;
            if (monster.tree?.GetVariable(ChaseTargetPoint) is not null)
            {
                var point = points.Count > 0 ? points[next++ % points.Count] : at;
                monster.tree.SetVariableValue(ChaseTargetPoint, point with { Z = 0f });
            }
            monster.RaiseAlert();
        }
    }
}
