using System.Globalization;
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Commerce.Currency;
using Game.Core.Framework.Storage;
using Game.Core.Host;
using Game.Shell.Buttons;
using Game.Shell.Localization;
using Text = Engine.UI.Text;

namespace Game.Commerce.CrossPromo;

/// <summary>One promoted app of the reward list: its picture, the gems it pays, and Install or Collect.</summary>
public sealed class TransFlowAdItem : Behaviour
{
    public const string InstallKey = "crosspromo_install";
    public const string CollectKey = LocalizedConstant.other_collect;

    public Text? diamondsText;
    public Text? titleText;
    public Text? installBtnText;
    public AnimatedButton? installBtn;
    public Image? installBtnImg;
    public Image? iconImg;
    public Sprite? btnRewardSprite;
    public Sprite? btnInstallSprite;
    public string colorHexCode1 = "#FFFFFF";
    public string colorHexCode2 = "#691302";
    public int diamondsCount = 20;

    public AdContent? mAdContent;
    public bool isClaimed;
    private bool collecting;

    // Set on the downloader's thread, read by the frame loop, which alone may touch the picture.
    private volatile bool pictureReady;

    /// <summary>Whether the button collects now (else it installs).</summary>
    public bool IsCollect => collecting;

    /// <summary>Shows the offer: hidden once claimed, Collect once installed through the list, else Install; its picture when cached.</summary>
    public void SetContent(AdContent offer)
    {
        mAdContent = offer;
        if (diamondsText is not null)
            diamondsText.Value = diamondsCount.ToString(CultureInfo.InvariantCulture);
        if (titleText is not null)
            titleText.Value = offer.title ?? "";
        if (iconImg is not null)
            iconImg.Sprite = OfferArt.Placeholder(offer);
        if (offer.isRewardClaimed)
        {
            GameObject.SetActive(false);
        }
        else if (offer.isInstalledByTrf)
        {
            ShowCollectButton();
        }
        else
        {
            ShowInstallButton();
            TrfAdLog.SendMtLog(TrfAdLog.Impression, TrfAdLog.ListCode, offer);
        }
        new DownloadManager().DownloadFile(offer.img, _ => pictureReady = DownloadManager.IsFileExit(offer.img));
    }

    public void OnInstallEventReceived(string pkg)
    {
        if (!string.IsNullOrEmpty(pkg) && pkg == mAdContent?.pkg)
            ShowCollectButton();
    }

    /// <summary>The store link as the local file of the cache.</summary>
    public static string GetImageUrl(string address) => string.Format(CultureInfo.InvariantCulture, "file://{0}", DownloadManager.GetLocalFile(address));

    protected override void Awake() => Bind(installBtn?.onClick, OnButtonClicked);

    protected override void Start() => Bind(TrfEvent.TransFlowAdInstalled, OnInstallEventReceived);

    protected override void Update()
    {
        if (isClaimed)
        {
            // Hidden after the press has finished, so the button's own release runs on a live object.
            GameObject.SetActive(false);
            return;
        }
        if (!pictureReady)
            return;
        pictureReady = false;
        LoadImage();
    }

    private void ShowInstallButton() => ShowButton(false, InstallKey, btnInstallSprite);

    private void ShowCollectButton() => ShowButton(true, CollectKey, btnRewardSprite);

    private void ShowButton(bool collect, string captionKey, Sprite? sprite)
    {
        collecting = collect;
        if (installBtnText is not null)
            installBtnText.Value = LocalizedText.Text(captionKey);
        if (installBtnImg is not null && sprite is not null)
            installBtnImg.Sprite = sprite;
        if (installBtn is not null)
            installBtn.normalSprite = sprite;
    }

    private void LoadImage()
    {
        if (mAdContent?.img is { Length: > 0 } img && iconImg is not null && OfferPicture.Load(new Uri(GetImageUrl(img)).LocalPath) is { } picture)
            iconImg.Sprite = picture;
    }

    private void OnButtonClicked()
    {
        if (mAdContent is null)
            return;
        if (collecting)
            OnCollectClicked();
        else
            OnInstallClicked();
    }

    private void OnInstallClicked()
    {
        TransferFlowAdManager.OpenOffer(mAdContent!);
        TransferFlowAdManager.RecordTrfItemAdClicked(mAdContent!);
        TrfAdLog.LogTrfRwdAdInstallClick(mAdContent!);
    }

    /// <summary>Pays the gems once, however often it is pressed; the gems and the claim are saved together.</summary>
    private void OnCollectClicked()
    {
        if (isClaimed)
            return;
        isClaimed = true;
        using (new SaveBatch())
        {
            AddDiamondsAction.AddDiamonds(diamondsCount, (installBtn?.Transform ?? Transform).Position);
            TransferFlowAdManager.ClaimReward(mAdContent!.pkg ?? "");
        }
        TrfAdLog.LogTrfRwdAdRewardClaim(mAdContent);
    }
}
