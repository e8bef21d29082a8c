using System.Globalization;
using Engine;
using Engine.UI;
using Game.Commerce.Analytics;
using Game.Commerce.Currency;
using Game.Core.Framework.Storage;
using Game.Shell.Dialogs;
using Game.Shell.Localization;
using Text = Engine.UI.Text;

namespace Game.Commerce.Shop;

/// <summary>One exchange of the shop: gems paid for coins, bought as often as the gems last.</summary>
public sealed class ShopCoinsItem : Behaviour
{
    public Button? buyButton;
    public Text? creditText;
    public Text? priceText;
    public Image? coinIcon;
    public Image? iconImg;

    /// <summary>One picture per exchange position.</summary>
    public Sprite?[] iconSprites = new Sprite?[3];
    public int myDiamond;
    public int myAddCoin;

    public string PriceText => priceText?.Value ?? "";

    protected override void Awake() => Bind(buyButton, OnBuyClick);

    public void SetData(int gems, int coins, int index)
    {
        myDiamond = gems;
        myAddCoin = coins;
        if (creditText is not null)
            creditText.Value = coins.ToString(CultureInfo.InvariantCulture);
        if (priceText is not null)
            priceText.Value = gems.ToString(CultureInfo.InvariantCulture);
        if (coinIcon is not null && index >= 0 && index < iconSprites.Length && iconSprites[index] is { } sprite)
            coinIcon.Sprite = sprite;
        RefreshView();
    }

    public void RefreshView()
    {
        coinIcon?.GameObject.SetActive(true);
        iconImg?.GameObject.SetActive(true);
    }

    /// <summary>Short of gems a toast says so; otherwise the gems and the coins change in one save and the coins fly in.</summary>
    public void OnBuyClick()
    {
        if (UnitManager.GetDiamonds() < myDiamond)
        {
            DialogController.ShowDialog(DialogType.Toast, new ToastContext(LocalizedText.Text(LocalizedConstant.toast_no_enough_gem)), false, DialogShowOption.kStack);
            return;
        }
        using var save = new SaveBatch();
        AnalyticHelper.RecordCurLevelGemCostNumbers(myDiamond);
        UnitManager.AddDiamonds(-myDiamond);
        AddCreditsAction.AddCredits(myAddCoin, Transform.Position);
    }

    public void Dispose() => Unbind();
}
