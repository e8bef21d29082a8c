using System.Numerics;
using Engine;
using Engine.Particles;
using Engine.Physics;
using Engine.Tweens;
using Game.Core.Framework;
using Game.Map.Characters;
using Game.Monsters.Tree;
using Game.Shell.Audio;
using Sequence = Engine.Tweens.Sequence;
using Timer = Game.Core.Framework.Timer;

namespace Game.Monsters.Kinds;

/// <summary>
/// An archer that starts the level frozen in ice: it cannot move, turn, be hurt or think until the hero stands in
/// its thaw ring in plain view. Then the ice cracks, bursts at whoever is close, and the archer wakes alerted,
/// heading for where the hero stood, to fight as an archer shooting straight ahead.
/// </summary>
public class MonsterFrozenArrow : Monster
{
    public const float ThawSeconds = 2f, BurstAt = 1.8f, BurstRadius = 2f, ShieldSeconds = 0.3f, RecoverSeconds = 1.5f;

    /// <summary>The ice fades to this while it thaws.</summary>
    public const float ThawedIceAlpha = 0.4f;

    /// <summary>The thaw ring flares, flickers, then fades out.</summary>
    public const float RingFlare = 0.15f, RingFlareSeconds = 0.3f, RingFlicker = 0.27f, RingFlickerSeconds = 0.15f, RingFadeSeconds = 0.5f;

    /// <summary>The radius of the clear line the hero must stand on.</summary>
    public const float LineRadius = 0.1f;

    public const string ThawSound = "Common_IceThaw", BurstSound = "Common_IceExplode";

    /// <summary>The thaw ring's trigger.</summary>
    public RangeHelper? triggerThawRangeHelper;

    /// <summary>The ice block's body.</summary>
    public RangeHelper? collisionRangeHelper;

    /// <summary>The ice at the archer's feet: fades while it thaws and stays behind as broken ice.</summary>
    public SpriteRenderer? frozenRenderer;

    /// <summary>The block of ice over the archer.</summary>
    public SpriteRenderer? frozenRender;

    public ParticleSystem? brokenIceParticle;
    public ParticleSystem? triggerBrokenParticle;

    /// <summary>The drawn thaw ring.</summary>
    public SpriteRenderer? FOVMesh_ThawTrigger_1;

    /// <summary>Where the hero stood when it woke the archer.</summary>
    public Vector3 triggerThawPoint;

    private bool isThaw;
    private bool isEnableTree;
    private Sequence? thawAnimSeq;
    private Sequence? recoverSpeedSeq;
    private HeroBase? player;
    private float baseMoveSpeed;
    private float baseRotateSpeed;

    /// <summary>Whether the archer is awake and can be hurt.</summary>
    public bool IsThaw => isThaw;

    /// <summary>While frozen a hit only chips the ice.</summary>
    public override void GetDamage(SIDE attacker, DamageInfo info)
    {
        if (!isThaw)
        {
            knifeParticle?.Play();
            return;
        }
        base.GetDamage(attacker, info);
    }

    /// <summary>The tree starts only once the ice is gone; the lazy activation cannot wake a frozen archer.</summary>
    public override void OpenBehaviorTree()
    {
        if (closeTree || !isEnableTree)
            return;
        base.OpenBehaviorTree();
    }

    /// <summary>Only registers: the archer's tree waits for the thaw.</summary>
    public override void ShowMonster() => RegMonster();

    public override void Die(bool count)
    {
        KillSequences();
        base.Die(count);
    }

    /// <summary>The ice cracks, fades, bursts at 1.8 s and is gone at 2 s, when the archer wakes.</summary>
    public void StartThaw()
    {
        thawAnimSeq?.Kill();
        var seq = new Sequence();
        seq.InsertCallback(0f, PlayThawStart);
        if (frozenRenderer is not null)
            seq.Insert(0f, frozenRenderer.FadeTo(ThawedIceAlpha, ThawSeconds));
        if (frozenRender is not null)
            seq.Insert(0f, frozenRender.FadeTo(ThawedIceAlpha, ThawSeconds));
        if (FOVMesh_ThawTrigger_1 is { } ring)
        {
            seq.Insert(0f, ring.FadeTo(RingFlare, RingFlareSeconds))
                .Insert(RingFlareSeconds, ring.FadeTo(RingFlicker, RingFlickerSeconds))
                .Insert(RingFlareSeconds + RingFlickerSeconds, ring.FadeTo(0f, RingFadeSeconds))
                .InsertCallback(RingFlareSeconds + RingFlickerSeconds + RingFadeSeconds, () => ring.GameObject.SetActive(false));
        }
        seq.InsertCallback(BurstAt, IceBurst);
        seq.InsertCallback(ThawSeconds, FinishThaw);
        seq.SetTarget(this);
        thawAnimSeq = seq;
    }

    /// <summary>The thaw ring is drawn by its own ring; the cone stays off while frozen.</summary>
    public override void StartSight() => fieldOfView?.StartDrawing();

    protected override void Start()
    {
        base.Start();
        fieldOfView?.StopDrawing();
        BindRangeCallbacks();
        FaceSpawnerAngle();
        Freeze();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        KillSequences();
    }

    private void BindRangeCallbacks()
    {
        if (triggerThawRangeHelper is not null)
            triggerThawRangeHelper.onTriggerStay = OnThawRangeStay;
        if (collisionRangeHelper is not null)
            collisionRangeHelper.onCollisionEnter = _ => knifeParticle?.Play();
    }

    private void Freeze()
    {
        baseMoveSpeed = monsterData.moveSpeed;
        SetTemporarySpeed(-baseMoveSpeed);
        if (aiPath is null)
            return;
        baseRotateSpeed = aiPath.RotationSpeed;
        aiPath.MaxSpeed = 0f;
        aiPath.RotationSpeed = 0f;
    }

    // Only the hero, in plain view, with nothing between it and the archer, sets the thaw off.
    private void OnThawRangeStay(Collider2D other)
    {
        if (!other.CompareTag(MapContact.PlayerTag))
            return;
        player = IMonsterRoom.Current?.player;
        if (player is null || player.isInCamouflage || IMonsterRoom.Current?.skills?.GetInvisible() == true)
            return;
        var from = trans.Position.XY();
        var offset = other.Transform.Position.XY() - from;
        var distance = offset.Length();
        if (distance > 0f && Physics2D.CircleCast(from, LineRadius, offset / distance, distance, LayerTool.GetWall() | LayerMask.GetMask(LayerTool.DESTROYABLE)))
            return;
        triggerThawPoint = other.Transform.Position;
        triggerThawRangeHelper!.GameObject.SetActive(false);
        StartThaw();
    }

    private void PlayThawStart()
    {
        triggerBrokenParticle?.Play();
        AudioController.Instance?.PlaySound(ThawSound, 1f);
    }

    private void IceBurst()
    {
        brokenIceParticle?.Play();
        AudioController.Instance?.PlaySound(BurstSound, 1f);
        if (GetTarget() is { } target && Vector2.DistanceSquared(target.Transform.Position.XY(), trans.Position.XY()) <= BurstRadius * BurstRadius)
            target.GetDamage(SIDE.MONSTER, GunAttack.Record(this));
    }

    private void FinishThaw()
    {
        Timer.Schedule(ShieldSeconds, () => isThaw = true, this);
        frozenRenderer?.GameObject.SetActive(true);
        frozenRender?.GameObject.SetActive(false);
        triggerBrokenParticle?.GameObject.SetActive(false);
        triggerThawRangeHelper?.GameObject.SetActive(false);
        collisionRangeHelper?.GameObject.SetActive(false);
        if (aiPath is not null)
            aiPath.Enabled = true;
        fieldOfView?.StartDrawing();
        isEnableTree = true;
        OpenBehaviorTree();
        if (GetTarget() is not null)
        {
            tree?.SetVariableValue(MonsterTreeVariables.LastActIsAttack, true);
            tree?.SetVariableValue(MonsterTreeVariables.KeepFindPlayer, false);
            tree?.SetVariableValue(MonsterTreeVariables.ChaseTargetPoint, triggerThawPoint);
            alertState = AlertState.Alert;
        }
        RecoverSpeed();
    }

    // Speed and turning come back over a moment rather than at once.
    private void RecoverSpeed()
    {
        SetTemporarySpeed(0f);
        recoverSpeedSeq?.Kill();
        if (aiPath is not { } agent)
            return;
        recoverSpeedSeq = new Sequence()
            .Insert(0f, Tween.To(() => agent.MaxSpeed, v => agent.MaxSpeed = v, GetSpeed(), RecoverSeconds))
            .Insert(0f, Tween.To(() => agent.RotationSpeed, v => agent.RotationSpeed = v, baseRotateSpeed, RecoverSeconds));
        recoverSpeedSeq.SetTarget(this);
    }

    private void KillSequences()
    {
        thawAnimSeq?.Kill();
        recoverSpeedSeq?.Kill();
    }
}
