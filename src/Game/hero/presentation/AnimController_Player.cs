using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.Particles;
using Game.Core.Data;
using Game.Core.Framework;
using Game.Map.Characters;
using Game.Monsters;
using Game.Shell.Audio;
using Game.Shell.Timing;
using Event = Quellin.Event;
using Timer = Game.Core.Framework.Timer;

namespace Game.Hero.Presentation;

/// <summary>
/// The hero's animation controller: it runs the hero along its walking direction at the running speed it
/// works out, fires the auto-aimed shot from the attack clip, and presents spawn, death and revive. Every
/// state that waits for an event also ends on a timer of its clip's length, so a missing event never leaves
/// the hero stuck.
/// </summary>
public sealed class AnimController_Player : AnimController
{
    public const float TurnRate = 30f;

    /// <summary>A touched hero walks at half speed for its first frame back in the run.</summary>
    public const float ColAndRunFactor = 0.5f;

    /// <summary>The speed advert's boost lasts this long.</summary>
    public const float SpeedBoostSeconds = 15f;

    /// <summary>For this long after a hit the hero keeps the speed it ran at.</summary>
    public const float HurtHoldSeconds = 0.6f;

    public const float PoisonFactor = 0.8f;
    public const float ThrowEndTime = 0.95f;
    public const float SpawnDepth = -0.1f;
    public const float MaskSeconds = 1.5f;
    public const float LoseVolume = 0.8f;
    public const string LoseSound = "Game_Lose";
    public const string GameMusic = "BGM_Game";

    /// <summary>Running speed below full health: three quarters above 40 %, half below.</summary>
    public const float HealthyShare = 0.8f;
    public const float WoundedShare = 0.4f;
    public const float WoundedFactor = 0.75f;
    public const float BadlyWoundedFactor = 0.5f;

    public ParticleSystem? dieEffect;
    public AnimatorActionHelper? normalActionHelper;
    public AnimatorActionHelper? camouflageActionHelper;
    public float moveSpeed;
    public float oldSpeed;
    public float addSpeedRatio = 0.2f;
    public bool cameraReady;

    private Engine.Routine? fallback;
    private Engine.Routine? shotFallback;
    private bool shotPending;

    private Player Hero => (Player)character!;

    private static IEventSource<Action> CameraReady => Event.Channel((int)GameEventIDs.CAMERA_READY);

    public override void Init(CharacterBase owner)
    {
        base.Init(owner);
        if (normalActionHelper is not null)
        {
            normalActionHelper.action_01 = PlayRunSound;
            normalActionHelper.action_02 = () => ChangeState(STATE.Stand);
        }
        if (camouflageActionHelper is not null)
            camouflageActionHelper.action_01 = PlayRunSound;
        owner.AddState(STATE.Jump, null, null, null);
    }

    /// <summary>The knife stroke's clip. Its shot comes on the clip's event, or at the clip's end when the event never comes.</summary>
    public void PlayAttack()
    {
        if (animator is null)
            return;
        animator.SetTrigger(TriggerNames[(int)STATE.Attack]);
        shotPending = true;
        StopRoutine(shotFallback);
        shotFallback = StartRoutine(Timer.DoTask(() =>
        {
            if (shotPending)
                Shoot();
        }, HeroClips.AttackLength));
    }

    /// <summary>The recoil clip of a hit; a dead hero keeps its fall.</summary>
    public void PlayHurt()
    {
        if (animator is not null && curSTATE != STATE.Die)
            animator.SetTrigger(HeroClips.Hurt);
    }

    public override void ChangeState(STATE state)
    {
        if (animator is not null && !mPause)
            animator.SetBool(HeroClips.RunBool, state is STATE.Run_Normal or STATE.ColAndRun);
        base.ChangeState(state);
    }

    /// <summary>The running speed of this frame (see the rules in the summary of each step).</summary>
    public float GetRunSpeed()
    {
        var hero = Hero;
        if (hero.IsActivePlayerCombo && PlayerComboManager.Instance.GetComboSpeed(hero.RoleId) is > 0f and var comboSpeed)
        {
            PlayTrail(true);
            return comboSpeed;
        }
        var factor = hero.Poisoned ? PoisonFactor : 1f;
        float speed;
        if (hero.maxMoveSpeedTime < SpeedBoostSeconds)
        {
            PlayTrail(true);
            hero.maxMoveSpeedTime += Time.DeltaTime;
            speed = moveSpeed;
        }
        else
        {
            PlayTrail(false);
            if ((GameClock.UtcNow - hero.DamageTime).TotalSeconds < HurtHoldSeconds)
                return oldSpeed;
            var bonus = 0f;
            if (hero.IsAddSpeedSkill)
            {
                bonus = hero.MoveSpeed * addSpeedRatio;
                PlayTrail(true);
            }
            var share = hero.PlayerData[PropType.CurHp] / hero.PlayerData[PropType.MaxHp];
            speed = TestHelper.IsWinNextMode || share >= HealthyShare ? bonus + moveSpeed
                : share > WoundedShare ? bonus + moveSpeed * WoundedFactor
                : bonus + moveSpeed * BadlyWoundedFactor;
        }
        return factor * (speed - speed * hero.slowDownRatio);
    }

    public override void Shoot()
    {
        shotPending = false;
        var hero = Hero;
        var target = hero.GetRange?.GetLastTarget(false);
        if (target is null)
            return;
        var d = target.Transform.Position - hero.trans.Position;
        d.Z = 0f;
        var direction = d.LengthSquared() > 0f ? Vector3.Normalize(d) : hero.trans.Up;
        hero.trans.Rotation = Rotations.AboutZ(Mathf.AngleOf(direction.XY()) - 90f);
        var data = hero.PlayerData;
        var rage = data[PropType.Rage] > 0f ? 1f + (1f - data[PropType.CurHp] / data[PropType.MaxHp]) * data[PropType.Rage] : 1f;
        var monster = target.GetComponent<Monster>();
        var bonus = monster?.HasFeature(MonsterFeature.Melee) == true ? data[PropType.AtkMelee] * (1f + data[PropType.AtkMeleeRatio])
            : monster?.HasFeature(MonsterFeature.Range) == true ? data[PropType.AtkRange] * (1f + data[PropType.AtkRangeRatio])
            : 0f;
        var curse = hero.lastKiller is not null && hero.lastKiller == target.GameObject ? 1f + data[PropType.Curse] : 1f;
        hero.lastKiller = null;
        hero.Shooter?.Shoot(direction, new DamageInfo
        {
            source = hero.GameObject,
            damage = (bonus + rage * data[PropType.Atk]) * curse,
            critRate = data[PropType.Crit],
            critDamage = data[PropType.CritDamage],
            power = data[PropType.ShootPower],
            type = DamageType.Normal,
        });
        Event.Post((int)GameEventIDs.PlayerShoot);
        IHeroRoom.Current?.Camera?.Shaker();
    }

    public override void ThrowShoot()
    {
        var hero = Hero;
        var target = hero.GetRange?.GetLastTarget(false);
        var aim = target is not null ? target.Transform.Position : hero.trans.Position + hero.trans.Up;
        var d = (aim - hero.trans.Position).XY();
        if (d.LengthSquared() > 0f)
            hero.trans.Rotation = Rotations.AboutZ(Mathf.AngleOf(d) - 90f);
        Event.Post((int)GameEventIDs.PlayerShoot);
    }

    protected override void SpawnEnter()
    {
        Bind(CameraReady, OnCameraReady);
        cameraReady = false;
        SetDepth(SpawnDepth);
        EndAfterClip(STATE.Spawn, STATE.Stand, HeroClips.SpawnLength, realTime: false);
    }

    // The spawn ray of a world whose up axis is y finds the ground under the hero; on the room's plane the
    // hero already stands on it, so only the depth that draws it in front is kept.
    protected override void SpawnExit()
    {
        Unbind(CameraReady, OnCameraReady);
        SetDepth(SpawnDepth);
    }

    protected override void StandUpdate(float seconds)
    {
        Hero.GetRange?.GetLastTarget(false);
        if (Hero.MoveDir != Vector3.Zero)
            ChangeState(STATE.Run_Normal);
    }

    protected override void RunEnter()
    {
        var hero = Hero;
        moveSpeed = hero.MoveSpeed;
        var baseSpeed = IHeroRoom.Current?.Hub?.playerDataBase?[PropType.MoveSpeed] ?? 0f;
        animator!.Speed = baseSpeed > 0f ? moveSpeed / baseSpeed : 1f;
    }

    protected override void RunUpdate(float seconds)
    {
        var hero = Hero;
        if (hero.MoveDir == Vector3.Zero)
        {
            ChangeState(STATE.Stand);
            return;
        }
        var speed = GetRunSpeed();
        oldSpeed = speed;
        var direction = hero.MoveDir with { Z = 0f };
        hero.Move(Vector3.Normalize(direction), speed, true, TurnRate);
    }

    protected override void RunExit() => animator!.Speed = 1f;

    protected override void ColAndRunEnter()
    {
        RunEnter();
        moveSpeed = Hero.MoveSpeed * ColAndRunFactor;
    }

    protected override void ColAndRunUpdate(float seconds)
    {
        RunUpdate(seconds);
        ChangeState(STATE.Run_Normal);
    }

    protected override void ColAndRunExit() => RunExit();

    // Decisions hold the stat as the stroke's interval: the clip is played so one stroke lasts it.
    protected override void AttackEnter()
    {
        var interval = Hero.PlayerData[PropType.ShootSpeed] + (Hero.Shooter?.GetShootSppedReduce() ?? 0f);
        animator!.Speed = interval > 0f ? HeroClips.AttackLength / interval : 1f;
    }

    protected override void AttackUpdate(float seconds)
    {
        var hero = Hero;
        if (hero.MoveDir != Vector3.Zero)
            ChangeState(STATE.Run_Normal);
        else if (hero.GetRange is not { } range || range.GetLastTarget(false) is null || !range.JudgeObstacles())
            ChangeState(STATE.Stand);
    }

    protected override void AttackExit()
    {
        Hero.GetRange?.ResetLastTarget();
        animator!.Speed = 1f;
    }

    protected override void ThrowEnter()
    {
        AttackEnter();
        EndAfterClip(STATE.Throw, STATE.Attack, HeroClips.ThrowLength / MathF.Max(animator!.Speed, 0.01f), realTime: false);
    }

    protected override void ThrowUpdate(float seconds)
    {
        var info = animator!.CurrentStateInfo;
        if (info.IsName(TriggerNames[(int)STATE.Throw]) && info.NormalizedTime >= ThrowEndTime)
            ChangeState(STATE.Attack);
        else
            AttackUpdate(seconds);
    }

    protected override void ThrowExit() => AttackExit();

    protected override void DieEnter()
    {
        Hero.StopMove();
        dieEffect?.Play();
        IHeroRoom.Current?.Camera?.MaskTarget(MaskSeconds);
        AudioController.Instance?.PauseBackgroundMusic();
        AudioController.Instance?.PlaySound(LoseSound, LoseVolume);
    }

    protected override void ReviveEnter()
    {
        TimeScaleArbiter.Hold(this);
        animator!.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        Hero.enablePlayerControl = false;
        EndAfterClip(STATE.Revive, STATE.Stand, HeroClips.ReviveLength, realTime: true);
    }

    protected override void ReviveExit()
    {
        AudioController.Instance?.PlayBackgroundMusic(GameMusic, 1f, true);
        Hero.enablePlayerControl = true;
        animator!.UpdateMode = AnimatorUpdateMode.Normal;
        TimeScaleArbiter.Release(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Unbind(CameraReady, OnCameraReady);
        TimeScaleArbiter.Release(this);
    }

    private void OnCameraReady()
    {
        cameraReady = true;
        ChangeState(STATE.Stand);
    }

    private void PlayRunSound()
    {
        SoundExtensions.PlayPlayerFootstep();
        Hero.PlayRunSound();
    }

    private void PlayTrail(bool on)
    {
        if (Hero.trail?.particleSystem is not { } trail)
            return;
        if (on && !trail.IsPlaying)
            trail.Play();
        else if (!on && trail.IsPlaying)
            trail.Stop();
    }

    private void SetDepth(float z) => Hero.trans.Position = Hero.trans.Position with { Z = z };

    // The state ends at the clip's length when the event that should end it never comes.
    private void EndAfterClip(STATE state, STATE next, float seconds, bool realTime)
    {
        StopRoutine(fallback);
        Action end = () =>
        {
            if (curSTATE == state)
                ChangeState(next);
        };
        fallback = StartRoutine(realTime ? Timer.DoTaskRealtime(end, seconds) : Timer.DoTask(end, seconds));
    }
}
