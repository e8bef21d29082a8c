using Engine;
using Engine.Physics;
using Engine.Tweens;
using Game.Core.Data;
using Game.Core.Framework;
using Game.Core.Framework.Storage;
using Game.Core.Host;
using Game.Hero.Skills;
using Game.Map.Characters;
using Game.Map.Walls;
using Game.Monsters;
using Game.Monsters.Kinds;
using Game.Shell.Audio;
using Timer = Game.Core.Framework.Timer;

namespace Game.Hero;

/// <summary>
/// The knife: a monster touched while walking, or a selected one next to the hero when it stops, is struck
/// for its own maximum health once per stroke interval. Each stroke charges the kill-power gauge; a full
/// gauge starts the role's special power for a while.
/// </summary>
public partial class Player
{
    public const string KnifeSound = "Player_Attack_Knife";
    public const float KnifeVolume = 0.7f;
    public const float KnifeSoundGap = 0.1f;
    public const int VibrateMilliseconds = 20;
    public const string SpecialPowerSound = "Player_Special_Power";
    public const string GuideClosedEvent = "GuideClosed";

    /// <summary>Levels up to this one leave the gauge empty.</summary>
    public const int LastLevelWithoutPower = 4;

    public const float PowerRiseSeconds = 0.3f;
    public const float PowerSettleSeconds = 0.3f;

    /// <summary>A gauge that did not fill drains over 2.5 s per point it holds.</summary>
    public const float DrainSecondsPerPoint = 2.5f;

    /// <summary>The killing-time hint points at this spot of the screen (viewport units, depth).</summary>
    public static readonly System.Numerics.Vector3 KillingTimeGuideViewport = new(0.08777778f, 0.9427083f, 10f);

    public const float GuideCameraDepth = 3f;

    public float oldPower;
    public Tween? killPowerSeq;
    public PlayerComboAnim? playerComboAnim;

    // The combo items working for the running power.
    private readonly List<ComboBaseItem> comboItems = new();

    /// <summary>Pools the first two roles' death bullets for the level.</summary>
    public void InitComboSkill()
    {
        if (RoleId < 2)
            PlayerComboManager.Instance.InitComboItemCache(RoleId, DeathBullet.Path, DeathBullet.RingCount);
    }

    /// <summary>One knife stroke at the target, when the interval since the last stroke has run.</summary>
    public void MeleeAttack(Monster target)
    {
        if (!TakesStroke(target))
            return;
        if (attackInterval < playerData[PropType.ShootSpeed])
            return;
        attackInterval = 0f;
        if (isInCamouflage)
            EndCamouflage();
        var skills = Skills.PlayerSkill.Instance;
        if (skills?.GetInvisible() == true)
            skills.RemoveInvisible();
        AudioController.Instance?.PlayIntervalSound(KnifeSound, KnifeVolume, KnifeSoundGap);
        animator?.PlayAttack();
        if (aiPath is not null)
            aiPath.MaxSpeed = MoveSpeed;
        target.GetDamage(SIDE.PLAYER, new DamageInfo
        {
            source = GameObject,
            damage = target.MonsterData.maxHP,
            type = DamageType.Normal,
        });
        skills?.Pitfall(target.GameObject);
        skills?.Smoke(target.GameObject);
        if (GameOptions.Instance.IsVibrateOn)
            Reg.PlatformAPI.Vibrate(VibrateMilliseconds);
        if (!IsActivePlayerCombo)
            ChargeKillPower();
    }

    /// <summary>Whether a stroke can reach the monster: ice and a vanishing ghost take none, so no interval is spent on them.</summary>
    public static bool TakesStroke(Monster monster) => monster is not (MonsterFrozenArrow { IsThaw: false } or MonsterBountyGhost { isDieAnim: true });

    private void OnRangeEnter(Collider2D other)
    {
        if (other.CompareTag(WallMono.WallTag) && isInIceMove)
            StopIceMove();
        OnRangeStay(other);
    }

    private void OnRangeStay(Collider2D other)
    {
        if (!other.CompareTag(Monster.EnemyTag) || other.GetComponent<CollisionHit>()?.character is not Monster monster)
            return;
        if (isMoving && !monster.isDead)
            MeleeAttack(monster);
    }

    // One stroke's charge: from level 5 on the gauge rises (the first time it fills at once for the
    // killing-time hint); 0.3 s later a full gauge starts the special power and any other drains.
    private void ChargeKillPower()
    {
        var total = ComboModel?.powerTotal ?? 0f;
        var powered = GameData.CurrentLevel > LastLevelWithoutPower;
        if (powered && GuideManager.NeedShowGuide(Ids.Guide_Key_KillingTime))
        {
            if (IHeroRoom.Current?.Camera?.playerCamera is { } camera)
                camera.Depth = GuideCameraDepth;
            isShowKillingTimeGuide = true;
            RaiseKillPower(total);
        }
        if (powered)
            RaiseKillPower(ComboModel?.powerAdd ?? 0f);
        Timer.Schedule(PowerSettleSeconds, () =>
        {
            KillMonsterPower = MathF.Min(KillMonsterPower, total);
            if (IsActivePlayerCombo)
                return;
            // A rise to the top that ends in this very frame counts as full: timers here run before tweens.
            if (total > 0f && (MathF.Abs(KillMonsterPower - total) < 1e-4f || oldPower >= total))
            {
                KillMonsterPower = total;
                IsActivePlayerCombo = true;
                IHeroRoom.Current?.Display?.fireParticle?.Play();
                // The power waits for the killing-time hint to close; with no hint on screen it would wait for ever.
                var waitsForGuide = false;
                if (isShowKillingTimeGuide)
                {
                    var at = IHeroRoom.Current?.Camera?.gameCamera?.ViewportToWorldPoint(KillingTimeGuideViewport) ?? trans.Position;
                    waitsForGuide = GuideManager.ShowGuide(Ids.Guide_Key_KillingTime, at);
                    isShowKillingTimeGuide = false;
                }
                if (!waitsForGuide)
                    StartSpecialPower();
            }
            else
            {
                DrainKillPower();
            }
        }, this);
    }

    private void RaiseKillPower(float add)
    {
        var total = ComboModel?.powerTotal ?? 0f;
        if (oldPower > KillMonsterPower)
            KillMonsterPower = oldPower;
        if (oldPower >= total)
            return;
        oldPower = MathF.Min(KillMonsterPower + add, total);
        killPowerSeq?.Kill();
        killPowerSeq = Tween.To(() => KillMonsterPower, v => KillMonsterPower = v, oldPower, PowerRiseSeconds).SetEase(Ease.Linear).SetTarget(this);
    }

    private void DrainKillPower()
    {
        killPowerSeq?.Kill();
        killPowerSeq = Tween.To(() => KillMonsterPower, v =>
        {
            KillMonsterPower = v;
            oldPower = v;
        }, 0f, KillMonsterPower * DrainSecondsPerPoint).SetEase(Ease.Linear).SetTarget(this);
    }

    private void StartSpecialPower()
    {
        AudioController.Instance?.PlaySound(SpecialPowerSound, 1f);
        playerComboAnim?.PlayComboAnim();
        StartComboItems();
        IPlayReports.Current?.ReportComboEvent(1, true, 0);
        var killedBefore = IHeroRoom.Current?.killedMonsters.Count ?? 0;
        killPowerSeq?.Kill();
        killPowerSeq = Tween.To(() => KillMonsterPower, v => KillMonsterPower = v, 0f, ComboModel?.duration ?? 0f)
            .SetEase(Ease.Linear)
            .SetTarget(this)
            .OnComplete(() =>
            {
                var kills = (IHeroRoom.Current?.killedMonsters.Count ?? 0) - killedBefore;
                IPlayReports.Current?.ReportComboEvent(1, false, kills);
                IHeroRoom.Current?.Display?.fireParticle?.Stop();
                IsActivePlayerCombo = false;
                oldPower = 0f;
                StopComboItems();
                playerComboAnim?.StopComboAnim();
            });
    }

    // The row's items start on the hero; the first two roles also burst a ring of death bullets.
    private void StartComboItems()
    {
        var combos = PlayerComboManager.Instance;
        foreach (var path in ComboModel?.prefabList ?? new List<string>())
        {
            if (combos.GetComboItemCache(RoleId, path) is not { } item)
                continue;
            item.StartOn(this);
            comboItems.Add(item);
        }
        if (RoleId >= 2)
            return;
        var bullets = combos.GetComboItemCacheList(RoleId, DeathBullet.Path, DeathBullet.RingCount);
        for (var i = 0; i < bullets.Count; i++)
        {
            if (bullets[i] is DeathBullet bullet)
                bullet.Fire(this, new System.Numerics.Vector3(Engine.Mathf.DirectionOf(360f * i / bullets.Count), 0f));
        }
    }

    private void StopComboItems()
    {
        foreach (var item in comboItems)
        {
            if (item.Alive())
                item.GoBack();
        }
        comboItems.Clear();
    }

    private void OnGuideClosed(AppEvent<int> e)
    {
        if (e.data == Ids.Guide_Key_KillingTime)
            StartSpecialPower();
    }
}
