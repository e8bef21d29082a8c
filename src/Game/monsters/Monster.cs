using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.BehaviourTrees;
using Engine.Navigation;
using Engine.Particles;
using Engine.Tweens;
using Game.Core.Data;
using Game.Core.Framework;
using Game.Core.Host;
using Game.Map.Characters;
using Game.Monsters.Activation;
using Game.Monsters.Sight;
using Game.Monsters.Tree;
using Game.Shell.VisualEffects;
using Quellin;
using Event = Quellin.Event;
using Sequence = Engine.Tweens.Sequence;
using Timer = Game.Core.Framework.Timer;

namespace Game.Monsters;

/// <summary>
/// The base of every enemy: its stats from its row, its spawn and patrol points, its sight cones, its path
/// agent, its alert state and its behaviour tree, which starts only when the level or the camera lets it.
/// Damage and death, alert and notices, and movement and animation states are in the partial files beside it.
/// </summary>
public partial class Monster : MonsterBase
{
    /// <summary>The tag of a monster's hit box; the hero's knife strikes only what carries it.</summary>
    public const string EnemyTag = "Enemy";

    /// <summary>A monster this close to the world's x or y axis falls back onto its spawner's origin.</summary>
    public const float AxisGuard = 0.1f;

    /// <summary>Path penalties: one of the first two tags a monster dislikes, tags from 2 on cost doubling amounts.</summary>
    public const int SideTagPenalty = 100;

    public const int FirstTagPenalty = 10;
    public const int LastPenaltyTag = 10;

    public const float SelectRingStartScale = 3f;
    public const float SelectRingEndScale = 1.5f;
    public const float SelectRingSeconds = 0.2f;

    public Animator? spineAnimator;
    public MosterMono? monsterMono;
    public ParticleSystem? dieParticle;
    public ParticleSystem? knifeParticle;
    public Transform? particleParent;
    public Transform? monsterModel;
    public FieldOfView? fieldOfView;
    public FOV? fov;

    /// <summary>The ring shown when the hero picks this monster.</summary>
    public GameObject? clickSelect;

    public PathAgent? aiPath;
    public Seeker? seeker;
    public Animator? myAnimator;

    /// <summary>The spread point chosen for the current chase; -1 when none.</summary>
    public int randomPointIndex = -1;

    /// <summary>The spawner's own position, then the patrol pieces in order; none without patrol pieces.</summary>
    public Vector3[]? PatrolPoints;

    public Vector3[]? SummonPoints;

    /// <summary>Where the monster stood on its first frame.</summary>
    public Vector3 StartPoint;

    public GameObject? questMark;
    public GameObject? exclamationMark;

    /// <summary>Blood marks this monster has already reacted to.</summary>
    public List<InjuredBleedEffect> FoundBloodList = new();

    protected MonsterData monsterData = new();
    protected List<MonsterFeature>? features;
    protected BehaviourTree? behaviourTree;
    protected bool closeTree;
    protected SharedVariable<bool>? onHurt;
    protected bool isDie;
    protected CharacterBase? target;

    /// <summary>The monster's table id: the id of its spawner's row.</summary>
    public int ID => monsterMono?.TileModel?.id ?? 0;

    public MosterMono? MonsterMono => monsterMono;

    public MonsterData MonsterData => monsterData;

    public override BehaviourTree? tree => behaviourTree;

    /// <summary>The z of the position on the first frame.</summary>
    public float MyPosZ { get; protected set; }

    /// <summary>Whether the monster may pass alarms on; a blinded monster cannot.</summary>
    public bool CanSee { get; set; }

    /// <summary>Rank in the alarm chain (0 ordinary, 1 boss guard, 2 bounty monster); notices reach only equal or lower ranks.</summary>
    public int IsBossGuard { get; set; }

    /// <summary>When the monster was last sped up.</summary>
    public DateTime AddSpeedTime { get; set; }

    /// <summary>The z angle of the rotation on the first frame.</summary>
    public float StartRotate { get; set; }

    /// <summary>The facing on the first frame.</summary>
    public Vector3 StartDirection { get; set; }

    public PathAgent? AiPath => aiPath;

    public Seeker? Seeker => seeker;

    /// <summary>Where the agent is sent; the agent itself.</summary>
    public PathAgent? AstarAi => aiPath;

    /// <summary>Set while the monster is on screen.</summary>
    public bool EnterCamera { get; set; }

    /// <summary>The base move speed: the row's after scaling.</summary>
    public float maxMoveSpeed { get; set; }

    /// <summary>Added to the base speed (0 normally).</summary>
    public float temporarySpeed { get; private set; }

    /// <summary>When set, this monster's death tells no neighbour.</summary>
    public bool NotDieNotice { get; set; }

    /// <summary>Whether the death has begun.</summary>
    public bool IsDie => isDie;

    public override SIDE side => SIDE.MONSTER;

    public override bool isDead => hp <= 0;

    public void SetTemporarySpeed(float speed) => temporarySpeed = speed;

    public void SetMaxMoveSpeed(float speed) => maxMoveSpeed = speed;

    /// <summary>The monster's target, the level's hero until something else is set.</summary>
    public CharacterBase? GetTarget()
    {
        if (!target.Alive())
            target = IMonsterRoom.Current?.player;
        return target;
    }

    public bool HasFeature(MonsterFeature feature) => features is not null && features.Contains(feature);

    public void AddFeature(MonsterFeature feature) => (features ??= new List<MonsterFeature>()).Add(feature);

    public void RemoveFeature(MonsterFeature feature)
    {
        if (features is { Count: > 0 })
            features.Remove(feature);
    }

    public void ClearAllFeature() => features?.Clear();

    /// <summary>Lists the monster with the level once.</summary>
    public virtual void RegMonster()
    {
        if (IMonsterRoom.Current is { } room && !room.monsters.Contains(this))
            room.RegMonster(this);
    }

    public virtual void ShowMonster()
    {
        RegMonster();
        OpenBehaviorTreeAsync();
    }

    public virtual void ShowMonsterImmediately()
    {
        RegMonster();
        if (aiPath is not null)
            aiPath.Enabled = true;
        OpenBehaviorTree();
    }

    /// <summary>Starts the tree now; a dead monster's tree never starts again.</summary>
    public virtual void OpenBehaviorTree()
    {
        if (closeTree)
            return;
        if (behaviourTree is not null)
            behaviourTree.Enabled = true;
        LazyLoadManager.Active?.UnregisterBehavior(this);
    }

    /// <summary>Queues the tree to start when the monster comes near the camera.</summary>
    public virtual void OpenBehaviorTreeAsync()
    {
        if (!closeTree)
            LazyLoadManager.Active?.RegisterBehavior(this);
    }

    /// <summary>Starts the sight cones with the stats' radius and angle.</summary>
    public virtual void StartSight()
    {
        fieldOfView?.StartDrawing();
        if (fov is not null)
        {
            fov.SetFOVRadiusAngle(monsterData.viewingRadius, monsterData.viewingAngle);
            fov.SetShowFOV(true);
        }
    }

    public static Vector3 FlattenZ(Vector3 point) => point with { Z = 0f };

    /// <summary>Flashes the selection ring: shown large, shrinking, then hidden.</summary>
    public void ClickSelectAnim()
    {
        if (clickSelect is null)
            return;
        var ring = clickSelect.Transform;
        ring.LocalScale = new Vector3(SelectRingStartScale);
        new Sequence()
            .AppendCallback(() => clickSelect.SetActive(true))
            .Append(ring.ScaleTo(SelectRingEndScale, SelectRingSeconds))
            .AppendCallback(() => clickSelect.SetActive(false));
    }

    /// <summary>Creation: calm, tree held off, path penalties drawn, features defaulted.</summary>
    protected override void Awake()
    {
        base.Awake();
        CanSee = true;
        myAnimator = spineAnimator;
        alertState = AlertState.None;
        hightestAlertLevel = AlertLevel.Normal;
        monsterMono ??= GetComponentInParent<MosterMono>();
        behaviourTree = GetComponent<BehaviourTree>();
        if (behaviourTree is not null)
            behaviourTree.Enabled = false;
        if (aiPath is not null)
        {
            aiPath.ConstrainInsideGraph = true;
            seeker ??= aiPath.GetComponent<Seeker>();
            if (seeker is not null)
                SetTagPenalties(seeker);
        }
        if (features is null)
            AddFeature(MonsterFeature.Normal);
        Bind(Reg.EventDispatcher.Channel<AppEvent<InjuredBleedEffect>>(EventName.BLOOD_DISAPPEAR), OnBloodDisappear);
    }

    protected override void OnEnable() => RegMonster();

    /// <summary>
    /// First frame: announce the health bar, fill the stats from the row, start the cones, remember the start,
    /// and queue the tree for the lazy activation (nothing else would ever start a placed monster's tree).
    /// </summary>
    protected override void Start()
    {
        MyPosZ = trans.Position.Z;
        Bind(Event<Vector3>.Channel((int)GameEventIDs.PlayerUsePortal), OnPlayerUsePortal);
        if (HasFeature(MonsterFeature.Boss))
            Timer.ScheduleFrames(1, () => Event<int>.Post((int)GameEventIDs.BOSS_HP_SHOW, hp), this);
        else
            Event<CharacterData, CharacterBase>.Post((int)GameEventIDs.REG_HP, monsterData, this);
        if (monsterMono?.TileModel is MosterModel row)
        {
            MosterManager.Instance.SetMoster(row, monsterData);
            maxMoveSpeed = monsterData.moveSpeed;
        }
        StartSight();
        StartDirection = trans.Up;
        StartRotate = trans.EulerAngles.Z;
        StartPoint = trans.Position;
        OpenBehaviorTreeAsync();
    }

    protected override void Update()
    {
        base.Update();
        GuardAxisPosition();
    }

    private void GuardAxisPosition()
    {
        var p = trans.Position;
        if (MathF.Abs(p.X) < AxisGuard || MathF.Abs(p.Y) < AxisGuard)
            trans.LocalPosition = Vector3.Zero;
    }

    private static void SetTagPenalties(Seeker seeker)
    {
        seeker.TagPenalties[Rng.Shared.Range(0, 2)] = SideTagPenalty;
        for (var tag = 2; tag <= LastPenaltyTag; tag++)
            seeker.TagPenalties[tag] = FirstTagPenalty << (tag - 2);
    }
}
