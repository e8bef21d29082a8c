using System.Globalization;
using Engine;
using Engine.Tweens;
using Engine.UI;
using Game.Commerce.Analytics;
using Game.Core.Framework;
using Game.Core.Framework.Storage;
using Game.Core.Host;
using Game.Level;
using Game.Shell.Dialogs;
using Game.Shell.Localization;
using Text = Engine.UI.Text;

namespace Game.Meta.RateUs;

/// <summary>
/// The star-rating prompt: the player slides or taps up to five stars and submits; a low rating goes to the
/// feedback channel, and the stars are remembered for the store prompt that may follow. The level stands still
/// while it is open, and its context's close action runs once when it is gone.
/// </summary>
public sealed class RateUsDialog : DialogBase<RateUsDialogContext>
{
    public const string UpdateRateStarEvent = "UpdateRateStar";
    public const string FirstClickedEvent = ReturnPictureIndex.FirstClickedEvent;
    public const string DescribeKey = "rateus_describe";
    public const string ReportName = "rateus";
    public const int StarCount = 5;

    /// <summary>Ratings below this go to the feedback channel.</summary>
    public const int FeedbackBelow = 4;

    /// <summary>The five stars, first to fifth.</summary>
    public GameObject?[] imageStar = new GameObject?[StarCount];
    public Slider? starSlider;
    public Button? submitButton;
    public Button? closeButton;
    public Text? describeText;
    public RectTransform? submitBtnRect;

    private int stars;
    private bool submitted;
    private bool closeActionRun;

    /// <summary>The stars chosen so far.</summary>
    public int Stars => stars;

    /// <summary>Stars for a slider value: its share of five, rounded up.</summary>
    public static int StarsFor(float value) => (int)MathF.Ceiling(value * StarCount);

    public override void SetContext(DialogContext? context)
    {
        base.SetContext(context);
        HoldGameTime();
        ShowStars(stars);
        if (describeText is not null)
        {
            describeText.Value = LocalizedText.Text(DescribeKey);
            describeText.SetAlpha(0f);
        }
        Bind(Reg.EventDispatcher.Channel<AppEvent<int>>(UpdateRateStarEvent), e => SetStars(e.data));
        Bind(Reg.EventDispatcher.Channel<AppEvent>(FirstClickedEvent), static _ => { });
        Bind(starSlider?.OnValueChanged, value => SetStars(StarsFor(value)));
        Bind(submitButton, OnSubmitButtonClicked);
        Bind(closeButton, OnCloseClicked);
    }

    /// <summary>Remembers the stars; a low rating opens the feedback channel and the prompt goes at once.</summary>
    public void OnSubmitButtonClicked()
    {
        if (IsClosing)
            return;
        submitted = true;
        CPlayerPrefs.SetInt(GameController.RateUsStarsKey, stars);
        if (stars < FeedbackBelow)
        {
            Reg.PlatformAPI.ContactUs();
            Close(false);
        }
        else
        {
            Close(true);
        }
    }

    public void OnCloseClicked() => Close(true);

    public override void Dispose()
    {
        if (submitted)
            AnalyticHelper.ReportEvent(ReportName, stars.ToString(CultureInfo.InvariantCulture), "");
        base.Dispose();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (closeActionRun)
            return;
        closeActionRun = true;
        selfContext?.OnCloseAction?.Invoke();
    }

    private void SetStars(int count)
    {
        stars = Math.Clamp(count, 0, StarCount);
        ShowStars(stars);
    }

    // The first n stars lit, the rest dark; a missing star is skipped.
    private void ShowStars(int n)
    {
        for (var i = 0; i < imageStar.Length; i++)
            imageStar[i]?.SetActive(i < n);
    }
}
