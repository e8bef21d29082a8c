using Engine;
using Engine.UI;
using Text = Engine.UI.Text;

namespace Game.Commerce.Shop;

/// <summary>One gem pack of the shop: its gems, its price and the button that buys it.</summary>
public sealed class ShopBuyItem : Behaviour
{
    public Button? itemButton;
    public Text? creditText;
    public Text? priceText;
    public Image? coinIcon;
    public Image? iconImg;

    /// <summary>One picture per pack position, the piles growing with the pack.</summary>
    public Sprite?[] iconSprites = new Sprite?[6];
    public PayableUnit payableUnit;

    public string PriceText => priceText?.Value ?? "";

    public void SetData(PayableUnit unit, string price, Action click, int index)
    {
        payableUnit = unit;
        if (priceText is not null)
            priceText.Value = price;
        if (coinIcon is not null && index >= 0 && index < iconSprites.Length && iconSprites[index] is { } sprite)
            coinIcon.Sprite = sprite;
        RefreshView();
        Unbind();
        Bind(itemButton, click);
    }

    public void RefreshView()
    {
        if (creditText is not null)
        {
            creditText.Value = payableUnit.Coins.ToString(System.Globalization.CultureInfo.InvariantCulture);
            creditText.GameObject.SetActive(payableUnit.Coins > 0);
        }
        coinIcon?.GameObject.SetActive(true);
        iconImg?.GameObject.SetActive(true);
    }

    /// <summary>Takes the buy action off the button.</summary>
    public void Dispose() => Unbind();
}
