using System.Collections;
using Engine;
using Engine.Animation;
using Engine.Particles;
using Engine.Physics;
using Engine.Tweens;
using Engine.UI;
using Game.Hero;
using Game.Hero.AdProps;
using Game.Shell.Dialogs;
using Timer = Game.Core.Framework.Timer;

namespace Game.Level;

/// <summary>
/// An advert prop lying on the level's map. The tool kinds act the moment the hero walks onto them (a heal,
/// a timed speed boost, the merchant); the others must be stood on for a second, then open their dialog and go.
/// </summary>
public sealed class AdProp : AdPropBase
{
    public const float FadeInSeconds = 0.5f;
    public const float MerchantAnimDelay = 0.1f;
    public const float HoldSeconds = 1f;
    public const float DefaultHeal = 50f;
    public const float DefaultBoostSeconds = 30f;
    public const float DefaultBoostRatio = 0.2f;

    /// <summary>After a hold prop is used the hero places its next one a minute later at the earliest.</summary>
    public const float UsedCooldown = 60f;

    public SpriteRenderer? propRender;

    /// <summary>The item's picture as the display draws it, for its flight to the health bar.</summary>
    public Sprite? iconSprite;
    public AdPropType myType;

    /// <summary>The item's visible marker.</summary>
    public GameObject? heartImg;
    public Template? animParticlePrefab_HP;
    public Template? animParticlePrefab_Speed;
    public ParticleSystem? showParticle;
    public ParticleSystem? businessParticle;
    public Animator? businessAnim;
    public bool isTrigger;
    public bool isCompleted;
    public Template? animParticlePrefab;
    public Action? callback;
    public Routine? progress;

    private readonly ScreenBurst burst = new();

    // A level won or lost takes no more offers: a hold under way ends and none starts.
    private static bool LevelOver => GameHUD.Instance?.isGameOver == true;

    /// <summary>The kinds that act at once; the rest are held for a second.</summary>
    public static bool IsImmediate(AdPropType type) => type is AdPropType.AddHpTool or AdPropType.AddMoveSpeedTool or AdPropType.AddHpToolSmall or AdPropType.MysteryMan;

    protected override void Start()
    {
        if (myType == AdPropType.AddHpDialog)
        {
            Appear();
            return;
        }
        if (RoomManager.Instance is { } room)
            room.adProp = this;
        switch (myType)
        {
            case AdPropType.AddHpTool:
            case AdPropType.AddHpToolSmall:
                animParticlePrefab = animParticlePrefab_HP;
                callback = ApplyHeal;
                break;
            case AdPropType.AddMoveSpeedTool:
                animParticlePrefab = animParticlePrefab_Speed;
                callback = ApplySpeedBoost;
                break;
            case AdPropType.MysteryMan:
                businessParticle?.Play();
                Timer.Schedule(MerchantAnimDelay, StartMerchantAnim, this);
                callback = OpenMerchant;
                break;
            default:
                Appear();
                break;
        }
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (isTrigger || !other.GameObject.CompareTag(GoalItem.PlayerTag) || (!IsImmediate(myType) && LevelOver))
            return;
        isTrigger = true;
        if (!IsImmediate(myType))
        {
            progress = StartRoutine(HoldRoutine(other.GameObject.GetComponentInParent<Player>()));
            return;
        }
        heartImg?.SetActive(false);
        callback?.Invoke();
        switch (myType)
        {
            case AdPropType.MysteryMan:
                isCompleted = true;
                break;
            case AdPropType.AddMoveSpeedTool:
                PlaySpeedEffect();
                break;
            default:
                FlyToHealthBar();
                break;
        }
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (!isTrigger || IsImmediate(myType) || !other.GameObject.CompareTag(GoalItem.PlayerTag))
            return;
        CancelHold(other.GameObject.GetComponentInParent<Player>());
    }

    /// <summary>Once the effect is over and its particles gone, the level runs again and the prop goes.</summary>
    protected override void LateUpdate()
    {
        isCompleted |= burst.IsCompleted;
        if (!isCompleted || !burst.ParticlesGone)
            return;
        CleanUpEffect();
        Destroy(GameObject);
    }

    protected override void OnDestroy() => burst.CleanUp();

    /// <summary>The hero's ring fills over a second of game time; full, the prop's dialog opens and the prop goes.</summary>
    public IEnumerator HoldRoutine(Player? hero)
    {
        var ring = hero?.progress360Helper;
        ring?.SetProgressBarValue(0f);
        ring?.GameObject.SetActive(true);
        var elapsed = 0f;
        while (elapsed < HoldSeconds)
        {
            if (!hero.Alive() || LevelOver)
            {
                CancelHold(hero);
                yield break;
            }
            elapsed += Time.DeltaTime;
            ring?.SetProgressBarValue(elapsed / HoldSeconds);
            yield return null;
        }
        var at = Transform.Position;
        if (myType == AdPropType.AddHpDialog)
        {
            DialogController.ShowDialog(DialogType.GameAddHpDialog, new GameAddHpDialogContext(at), false, DialogShowOption.kStack);
        }
        else
        {
            DialogController.ShowDialog(DialogType.VideoPropDialog, new VideoPropDialogContext(myType, at), false, DialogShowOption.kStack);
            RoomManager.ClearAdProp();
        }
        heartImg?.SetActive(false);
        hero!.showAdPropTime = 0f;
        hero.showAdPropCD = UsedCooldown;
        progress = null;
        Destroy(GameObject);
    }

    /// <summary>The hero stepped off before the second was up: the ring empties and the hold can start again.</summary>
    public void CancelHold(Player? hero)
    {
        isTrigger = false;
        StopRoutine(progress);
        progress = null;
        if (hero?.progress360Helper is { } ring)
        {
            ring.SetProgressBarValue(0f);
            ring.GameObject.SetActive(false);
        }
    }

    public void ApplyHeal() => RoomManager.Instance?.player?.AddMaxHpTool((int)(adPropInfo.useAddValue ? adPropInfo.addValue : DefaultHeal), false);

    public void ApplySpeedBoost()
    {
        var (seconds, ratio) = adPropInfo.useAddValue ? (adPropInfo.addValue, adPropInfo.addRation) : (DefaultBoostSeconds, DefaultBoostRatio);
        RoomManager.Instance?.player?.AddMoveSpeedTool(seconds, ratio);
    }

    public void StartMerchantAnim()
    {
        if (businessAnim is not null)
            businessAnim.Enabled = true;
    }

    /// <summary>The merchant offers one mystery level skill; the prop's win action runs when the offer closes.</summary>
    public void OpenMerchant()
    {
        if (LevelSkillManager.Instance?.GetRandomMysterySkill().FirstOrDefault() is { } row)
            BusinessmanDialog.ShowDialog(row, adPropInfo.winAction);
        else
            adPropInfo.winAction?.Invoke();
    }

    public void PlaySpeedEffect()
    {
        if (animParticlePrefab is null)
        {
            isCompleted = true;
            return;
        }
        burst.Play(animParticlePrefab, this);
    }

    public void CleanUpEffect() => burst.CleanUp();

    private void Appear()
    {
        showParticle?.Play();
        if (propRender is null)
            return;
        propRender.Tint = propRender.Tint.WithAlpha(0f);
        propRender.FadeTo(1f, FadeInSeconds).SetTarget(this);
    }

    // The item's picture flies to the health bar, which shows the heal as it lands.
    private void FlyToHealthBar()
    {
        if (GameHUD.Instance is not { showItemAnim: { } fly, hpBar: { } bar })
            return;
        fly.PlayItemAddHpAnim(Transform.Position, bar.Transform.Position, iconSprite);
    }
}
