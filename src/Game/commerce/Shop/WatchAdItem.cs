using System.Collections;
using System.Globalization;
using Engine;
using Engine.UI;
using Game.Commerce.Ads;
using Game.Commerce.Currency;
using Game.Core.Framework;
using Game.Core.Framework.Storage;
using Game.Shell.Buttons;
using Game.Shell.Localization;
using Text = Engine.UI.Text;

namespace Game.Commerce.Shop;

/// <summary>
/// The shop's free-gems row: 5 gems for each rewarded video, at most 5 a day; once the day's videos are used
/// up it counts down to the next local midnight.
/// </summary>
public sealed class WatchAdItem : Behaviour
{
    public const string Shop = "shop_dialog";
    public const float CountDownStep = 0.25f;

    /// <summary>The video button; its advert reward runs <see cref="AdRewardEvent"/>.</summary>
    public AnimatedButton? watchButton;
    public Text? watchLabel;
    public Text? numText;
    public Text? videoProgressText;
    public Image? videoImage;
    public Image? videoReady;

    /// <summary>The usable and the unusable button.</summary>
    public Sprite?[] buttonSprites = new Sprite?[2];
    public bool isClicked;
    public bool isVideoRewarded;
    public int watchVideoCount;

    public int RewardCredits { get; private set; } = 5;

    private static int TodayCount => CPlayerPrefs.GetInt(PrefKeys.TODAY_WATCH_VIDEO_COUNT, 0);

    public void Init()
    {
        RewardCredits = 5;
        if (numText is not null)
            numText.Value = string.Format(CultureInfo.InvariantCulture, "X {0}", RewardCredits);
        var count = TodayCount;
        watchVideoCount = count;
        if (watchLabel is not null)
            watchLabel.Value = LocalizedText.Text(LocalizedConstant.other_free);
        ShowRemaining(AdRewardButton.ShopVideosPerDay - count);
        videoImage?.GameObject.SetActive(true);
        StartRoutine(CountDownRoutine());
    }

    /// <summary>Nothing to let go: the row's routine ends with its object.</summary>
    public void Dispose()
    {
    }

    /// <summary>The video's gems and the day's count of videos change in one save.</summary>
    public void AdRewardEvent()
    {
        var count = TodayCount;
        using (new SaveBatch())
        {
            AddDiamondsAction.AddDiamonds(RewardCredits, Transform.Position);
            CPlayerPrefs.SetInt(PrefKeys.TODAY_WATCH_VIDEO_COUNT, count + 1);
        }
        ShowRemaining(AdRewardButton.ShopVideosPerDay - 1 - count);
        if (TodayCount >= AdRewardButton.ShopVideosPerDay)
            StartRoutine(CountDownRoutine());
        isClicked = false;
        watchVideoCount = TodayCount;
    }

    public void ShowButton() => SetUsable(true);

    public void HideButton()
    {
        SetUsable(false);
        videoImage?.GameObject.SetActive(false);
        videoReady?.GameObject.SetActive(true);
    }

    private void ShowRemaining(int left)
    {
        if (videoProgressText is not null)
            videoProgressText.Value = LocalizedText.Format(LocalizedConstant.shop_remaining_today, left);
    }

    private void SetUsable(bool usable)
    {
        if (watchButton is null)
            return;
        watchButton.Interactable = usable;
        if (watchButton.btnImg is not null && buttonSprites[usable ? 0 : 1] is { } sprite)
            watchButton.btnImg.Sprite = sprite;
    }

    /// <summary>While the day's videos are used up: the button stays unusable and the text shows the time to midnight.</summary>
    private IEnumerator CountDownRoutine()
    {
        while (TodayCount >= AdRewardButton.ShopVideosPerDay)
        {
            if (watchButton is not null)
                watchButton.Interactable = false;
            var now = GameClock.LocalNow;
            var left = now.Date.AddDays(1) - now;
            if (videoProgressText is not null)
            {
                videoProgressText.Value = LocalizedText.Format(LocalizedConstant.shop_next_in,
                    string.Format(CultureInfo.InvariantCulture, "{0:00} : {1:00} : {2:00}", left.Hours, left.Minutes, left.Seconds));
            }
            yield return new WaitForSeconds(CountDownStep);
        }
    }
}
