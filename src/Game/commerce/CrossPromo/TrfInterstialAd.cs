using System.Globalization;
using Engine;
using Engine.Tweens;
using Engine.UI;
using Game.Shell.Audio;
using Game.Shell.Dialogs;
using Text = Engine.UI.Text;

namespace Game.Commerce.CrossPromo;

/// <summary>
/// The cross-promotion's own interstitial: the offer's picture stands where its video would play, a count-down
/// of six seconds runs, and only then the close button and the back key close it. A tap on the advert opens the store.
/// </summary>
public sealed class TrfInterstialAd : DialogBase<TrfInterstialAdDialogContext>
{
    public const int CountDownSeconds = 6;
    public const int StyleCount = 2;

    public Image? videoView;
    public Text? title;
    public Image? icon;
    public GameObject? closeBtn;
    public Text? countDownText;
    public Button? adButton;
    public Button? closeButton;

    public AdContent? adContent;
    public bool isPrepared;
    public bool isLoadedVideoOnPlayer;
    public bool isDownloadCurrently;
    public bool isHandleBackEvent = true;
    public int leftSeconds = CountDownSeconds;
    public float nextTime;
    public int style;

    // Set on the downloader's thread; the frame loop reads them.
    private volatile bool isLocalFileDownloaded;
    private volatile bool iconReady;

    /// <summary>Opens one of the two looks, drawn at random, stacked without an opening animation.</summary>
    public static void ShowDialog(AdContent offer)
    {
        var style = Rng.Looks.Range(1, StyleCount + 1);
        DialogController.ShowDialog(DialogType.TrfInterstialAdDialog + style.ToString(CultureInfo.InvariantCulture),
            new TrfInterstialAdDialogContext(offer, style), false, DialogShowOption.kStack);
    }

    public override void SetContext(DialogContext? context)
    {
        base.SetContext(context);
        Bind(adButton, OnAdClick);
        Bind(closeButton, DoClose);
        adContent = selfContext?.mAdContent;
        if (adContent is null)
        {
            DoClose();
            return;
        }
        style = selfContext!.Style;
        nextTime = Time.UnscaledTime;
        if (videoView is not null)
            videoView.Sprite = OfferArt.Placeholder(adContent);
        if (icon is not null)
            icon.Sprite = OfferArt.Icon(adContent);
        if (!string.IsNullOrEmpty(adContent.iconUrl))
            new DownloadManager().DownloadFile(adContent.iconUrl, _ => iconReady = DownloadManager.IsFileExit(adContent.iconUrl));
        if (!string.IsNullOrEmpty(adContent.video))
            new DownloadManager().DownloadFile(adContent.video, OnVideoDownloaded);
        if (title is not null)
            title.Value = adContent.title ?? "";
        TrfAdLog.LogTrfIntsAdShow(adContent, style);
        if (AudioController.Instance.Alive())
            AudioController.Instance!.StopBackgroundMusic();
    }

    public override Sequence? GetShowAnimation(bool showStyle) => null;

    /// <summary>The back key does nothing until the count-down has run out.</summary>
    public override bool IgnoreEscape() => isHandleBackEvent;

    public void OnAdClick()
    {
        if (adContent is null)
            return;
        TransferFlowAdManager.OpenOffer(adContent);
        TransferFlowAdManager.RecordTrfIntsAdClicked(adContent);
        TrfAdLog.LogTrfIntsAdClick(adContent, style);
    }

    public void DoClose()
    {
        Close(true);
        if (AudioController.Instance.Alive())
            AudioController.Instance!.ResumeBackgroundMusic();
    }

    /// <summary>A failed download leaves the offer's picture in the video's place.</summary>
    private void OnVideoDownloaded(bool downloadedNow)
    {
        if (!DownloadManager.IsFileExit(adContent?.video))
            return;
        isDownloadCurrently = downloadedNow;
        isLocalFileDownloaded = true;
    }

    protected override void Update()
    {
        if (isLocalFileDownloaded && !isLoadedVideoOnPlayer)
        {
            isLoadedVideoOnPlayer = true;
            PrepareVideo();
            isDownloadCurrently = false;
        }
        if (iconReady)
        {
            iconReady = false;
            if (icon is not null && OfferPicture.Load(DownloadManager.GetLocalFile(adContent!.iconUrl!)) is { } picture)
                icon.Sprite = picture;
        }
        Tick();
    }

    /// <summary>Shows 6 down to 1, a second each; then the close button instead of a 0.</summary>
    private void Tick()
    {
        if (Time.UnscaledTime < nextTime || !isHandleBackEvent)
            return;
        if (leftSeconds != 0)
        {
            if (countDownText is not null)
            {
                countDownText.Value = leftSeconds.ToString(CultureInfo.InvariantCulture);
                countDownText.GameObject.SetActive(true);
            }
            leftSeconds--;
            closeBtn?.SetActive(false);
            nextTime = MathF.Floor(Time.UnscaledTime) + 1f;
            return;
        }
        countDownText?.GameObject.SetActive(false);
        closeBtn?.SetActive(true);
        isHandleBackEvent = false;
    }

    // No video decoder ships: the cached video's place shows the offer's picture for the video's length.
    private void PrepareVideo()
    {
        if (string.IsNullOrEmpty(adContent?.video))
            return;
        isPrepared = true;
        if (!string.IsNullOrEmpty(adContent.img) && videoView is not null && OfferPicture.Load(DownloadManager.GetLocalFile(adContent.img)) is { } picture)
            videoView.Sprite = picture;
    }
}
