using System.Numerics;
using Engine;
using Engine.BehaviourTrees;
using Game.Monsters.Tree;

namespace Game.Monsters.Kinds;

/// <summary>
/// The ordinary kinds' behaviour trees. Every tree, in priority order: hunt a hero in sight (a "!" first,
/// then close in until within reach, and strike); search where the hero was lost; answer a neighbour's alarm or death (a "?"
/// first, then search there); and otherwise the kind's calm round — a guard's patrol or sweep, a wander.
/// A search ends calm again, back at the spawn point.
/// </summary>
public static class MonsterTrees
{
    /// <summary>Tree variables of the trees themselves, beside the ones outside code names.</summary>
    public const string Target = "target", SeePlayerVariable = "seePlayer", CanSeePeople = "canSeePeople", LastSeePoint = "lastSeePoint",
        InAttack = "inAttack", IsAway = "isAway", NextMovePos = "nextMovePos", ViewAngle = "viewAngle", ViewDistance = "viewDistance";

    /// <summary>A chase re-aims at the hero this often.</summary>
    public const float ChaseStep = 0.3f;

    /// <summary>How long a search walks before looking around where it stands.</summary>
    public const float SearchSeconds = 6f;

    /// <summary>Looking around at the end of a search: one way, then back past the start the other way.</summary>
    public const float LookAngle = 70f;

    /// <summary>Blend of the turning tasks each tick.</summary>
    public const float TurnRate = 0.07f;

    /// <summary>A guard's sweep from its start direction, and its pauses.</summary>
    public static readonly float[] SweepAngles = { 50f, -50f, 0f };

    public const float SweepPause = 1.2f;
    public const float PatrolPause = 0.8f;
    public const float WanderPause = 1.5f;
    public const float WanderSeconds = 4f;

    /// <summary>A guard: patrols its route when it has one, else sweeps its gaze from its post.</summary>
    public static void Guard(BehaviourTree tree, Monster monster, float strikeReach) =>
        Build(tree, monster, strikeReach, (b, v) => GuardRound(b, v, monster));

    // A guard's calm round: its patrol when it has one, else a sweep of its gaze.
    private static void GuardRound(TreeBuilder b, Variables v, Monster monster) => b
        .Selector()
            .Sequence()
                .If(() => monster.PatrolPoints is not null, "has patrol")
                .Action(new Seek_Patrol { monster = v.Owner })
                .Wait(PatrolPause)
                .Action(new Seek_LookAround { monster = v.Owner, angle = LookAngle / 2f, rotateSpeed = TurnRate })
                .Wait(PatrolPause)
            .End()
            .Sequence()
                .Action(new GuardRotate { monster = v.Owner, angles = { SweepAngles[0] }, rotateSpeed = TurnRate })
                .Wait(SweepPause)
                .Action(new GuardRotate { monster = v.Owner, angles = { SweepAngles[1] }, rotateSpeed = TurnRate })
                .Wait(SweepPause)
                .Action(new GuardRotate { monster = v.Owner, angles = { SweepAngles[2] }, rotateSpeed = TurnRate })
                .Wait(SweepPause)
            .End()
        .End();

    /// <summary>A roamer: walks from spot to spot it can reach near itself; a tracker leans its spots toward the hero.</summary>
    public static void Roamer(BehaviourTree tree, Monster monster, float strikeReach, bool tracksHero) =>
        Build(tree, monster, strikeReach, (b, v) => b
            .Sequence()
                .Action(new GetRandomPos { monster = v.Owner, useSelfPos = true, nextMovePos = v.NextMovePos, isRandomNearPlayer = tracksHero, linearProbability = tracksHero ? 60f : 0f })
                .Action(new Seek_MoveByTime { monster = v.Owner, targetPoint = v.NextMovePos, moveTimeMax = WanderSeconds, isCurrentEndPos = true })
                .Wait(WanderPause)
            .End());

    /// <summary>
    /// The first level's tutorial monster. One with a route waits for the tutorial's first step and walks to the
    /// route's first point, waits for two more and walks to the room's second point, then stands there for the
    /// hero's knife; one without a route stands at its post from the start.
    /// </summary>
    public static void Tutorial(BehaviourTree tree, Monster monster)
    {
        var owner = new SharedMonster(monster);
        tree.SetVariable(MonsterTreeVariables.Owner, owner);
        tree.Build(b =>
        {
            var next = b.Variable<Vector3>(NextMovePos);
            b.Variable<bool>(MonsterTreeVariables.OnHurt);
            var first = new GuideNextPos { monster = owner, nextMovePos = next };
            b.Selector()
                .Sequence()
                    .If(() => monster.PatrolPoints is { Length: > 1 }, "has route")
                    .Do(() =>
                    {
                        first.nextPos = monster.PatrolPoints![1];
                        return TreeStatus.Success;
                    }, "first point")
                    .Action(first)
                    .Action(new Seek_MoveGuide { monster = owner, targetPoint = next })
                    .Action(new GuideNextPos_2 { monster = owner, nextMovePos = next })
                    .Action(new Seek_MoveGuide { monster = owner, targetPoint = next })
                    .Action(new BoxTree { monster = owner })
                .End()
                .Action(new BoxTree { monster = owner })
            .End();
        });
    }

    /// <summary>How long a summon winds up, its marks lit, before the monsters rise.</summary>
    public const float SummonWindUp = 0.8f;

    /// <summary>A summoner: a guard that, above all else, summons whenever its summon is due, lighting its marks first.</summary>
    public static void Summoner(BehaviourTree tree, MonsterPharaoh pharaoh, float strikeReach)
    {
        Build(tree, pharaoh, strikeReach, (b, v) => GuardRound(b, v, pharaoh), (b, _) => b
            .Sequence(AbortType.LowerPriority)
                .If(() => pharaoh.SummonDue, "summon due")
                .Do(() =>
                {
                    pharaoh.BeginSummon();
                    return TreeStatus.Success;
                }, "summon wind-up")
                .Wait(SummonWindUp)
                .Do(() =>
                {
                    pharaoh.Summon();
                    return TreeStatus.Success;
                }, "summon")
            .End());
    }

    /// <summary>A box's tree: it only stands, holding its height.</summary>
    public static void Box(BehaviourTree tree, Monster box)
    {
        var owner = new SharedMonster(box);
        tree.SetVariable(MonsterTreeVariables.Owner, owner);
        tree.Build(b =>
        {
            b.Variable<bool>(MonsterTreeVariables.OnHurt);
            b.Action(new BoxTree { monster = owner });
        });
    }

    private static void Build(BehaviourTree tree, Monster monster, float strikeReach, Action<TreeBuilder, Variables> calm, Action<TreeBuilder, Variables>? first = null)
    {
        var owner = new SharedMonster(monster);
        tree.SetVariable(MonsterTreeVariables.Owner, owner);
        tree.Build(b =>
        {
            var v = new Variables(b, owner);
            b.Sequence()
                .Do(() =>
                {
                    v.ViewAngle.Value = monster.MonsterData.viewingAngle;
                    v.ViewDistance.Value = monster.MonsterData.viewingRadius;
                    return TreeStatus.Success;
                }, "sight from stats")
                .Selector();
            first?.Invoke(b, v);
            Hunt(b, v, strikeReach);
            b.Sequence(AbortType.LowerPriority).If(() => v.KeepFindPlayer.Value, "lost the hero");
            Search(b, v, v.LastSeePoint, notice: false);
            b.End();
            foreach (var state in new[] { AlertState.GetAlarm, AlertState.Alert })
            {
                b.Sequence(AbortType.LowerPriority).Condition(new ChaseTypeJudge { monster = owner, alertState = state, canSeePeople = v.CanSeePeople });
                Search(b, v, v.ChaseTargetPoint, notice: true);
                b.End();
            }
            calm(b, v);
            b.End().End();
        });
    }

    private static void Hunt(TreeBuilder b, Variables v, float strikeReach) => b
        .Sequence(AbortType.Both)
            .Condition(new SeePlayer
            {
                monster = v.Owner,
                isNoticeOther = true,
                currentSeePlayer = v.SeePlayer,
                viewAngle = v.ViewAngle,
                viewDistance = v.ViewDistance,
                target = v.Target,
                lastSeeEnemyPoint = v.LastSeePoint,
                onHurt = v.OnHurt,
                attack = v.InAttack,
                canSeePeople = v.CanSeePeople,
            })
            .Selector()
                .If(() => v.KeepFindPlayer.Value, "already hunting")
                .Sequence()
                    .Do(() =>
                    {
                        v.KeepFindPlayer.Value = true;
                        return TreeStatus.Success;
                    }, "hunting")
                    .Action(new MonsterNoticeAnim { monster = v.Owner, noticeType = MonsterNoticeAnim.NoticeType.SeePlayer })
                .End()
            .End()
            .Selector()
                .Sequence(AbortType.LowerPriority)
                    .Condition(new ShortDistance { viewDistance = strikeReach, isAway = v.IsAway })
                    .Action(new MonsterAttack { monster = v.Owner, target = v.Target, inAttack = v.InAttack, seeTarget = true })
                .End()
                .Action(new Seek_MoveByTime { monster = v.Owner, targetObject = v.Target, targetPoint = v.LastSeePoint, isAway = v.IsAway, moveTimeMax = ChaseStep, isRun = true, isCurrentEndPos = true })
            .End()
        .End();

    // Goes to the point (a "?" first when told by a neighbour), looks around, calms down and walks home.
    private static void Search(TreeBuilder b, Variables v, SharedVariable<Vector3> point, bool notice)
    {
        if (notice)
            b.Action(new MonsterNoticeAnim { monster = v.Owner, noticeType = MonsterNoticeAnim.NoticeType.BeNoticed });
        b.Action(new Seek_MoveByTime { monster = v.Owner, targetPoint = point, moveTimeMax = SearchSeconds, isRun = true, isCurrentEndPos = !notice })
            .Action(new Seek_LookAround { monster = v.Owner, angle = LookAngle, rotateSpeed = TurnRate })
            .Action(new Seek_LookAround { monster = v.Owner, angle = -2f * LookAngle, rotateSpeed = TurnRate })
            .Do(() =>
            {
                v.KeepFindPlayer.Value = false;
                v.SeePlayer.Value = false;
                return TreeStatus.Success;
            }, "give up")
            .Action(new MonsterRestoreAlertType { monster = v.Owner })
            .Action(new Seek_StartPoint { monster = v.Owner });
    }

    /// <summary>The variables of one tree, made by name while it is built.</summary>
    private sealed class Variables
    {
        public Variables(TreeBuilder b, SharedMonster owner)
        {
            Owner = owner;
            ChaseTargetPoint = b.Variable<Vector3>(MonsterTreeVariables.ChaseTargetPoint);
            OnHurt = b.Variable<bool>(MonsterTreeVariables.OnHurt);
            KeepFindPlayer = b.Variable<bool>(MonsterTreeVariables.KeepFindPlayer);
            b.Variable<GameObject?>(MonsterTreeVariables.Attract);
            b.Variable<bool>(MonsterTreeVariables.LastActIsAttack);
            b.Variable<bool>(MonsterTreeVariables.CanAddSpeed);
            b.Variable<bool>(MonsterTreeVariables.BackToSpawn);
            Target = b.Variable<GameObject?>(MonsterTrees.Target);
            SeePlayer = b.Variable<bool>(SeePlayerVariable);
            CanSeePeople = b.Variable<bool>(MonsterTrees.CanSeePeople);
            LastSeePoint = b.Variable<Vector3>(MonsterTrees.LastSeePoint);
            InAttack = b.Variable<bool>(MonsterTrees.InAttack);
            IsAway = b.Variable<bool>(MonsterTrees.IsAway);
            NextMovePos = b.Variable<Vector3>(MonsterTrees.NextMovePos);
            ViewAngle = b.Variable<float>(MonsterTrees.ViewAngle);
            ViewDistance = b.Variable<float>(MonsterTrees.ViewDistance);
        }

        public SharedMonster Owner { get; }

        public SharedVariable<Vector3> ChaseTargetPoint { get; }

        public SharedVariable<bool> OnHurt { get; }

        public SharedVariable<bool> KeepFindPlayer { get; }

        public SharedVariable<GameObject?> Target { get; }

        public SharedVariable<bool> SeePlayer { get; }

        public SharedVariable<bool> CanSeePeople { get; }

        public SharedVariable<Vector3> LastSeePoint { get; }

        public SharedVariable<bool> InAttack { get; }

        public SharedVariable<bool> IsAway { get; }

        public SharedVariable<Vector3> NextMovePos { get; }

        public SharedVariable<float> ViewAngle { get; }

        public SharedVariable<float> ViewDistance { get; }
    }
}
