using System.Numerics;
using Engine;
using Engine.Tweens;
using Engine.UI;
using Game.Hero;
using Game.Hero.AdProps;
using Game.Shell.Buttons;
using Game.Shell.Dialogs;
using Game.Shell.Localization;
using Text = Engine.UI.Text;

namespace Game.Level;

/// <summary>
/// The offer of an advert prop the hero has stood on: its effect for a video or for 5 gems; closing it
/// forfeits the prop. The level is frozen while it is open; the speed boost is marked by a full-screen burst.
/// </summary>
public sealed class VideoPropDialog : DialogBase<VideoPropDialogContext>
{
    public const int GemPrice = 5;
    public const int ShopPage = 2;
    public const int ShopAction = 5;
    public const int BigHeal = 50;
    public const int SmallHeal = 20;
    public const float GemButtonDelay = 1.5f;
    public const float GemButtonSeconds = 0.4f;

    /// <summary>Title key, description key and icon scale of each kind; the speed boost stands for every other kind.</summary>
    private static readonly Dictionary<AdPropType, (string Title, string Text, float Scale)> Offers = new()
    {
        [AdPropType.AddHp] = ("ItemAd_restore", "ItemAd_des_restore_50", 5f),
        [AdPropType.AddHpSmall] = ("ItemAd_restore", "ItemAd_des_restore_20", 1.25f),
        [AdPropType.Mask] = ("ItemAd_restore", "ItemAd_des_restore_mask", 3f),
        [AdPropType.AddMoveSpeed] = ("ItemAd_speed_boost", "ItemAd_des_speed_boost", 2.5f),
    };

    public Image? mask;
    public Text? title;
    public Text? propText;
    public Image? icon;
    public Button? closeButton;
    public Sprite? hpSprite;
    public Sprite? hpSmallSprite;
    public Sprite? speedSprite;
    public Sprite? maskSprite;
    public Template? animParticlePrefab_HP;
    public Template? animParticlePrefab_Speed;
    public Button? expendDiamondBtn;

    /// <summary>The video button; its twin shows where no video is ready.</summary>
    public VideoButton? adRewardButton;

    /// <summary>The group the whole view fades by.</summary>
    public CanvasGroup? canvasGroup;
    public bool isCompleted;

    /// <summary>Set until the reward has been given.</summary>
    public bool isClicked = true;
    public Player? player;
    public AdPropType myType;
    public Sequence? diamondBtnSeq;
    public Template? animParticlePrefab;

    private readonly ScreenBurst burst = new();

    public override void SetContext(DialogContext? context)
    {
        base.SetContext(context);
        player = RoomManager.Instance?.player;
        myType = selfContext?.PropType ?? AdPropType.AddMoveSpeed;
        var (titleKey, textKey, scale) = Offer(myType);
        if (title is not null)
            title.Value = LocalizedText.Text(titleKey);
        if (propText is not null)
            propText.Value = LocalizedText.Text(textKey);
        if (icon is not null)
        {
            icon.Sprite = myType switch
            {
                AdPropType.AddHp => hpSprite,
                AdPropType.AddHpSmall => hpSmallSprite,
                AdPropType.Mask => maskSprite,
                _ => speedSprite,
            };
            icon.Transform.LocalScale = new Vector3(scale, scale, 1f);
        }
        animParticlePrefab = myType switch
        {
            AdPropType.AddHp or AdPropType.AddHpSmall => animParticlePrefab_HP,
            AdPropType.Mask => null,
            _ => animParticlePrefab_Speed,
        };
        HoldGameTime();
        Bind(expendDiamondBtn, OnGemClick);
        Bind(closeButton, OnCloseClick);
        if (expendDiamondBtn is not null)
        {
            var gem = expendDiamondBtn.Transform;
            gem.LocalScale = new Vector3(0f, 0f, 1f);
            diamondBtnSeq = NewSequence().AppendInterval(GemButtonDelay).Append(gem.ScaleTo(1f, GemButtonSeconds));
        }
    }

    /// <summary>The effect is given, once: by the video's reward or after the gems are paid.</summary>
    public void AdRewardEvent()
    {
        if (!isClicked)
            return;
        isClicked = false;
        var hero = player.Alive() ? player : null;
        switch (myType)
        {
            case AdPropType.AddHp:
                hero?.AddMaxHpTool(MissingHealth(hero, BigHeal), false);
                break;
            case AdPropType.AddHpSmall:
                hero?.AddMaxHpTool(MissingHealth(hero, SmallHeal), false);
                break;
            case AdPropType.Mask:
                ReleaseGameTime();
                isCompleted = true;
                hero?.StartCamouflage();
                break;
            default:
                if (hero is not null)
                    hero.maxMoveSpeedTime = 0f;
                break;
        }
        if (canvasGroup is not null)
            canvasGroup.Alpha = 0f;
        if (mask is not null)
            mask.Color = mask.Color.WithAlpha(0f);
        viewTransform?.GameObject.SetActive(false);
        if (myType is AdPropType.AddHp or AdPropType.AddHpSmall)
        {
            if (GameHUD.Instance is { showItemAnim: { } fly, hpBar: { } bar })
                fly.PlayItemAddHpAnim(selfContext?.TriggerPos ?? Vector3.Zero, bar.Transform.Position, icon?.Sprite);
            Close(false);
        }
        else
        {
            PlayEffect();
        }
        RoomManager.ClearAdProp();
    }

    /// <summary>Declined: the level runs again and the prop is gone for good.</summary>
    public void OnCloseClick()
    {
        ReleaseGameTime();
        RoomManager.ClearAdProp();
        Close(true);
    }

    public override void Dispose()
    {
        diamondBtnSeq?.Kill();
        base.Dispose();
    }

    /// <summary>Once the effect has ended and its last particle gone, the level runs again and the dialog closes.</summary>
    protected override void LateUpdate()
    {
        isCompleted |= burst.IsCompleted;
        if (!isCompleted || !burst.ParticlesGone || IsClosing)
            return;
        FinishEffect();
    }

    protected override void OnDestroy()
    {
        burst.CleanUp();
        base.OnDestroy();
    }

    // The heal a health prop gives: its amount, but no more than the hero lacks.
    private static int MissingHealth(Player hero, int amount) =>
        Math.Min(amount, (int)MathF.Ceiling(hero.PlayerData[PropType.MaxHp] - hero.PlayerData[PropType.CurHp]));

    private static (string Title, string Text, float Scale) Offer(AdPropType type) =>
        Offers.TryGetValue(type, out var offer) ? offer : Offers[AdPropType.AddMoveSpeed];

    private void OnGemClick()
    {
        if (!isClicked)
            return;
        if (ILevelEconomy.Current is not { } economy || economy.GetDiamonds() < GemPrice)
        {
            DialogController.ShowDialog(DialogType.ShopDialog, new ShopDialogContext(ShopPage, ShopAction), false, DialogShowOption.kStack);
            return;
        }
        economy.AddDiamonds(-GemPrice, true, true);
        AdRewardEvent();
    }

    private void PlayEffect()
    {
        if (animParticlePrefab is not null)
            burst.Play(animParticlePrefab, this);
    }

    private void FinishEffect()
    {
        ReleaseGameTime();
        Close(false);
        burst.CleanUp();
    }
}
