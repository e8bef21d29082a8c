using System.Globalization;
using Engine;
using Engine.UI;
using Game.Core.Framework.Storage;
using Game.Core.Host;
using Game.Hero;
using Game.Shell.Buttons;
using Game.Shell.Dialogs;
using Game.Shell.Localization;
using Text = Engine.UI.Text;

namespace Game.Level;

/// <summary>
/// The heal offered to a hero that starts a level weak: once for free the first time, afterwards for a video,
/// and a smaller heal from the third button. The healed amount flies from the prop's place to the health bar.
/// </summary>
public sealed class GameAddHpDialog : DialogBase<GameAddHpDialogContext>
{
    public const int FreeHeal = 40;
    public const int VideoHeal = 40;
    public const int GemHeal = 20;
    public const float FullShare = 0.8f;
    public const float LowShare = 0.4f;
    public const int ImproveFactor = 2;
    public const string ReportCategory = "add_hp";
    public const string ReportLabel = "game";

    public Text? hpText;
    public Text? titleText;
    public Text? freeBtnText;
    public Text? videoBtnText;
    public Text? onLoadVideoBtnText;
    public Image? hpImage;
    public Sprite?[] hpSprites = new Sprite?[3];
    public Button? freeButton;

    /// <summary>The object holding the video button.</summary>
    public GameObject? videoButton;
    public VideoButton? adRewardButton;
    public Button? diamondButton;
    public Button? closeButton;

    /// <summary>The health item that flies to the bar.</summary>
    public Sprite? propSprite;

    private bool healed;

    /// <summary>The bar's picture for a share of energy: the first above 0.8, the second strictly between 0.4 and 0.8, else the third.</summary>
    public static int SpriteIndex(float share) => share > FullShare ? 0 : share > LowShare && share < FullShare ? 1 : 2;

    public override void SetContext(DialogContext? context)
    {
        base.SetContext(context);
        if (!CPlayerPrefs.GetBool(PrefKeys.FIRST_ADD_HP_GAME, false))
        {
            freeButton?.GameObject.SetActive(true);
            videoButton?.SetActive(false);
        }
        Bind(diamondButton, OnGemClick);
        Bind(closeButton, OnCloseClick);
        Bind(freeButton, OnFreeClick);
        HoldGameTime();
        RefreshView();
    }

    public void OnFreeClick()
    {
        if (!Heal(FreeHeal, "free"))
            return;
        CPlayerPrefs.SetBool(PrefKeys.FIRST_ADD_HP_GAME, true);
        CPlayerPrefs.Save();
    }

    /// <summary>The video was watched to its reward.</summary>
    public void AdRewardEvent() => Heal(VideoHeal, "video");

    public void OnCloseClick()
    {
        if (healed)
            return;
        healed = true;
        Close(true);
    }

    private void OnGemClick() => Heal(GemHeal, "gems");

    // One heal per dialog, and only with a hero in the level.
    private bool Heal(int amount, string how)
    {
        if (healed || RoomManager.Instance?.player is not { } hero || !hero.Alive())
            return false;
        healed = true;
        hero.AddMaxHpTool(amount, false);
        if (GameHUD.Instance is { showItemAnim: { } fly, hpBar: { } bar })
            fly.PlayItemAddHpAnim(selfContext?.TriggerPos ?? default, bar.Transform.Position, propSprite);
        Close(true);
        Reg.PlatformAPI.ReportEvent(ReportCategory, how, ReportLabel);
        return true;
    }

    private void RefreshView()
    {
        var (count, cap) = Energy();
        var share = cap > 0 ? (float)count / cap : 0f;
        if (hpImage is not null)
        {
            hpImage.FillAmount = share;
            hpImage.Sprite = hpSprites.ElementAtOrDefault(SpriteIndex(share)) ?? hpImage.Sprite;
        }
        if (hpText is not null)
            hpText.Value = count.ToString(CultureInfo.InvariantCulture) + "/" + cap.ToString(CultureInfo.InvariantCulture);
        if (titleText is not null)
            titleText.Value = LocalizedText.Text("gameMoreHp_low_hp");
        if (freeBtnText is not null)
            freeBtnText.Value = LocalizedText.Text("gameMoreHp_double_it");
        var improve = LocalizedText.Format("gameMoreHp_improve", ImproveFactor);
        if (videoBtnText is not null)
            videoBtnText.Value = improve;
        if (onLoadVideoBtnText is not null)
            onLoadVideoBtnText.Value = improve;
    }

    // Energy as the home screen counts it; in a level without its controller, the hero's health, which is the same store.
    private static (int Count, int Cap) Energy()
    {
        if (ILevelEconomy.Current?.Energy is { } energy)
            return energy;
        if (RoomManager.Instance?.player is { } hero)
            return ((int)hero.PlayerData[PropType.CurHp], (int)hero.PlayerData[PropType.MaxHp]);
        return (0, 0);
    }
}
