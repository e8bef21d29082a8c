namespace Game.Commerce.CrossPromo;

/// <summary>One promoted app as the host offers it; the same record, reduced to its state, is kept per package.</summary>
public sealed class AdContent
{
    public int id;
    public int priority;
    public int appId;
    public int adType;
    public string? pkg;
    public string? iconUrl;
    public string? videoUrl;
    public string? video;
    public string? imgUrl;
    public string? img;
    public string? indexImgUrl;
    public string? title;
    public string? desc;
    public string? callToAction;
    public string? link;
    public int weight;
    public bool isTrfAdClicked;
    public bool isInstalledByTrf;
    public bool isRewardClaimed;
    public long adClickTime;

    /// <summary>A fresh state record of the offer, clicked at <paramref name="now"/>.</summary>
    public static AdContent ClickedState(AdContent offer, long now) =>
        new() { pkg = offer.pkg, id = offer.id, appId = offer.appId, isTrfAdClicked = true, adClickTime = now };
}
