using System.Numerics;
using Engine;
using Engine.Particles;
using Engine.Tweens;
using Game.Core.Framework;
using Game.Core.Framework.Storage;
using Game.Core.Host;
using Game.Hero.Presentation;
using Game.Hero.Skills;
using Game.Map.Characters;
using Color = Engine.Color;
using Event = Quellin.Event;
using Timer = Game.Core.Framework.Timer;

namespace Game.Hero;

/// <summary>
/// How a hit reaches the hero (dodged, reduced, taken from extra health, then health, labelled and shown),
/// the health setter that detects death, healing, lowering the maximum, and coming back with a short
/// invincibility.
/// </summary>
public partial class Player
{
    public const string DamageAnimPath = "View/UIView/DamageAnim";
    public const string GatherGlowPath = "wudi_clrcle_huiju";
    public const string GuardGlowPath = "wudi_circle";
    public const float HitMarkerSpread = 0.2f;
    public const float FlashSeconds = 0.25f;
    public const float WhitenSeconds = 0.01f;
    public const float RevealSeconds = 0.1f;
    public const float GuardGlowDelay = 0.2f;
    public const float InvincibleSeconds = 2.5f;

    /// <summary>The tint of a hit.</summary>
    public static readonly Color DamageTint = new(1f, 0f, 0f, 0.5f);

    public Tween? damageAnimSeq;
    public Tween? hideAnimSeq;
    public bool isPlayingDamageAnim;

    /// <summary>A hit: nothing while dead, invincible or after the game is over.</summary>
    public override void GetDamage(SIDE attacker, DamageInfo info)
    {
        if (isDead || mGod || IHeroRoom.Current?.Display?.isGameOver == true)
            return;
        Reveal(RevealSeconds);
        var poison = info.type == DamageType.Poison;
        if (!poison && Rng.Shared.NextFloat() < playerData[PropType.Dodge])
        {
            PostLabel(DamageLableType.Miss, 0f);
            return;
        }
        if (info.source is not null)
            lastKiller = info.source;
        var result = info.damage;
        PlayerSkill.Instance?.CheckDefense(info.damage, out result, poison);
        if (result >= 0f)
        {
            var taken = (int)result;
            if (playerData.extraHP < 1)
            {
                hp -= taken;
            }
            else if (taken < playerData.extraHP)
            {
                playerData.extraHP -= taken;
            }
            else
            {
                hp -= (int)(result - playerData.extraHP);
                playerData.extraHP = 0;
            }
            Quellin.Event<int, GameObject>.Post((int)GameEventIDs.REDUCE_HP_LABLE, taken, GameObject);
        }
        else
        {
            Quellin.Event<int, GameObject>.Post((int)GameEventIDs.REDUCE_SHIELD_LABLE, 1, GameObject);
        }
        PostLabel(info.critValue > 0f ? DamageLableType.Crit : DamageLableType.Normal, info.damage);
        DamageTime = GameClock.UtcNow;
        IHeroRoom.Current?.Display?.ChangeHp();
        DamageFlash();
        if (GameOptions.Instance.IsVibrateOn)
            Reg.PlatformAPI.Vibrate(VibrateMilliseconds);
    }

    /// <summary>Heals by the amount's whole part, never above the maximum.</summary>
    public void Cure(float amount)
    {
        hp += (int)amount;
        Event.Post((int)GameEventIDs.PLAYERCURE);
        PostLabel(DamageLableType.Cure, amount);
        IHeroRoom.Current?.Display?.ChangeHp();
    }

    /// <summary>Lowers (or raises) the maximum health to at least 1; health above it comes down with it.</summary>
    public void DeductMaxHp(float max)
    {
        var old = playerData[PropType.MaxHp];
        if (old == max)
            return;
        max = max <= 0f ? 1f : max;
        if (playerData[PropType.CurHp] > max)
            playerData[PropType.CurHp] = max;
        Quellin.Event<float, float>.Post((int)GameEventIDs.PLAYER_DAMAGE, old, max);
        playerData[PropType.MaxHp] = max;
    }

    /// <summary>2.5 s of invincibility, shown by a gathering glow and then a guarding ring.</summary>
    public void Unmatched()
    {
        mGod = true;
        var gather = Glow(GatherGlowPath);
        ParticleSystem? guard = null;
        Timer.Schedule(GuardGlowDelay, () => guard = Glow(GuardGlowPath), this);
        Timer.Schedule(InvincibleSeconds, () =>
        {
            mGod = false;
            EndGlow(gather);
            EndGlow(guard);
        }, this);
    }

    // The health setter: clamped to 0 .. the maximum; at 0 a revive skill may save the hero, else it dies.
    private void SetHealth(int value)
    {
        var c = (int)Math.Clamp(value, 0f, playerData[PropType.MaxHp]);
        if (playerData[PropType.CurHp] == c)
            return;
        playerData[PropType.CurHp] = c;
        if (c <= 0)
        {
            if (PlayerSkill.Instance?.Revive(playerData) == true)
                return;
            Event.Post((int)GameEventIDs.PLAYER_DIE);
            if (isInCamouflage)
                EndCamouflage();
            LineDrawer.instance?.DrawStop();
            ResetDamageTint(whiten: false);
            IHeroRoom.Current?.Display?.PlayerOutsideAnim();
        }
        IPlayReports.Current?.RecordCurLevelLowestHp(c);
    }

    // The level brings the hero back: at its spawn on a bounty level, standing, whole, reviving and briefly invincible.
    private void OnRespawn()
    {
        LineDrawer.instance?.DrawStop();
        if (IHeroRoom.Current?.hasBountyTarget == true)
            trans.Position = spawnPos;
        StopMove();
        IPlayReports.Current?.RecordCurLevelReviveCount();
        ResetDamageTint(whiten: true);
        Reveal(0f);
        IHeroRoom.Current?.RegPlayer(this);
        // A maximum without a whole point would bring the hero back dead.
        if (playerData[PropType.MaxHp] < 1f)
            playerData[PropType.MaxHp] = 1f;
        hp = (int)playerData[PropType.MaxHp];
        animator?.Revive();
        mGod = true;
        Event.Post((int)GameEventIDs.PLAYER_RESPAWN_UPDATE_VIEW);
        Unmatched();
    }

    private void DamageFlash()
    {
        var offset = Rng.Looks.InsideUnitCircle() * HitMarkerSpread;
        if (Resources.Instantiate(DamageAnimPath) is { } marker)
            marker.Transform.Position = trans.Position + new Vector3(offset, 0f);
        animator?.PlayHurt();
        if (isPlayingDamageAnim || modelMeshRenderer is not { } model)
            return;
        isPlayingDamageAnim = true;
        damageAnimSeq?.Kill();
        damageAnimSeq = new Sequence()
            .Append(Tween.To(() => model.Tint, v => model.Tint = v, DamageTint, FlashSeconds))
            .Append(Tween.To(() => model.Tint, v => model.Tint = v, Color.White, FlashSeconds))
            .OnComplete(() => isPlayingDamageAnim = false)
            .SetTarget(this);
    }

    private void ResetDamageTint(bool whiten)
    {
        hideAnimSeq?.Kill();
        damageAnimSeq?.Kill();
        if (whiten && modelMeshRenderer is { } model)
            damageAnimSeq = Tween.To(() => model.Tint, v => model.Tint = v, Color.White, WhitenSeconds).SetTarget(this);
        isPlayingDamageAnim = false;
    }

    private void PostLabel(DamageLableType type, float value) =>
        Quellin.Event<DamageLableInfo, GameObject>.Post((int)GameEventIDs.REG_DAMAGELABLE, new DamageLableInfo(type, value), GameObject);

    private ParticleSystem? Glow(string path)
    {
        var parent = animator?.trans ?? trans;
        if (Resources.Instantiate(path, parent)?.GetComponent<ParticleSystem>() is not { } glow)
            return null;
        glow.Transform.LocalPosition = Vector3.Zero;
        glow.Play();
        return glow;
    }

    private static void EndGlow(ParticleSystem? glow)
    {
        if (!glow.Alive())
            return;
        glow!.Stop();
        Destroy(glow.GameObject);
    }
}
