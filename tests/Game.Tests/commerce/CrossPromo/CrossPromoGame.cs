using System.Text.Json.Nodes;
using Game.Commerce.CrossPromo;
using Game.Core.Data;
using Game.Tests.Commerce.Shop;

namespace Game.Tests.Commerce.CrossPromo;

/// <summary>
/// A phone game past level 10 with every cross-promotion switch on, behaviour logs enabled and the host
/// offering <see cref="Offers"/>; <see cref="Installed"/> are the packages the phone reports installed.
/// </summary>
internal sealed class CrossPromoGame : IDisposable
{
    public const string SwitchesOn = "{\"trf_ad\":{\"home_entry\":1,\"shop_entry\":1,\"interstial\":1}}";

    public CrossPromoGame(int level = 11, string switches = SwitchesOn)
    {
        GameData.CurrentLevel = level;
        Phone.Answers["getConfigString"] = switches;
        Phone.Answers["isUserBehaviorLogEnable"] = true;
        Phone.Answers["openInMarket"] = true;
        Phone.Answers["isAppInstalled"] = (Func<object[], object?>)(args => Installed.Contains((string)args[0]));
        Phone.Answers["getTransferFlowAds"] = (Func<object[], object?>)(_ => OffersText ?? OfferText(Offers));
    }

    public ShopGame Game { get; } = new(phone: true);

    public Game.Tests.Core.Host.RecordingJavaBridge Phone => Game.Phone;

    public List<AdContent> Offers { get; } = new() { Offer(34, 12, "com.tovrick.one"), Offer(35, 13, "com.tovrick.two"), Offer(36, 14, "com.tovrick.three") };

    /// <summary>The host's offer text as it stands, in place of <see cref="Offers"/>.</summary>
    public string? OffersText { get; set; }

    public HashSet<string> Installed { get; } = new();

    public static AdContent Offer(int id, int appId, string pkg, string video = "") => new()
    {
        id = id,
        appId = appId,
        pkg = pkg,
        title = "App " + id,
        link = "market://details?id=" + pkg,
        video = video,
        img = "",
        iconUrl = "",
    };

    public static string OfferText(IEnumerable<AdContent> offers) => new TransferFlowAd { offers = offers.ToList() }.Write();

    /// <summary>Host calls of a method, as their arguments joined by "|".</summary>
    public List<string> CallsOf(string method) =>
        Phone.Calls.Where(c => c.Method == method).Select(c => string.Join("|", c.Args)).ToList();

    public static AdContent? Stored(string key, string pkg) =>
        TransferFlowAd.Read(Quellin.KVStorage.KVStorage.GetString(key, ""), key)?.Find(pkg);

    public static JsonNode? Parse(string json) => JsonNode.Parse(json);

    public void Dispose() => Game.Dispose();
}
