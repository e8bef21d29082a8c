using System.Globalization;
using Engine;
using Engine.UI;
using Game.Commerce.Currency;
using Game.Core.Framework.Storage;
using Game.Shell.Dialogs;
using Game.Shell.Localization;
using Color = Engine.Color;
using Text = Engine.UI.Text;

namespace Game.Meta.Heroes;

/// <summary>
/// One hero's card in the selection: portrait, caption and either a buy button with its gem price (hero not
/// owned) or a choose button (owned), and the mark of the chosen hero.
/// </summary>
public sealed class SelectPlayerItem : Behaviour
{
    public static readonly Color ShortTint = Color.FromHex("#D4D4D4");
    public static readonly Color NoTint = Color.FromHex("#FFFFFF");

    public Text? nameText;
    public Image? selectImage;
    public Image? playerImage;
    public Image? buyButtonImg;
    public Button? buyButton;
    public Button? selectButton;
    public Text? priceText;
    public Sprite?[] players = Array.Empty<Sprite?>();
    public int price;
    public SelectPlayerInfo info;
    public List<SelectPlayerItem> allItems = new();

    /// <summary>The buy button's own colour, which the tint multiplies.</summary>
    public Color buyButtonColor = Color.White;

    public int MyIndex { get; private set; }

    /// <summary>The ownership key of a hero.</summary>
    public static string OwnedKey(int index) => PrefKeys.COLLECT_PLAYER_INDEXS + index.ToString(CultureInfo.InvariantCulture);

    /// <summary>The card's buttons answer from the start; <see cref="Init"/> only fills the card.</summary>
    protected override void Awake()
    {
        Bind(buyButton, OnBuyClick);
        Bind(selectButton, OnSelectClick);
    }

    public void Init(SelectPlayerInfo record, bool owned, int chosen)
    {
        info = record;
        MyIndex = record.Index;
        price = record.Price;
        if (nameText is not null)
            nameText.Value = record.Name;
        if (priceText is not null)
            priceText.Value = record.Price.ToString(CultureInfo.InvariantCulture);
        if (playerImage is not null && MyIndex >= 0 && MyIndex < players.Length)
            playerImage.Sprite = players[MyIndex];
        buyButton?.GameObject.SetActive(!owned);
        selectButton?.GameObject.SetActive(owned);
        selectImage?.GameObject.SetActive(chosen == MyIndex);
        Refresh();
    }

    public void SetAllPlayerItem(List<SelectPlayerItem> items) => allItems = items;

    /// <summary>The buy button greys while the gems are short of the price.</summary>
    public void Refresh()
    {
        if (buyButtonImg is not null)
            buyButtonImg.Color = buyButtonColor * (UnitManager.GetDiamonds() < info.Price ? ShortTint : NoTint);
    }

    public void CloseSelectImage() => selectImage?.GameObject.SetActive(false);

    public void Dispose() => Unbind();

    /// <summary>Pays the gems and stores the hero as owned, in one save; it is not chosen by the purchase.</summary>
    public void OnBuyClick()
    {
        if (UnitManager.GetDiamonds() < price)
        {
            DialogController.ShowDialog(DialogType.Toast, new ToastContext(LocalizedText.Text(LocalizedConstant.toast_no_enough_gem)), false, DialogShowOption.kStack);
            return;
        }
        using (new SaveBatch())
        {
            UnitManager.AddDiamonds(-price);
            CPlayerPrefs.SetBool(OwnedKey(MyIndex), true);
        }
        buyButton?.GameObject.SetActive(false);
        selectButton?.GameObject.SetActive(true);
        foreach (var item in allItems)
        {
            if (item.Alive())
                item.Refresh();
        }
    }

    public void OnSelectClick()
    {
        CPlayerPrefs.SetInt(PrefKeys.CURRENT_PLAYER_INDEX, MyIndex);
        CPlayerPrefs.Save();
        foreach (var item in allItems)
        {
            if (item.Alive())
                item.CloseSelectImage();
        }
        selectImage?.GameObject.SetActive(true);
    }
}
