/*
 * Shows one coin product in a row and reports clicks on its button. SetInfo fills the widgets and
 * keeps the product, whose store id OnBuyClick later sends to analytics, so SetInfo has to run
 * before a click can carry an id.
 */
using System.Globalization;
using Engine;
using Engine.UI;
using Game.Commerce.Analytics;
using Game.Core.Host;
using Game.Shell.Localization;
using Text = Engine.UI.Text;

namespace Game.Commerce.Shop;

/// <summary>A row of the coin catalogue: picture, price, coins and bonus share; its button only reports the click.</summary>
public sealed class ShopItem : Behaviour
{
    public const string ExtraKey = "shop_extra";

    public RectTransform? MyTransform;
    public Image? coinImage;
    public Text? priceText;
    public Text? coinsText;
    public Text? extraText;
    public Button? buyButton;
    public Sprite?[] stateSprites = Array.Empty<Sprite?>();
    public Sprite?[] coinsSprites = Array.Empty<Sprite?>();
    public SkuInfo SkuInfo;

    protected override void Awake() => Bind(buyButton, OnBuyClick);

    public void SetInfo(SkuInfo info)
    {
        SkuInfo = info;
        // The index is 1-based, so product 1 takes coinsSprites[0]. An index out of range or an
        // empty slot leaves the current picture in place.
        if (coinImage is not null && info.index >= 1 && info.index <= coinsSprites.Length && coinsSprites[info.index - 1] is { } sprite)
            coinImage.Sprite = sprite;
        if (priceText is not null)
        {
            // The platform's own price text wins; when it is null or empty the catalogue price is
            // shown, 0.99 as "$ 0.99".
            var host = Reg.PlatformAPI.GetSkuPrice(info.Sku);
            priceText.Value = string.IsNullOrEmpty(host) ? string.Format(CultureInfo.InvariantCulture, "$ {0:F2}", info.Price) : host;
        }
        if (coinsText is not null)
            coinsText.Value = string.Format(CultureInfo.InvariantCulture, "{0}", info.Amount);
        extraText?.GameObject.SetActive(info.HasExtra);
        // The share becomes a whole percentage: 0.1 is passed to the text as "10".
        if (extraText is not null && info.HasExtra)
            extraText.Value = LocalizedText.Format(ExtraKey, (info.Extra * 100f).ToString("F0", CultureInfo.InvariantCulture));
    }

    public void OnBuyClick() => AnalyticHelper.ReportEvent("shop", "click", SkuInfo.Sku);
}
