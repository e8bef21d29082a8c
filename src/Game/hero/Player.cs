using System.Numerics;
using Engine;
using Engine.Navigation;
using Engine.Physics;
using Engine.Tweens;
using Game.Core.Data;
using Game.Core.Framework;
using Game.Core.Host;
using Game.Hero.Presentation;
using Game.Hero.Weapons;
using Game.Map.Characters;
using Game.Shell.VisualEffects;
using RoomGenerate;
using Event = Quellin.Event;
using Timer = Game.Core.Framework.Timer;

namespace Game.Hero;

/// <summary>
/// The hero: the one character the player steers in a level. It walks the route drawn on the room, knifes
/// the monsters it touches, takes damage, dies and comes back, driven by its animation controller's states.
/// Everything else reaches it through <see cref="IHeroRoom.player"/>.
/// </summary>
public partial class Player : HeroBase
{
    public const float AdPropStartTime = 25f;
    public const float AdPropCD = 30f;
    public const float AttackIntervalStart = 0.5f;
    public const float AgentEnableDelay = 0.6f;
    public const float PropGuideDelay = 1.5f;

    private PlayerData playerData = new();
    private Vector3 _moveDir;
    private bool mGod;
    private bool _maskedMove;

    public ShooterContainer? mShooter;
    public PlayerRange? attackRange;
    public AnimController_Player? animator;
    public IRoomOperation? roomGenerator;

    /// <summary>The figure whose tint is faded and flashed.</summary>
    public FigureRenderer? modelMeshRenderer;
    public Collider2D? collisionCollider;
    public Collider2D? attackRangeCollider;
    public ParticleHelper? trail;

    public float showAdPropTime = AdPropStartTime;
    public float showAdPropCD = AdPropCD;

    /// <summary>Seconds of the speed advert's boost already run; the boost runs while below 15.</summary>
    public float maxMoveSpeedTime = AnimController_Player.SpeedBoostSeconds;

    public int rendererLayerOrder;
    public Vector3 spawnPos;
    public float attackInterval = AttackIntervalStart;
    public bool clickUI;

    /// <summary>The last object that damaged the hero; the shot reads and clears it.</summary>
    public GameObject? lastKiller;

    public bool isShowKillingTimeGuide;
    public float lastHorizontal;
    public float lastVertical;

    public int RoleId { get; private set; }

    /// <summary>The live stats: the level's shared record, not a copy.</summary>
    public PlayerData PlayerData
    {
        get => playerData;
        private set => playerData = value;
    }

    public PlayerComboModel? ComboModel { get; private set; }

    /// <summary>Wall-clock time of the last hit taken.</summary>
    public DateTime DamageTime { get; set; } = DateTime.MinValue;

    public ShooterContainer? Shooter
    {
        get => mShooter;
        set => mShooter = value;
    }

    public PlayerRange? GetRange => attackRange;

    /// <summary>The unit walking direction in the room's plane, zero when standing.</summary>
    public Vector3 MoveDir => _moveDir;

    /// <summary>The running speed stat.</summary>
    public float MoveSpeed
    {
        get => playerData[PropType.MoveSpeed];
        set => playerData[PropType.MoveSpeed] = value;
    }

    /// <summary><see cref="MoveSpeed"/> as read on the first frame.</summary>
    public float BaseMoveSpeed { get; private set; }

    /// <summary>Invincible: no damage is taken.</summary>
    public bool God
    {
        get => mGod;
        set => mGod = value;
    }

    public float hiddenCalTime;

    public bool Poisoned { get; set; }

    public bool IsAddSpeedSkill { get; set; }

    public bool IsActivePlayerCombo { get; private set; }

    /// <summary>The kill-power gauge the display draws against the combo's total.</summary>
    public float KillMonsterPower { get; private set; }

    /// <summary>Set while a jump pad carries the hero; also sets the last stick input to 2.</summary>
    public override bool MaskedMove
    {
        get => _maskedMove;
        set
        {
            _maskedMove = value;
            lastHorizontal = lastVertical = 2f;
        }
    }

    public override int hp
    {
        get => (int)playerData[PropType.CurHp];
        set => SetHealth(value);
    }

    public override bool isDead => hp <= 0;

    public override SIDE side => SIDE.PLAYER;

    /// <summary>Takes the role, the level's live stats and the role's combo row.</summary>
    public void Init(int roleId, PlayerData data, PlayerComboModel? combo)
    {
        RoleId = roleId;
        PlayerData = data;
        ComboModel = combo;
        moveSpeedBonus = 0f;
        BuildAdPropDict();
    }

    public override bool GetMoving() => isMoving;

    public override PathAgent? Agent => aiPath;

    public override Transform? Model => animator.Alive() ? animator!.trans : null;

    public override Renderer? ModelRenderer => modelMeshRenderer;

    public override float MonsterBulletSlowDown => PlayerData[PropType.MonsterBulletSlowDown];

    public override void ShowJump(bool jumping) => animator?.ChangeState(jumping ? AnimController.STATE.Jump : AnimController.STATE.Stand);

    protected override void Awake()
    {
        base.Awake();
        PlayerData = new PlayerData();
        spawnPos = SpawnPosition();
        trans.Position = spawnPos;
        animator?.Init(this);
        modelBaseScale = animator?.trans.LocalScale ?? Vector3.One;
        roomGenerator = RoomGenerator.Instance;
        IsMuteStep = TestHelper.MonsterBehaviourMode != 1;
        if (attackRange is not null)
        {
            attackRange.onEnter = OnRangeEnter;
            attackRange.onStay = OnRangeStay;
        }
        AwakeMovement();
        Timer.Schedule(AgentEnableDelay, () =>
        {
            IHeroRoom.Current?.Display?.PlayerInsideAnim();
            if (aiPath is not null)
                aiPath.Enabled = true;
        }, this);
        Timer.Schedule(PropGuideDelay, () => Event.Post((int)GameEventIDs.GamePropGuide), this);
        Bind(Reg.EventDispatcher.Channel<AppEvent<int>>(GuideClosedEvent), OnGuideClosed);
        BindWhileEnabled(Event.Channel((int)GameEventIDs.PLAYER_RESPAWN), OnRespawn);
    }

    protected override void OnEnable()
    {
        Reveal(0f);
        IHeroRoom.Current?.RegPlayer(this);
        ResetDamageTint(whiten: true);
        SettleAfterStop(wallCheck: true);
        if (Skills.PlayerSkill.Instance is { protectCoverActive: true })
            ShowCover(1f);
    }

    protected override void Start()
    {
        Quellin.Event<CharacterData, CharacterBase>.Post((int)GameEventIDs.REG_HP, playerData, this);
        BaseMoveSpeed = MoveSpeed;
        if (animator is not null)
            animator.oldSpeed = BaseMoveSpeed;
        rendererLayerOrder = modelMeshRenderer?.SortingOrder ?? 0;
        if (TestHelper.IsWinNextMode)
        {
            playerData[PropType.CurHp] = CarriedHealth();
            IHeroRoom.Current?.Display?.ChangeHp();
        }
        else
        {
            playerData[PropType.CurHp] = playerData[PropType.MaxHp];
        }
        ResetDamageTint(whiten: true);
    }

    protected override void OnDisable()
    {
        LineDrawer.instance?.DrawStop();
    }

    protected override void OnDestroy()
    {
        killPowerSeq?.Kill();
    }

    // The birth point of the layout, else the registry's spawn point. The downward ray of a world whose up
    // axis is y lands on the ground the hero already stands on in the room's plane, so it moves nothing.
    private static Vector3 SpawnPosition()
    {
        var room = IHeroRoom.Current;
        if (room is not null && room.GetRandomBirthPoint(out var birth))
            return birth;
        return room?.spawnPoint is { } point ? point.Position with { Z = 0f } : Vector3.Zero;
    }

    // Health carried from the last level; a stored value of 0 or less counts as absent, so no level starts the hero dead.
    private float CarriedHealth()
    {
        var max = playerData[PropType.MaxHp];
        var stored = Game.Core.Framework.Storage.CPlayerPrefs.GetFloat(Game.Core.Framework.Storage.PrefKeys.CURRENT_REMAINING_HP, max);
        return stored <= 0f ? max : MathF.Min(stored, max);
    }
}
