using System.Globalization;
using Engine;
using Engine.UI;
using Game.Commerce.Currency;
using Game.Core.Data;
using Game.Core.Framework.Storage;
using Game.Shell.Art;
using Game.Shell.Dialogs;
using Game.Shell.Localization;
using Text = Engine.UI.Text;

namespace Game.Commerce.Shop;

/// <summary>
/// Sells one batch of a consumable item for gems while the game waits. Short of gems it opens the gem shop
/// over itself; after a purchase the item's icon flies to its slot (heal and speed items excepted).
/// </summary>
public sealed class ShopSkillDialog : DialogBase<ShopSkillDialogContext>
{
    public const int HealId = 1005;
    public const int SpeedId = 1006;
    public const int ShopGemsPage = 1;
    public const int ShopActionId = 5;

    public Text? skillTitle;
    public Image? skillImage;
    public Text? countText;
    public Text? skillDesc;
    public Text? priceText;
    public Button? shopButton;
    public Button? closeButton;

    /// <summary>The batches bought while the dialog is open.</summary>
    public List<NormalBoxModel> list = new();
    public int myId;
    public PlayerSkillModel? skillModel;

    public override void SetContext(DialogContext? context)
    {
        base.SetContext(context);
        HoldGameTime();
        myId = selfContext?.Id ?? 0;
        skillModel = GameModelManager.Instance.GetSkillByID(myId);
        if (skillModel is not null)
            ShowItem(skillModel);
        Bind(shopButton, OnShopClick);
        Bind(closeButton, OnCloseClick);
    }

    public void OnShopClick() => AddSkill(myId);

    public void OnCloseClick() => Close();

    public void AddSkill(int id)
    {
        if (IsClosing)
            return;
        if (ItemCounters.IsItem(id) && skillModel is { } model)
        {
            if (UnitManager.GetDiamonds() < model.price)
            {
                DialogController.ShowDialog(DialogType.ShopDialog, new ShopDialogContext(ShopGemsPage, ShopActionId), false, DialogShowOption.kStack);
                return;
            }
            list.Add(new NormalBoxModel { id = 1, propId = id, count = 1, proportion = 10 });
            using (new SaveBatch())
            {
                ItemCounters.Add(id, model.shopCount);
                UnitManager.AddDiamonds(-model.price);
            }
            Close();
        }
        selfContext?.Callback?.Invoke();
    }

    /// <summary>The game runs again; a bought item other than heal or speed flies to its slot.</summary>
    public override void Dispose()
    {
        base.Dispose();
        ReleaseGameTime();
        if (list.Count > 0 && list[0].propId is not (HealId or SpeedId) && selfContext is { } context)
            AddSkillAction.AddSkills(list, context.StartPos, context.EndTrans);
    }

    private void ShowItem(PlayerSkillModel model)
    {
        if (skillImage is not null && TableIcons.Find(model.icoPath ?? "") is { } icon)
        {
            skillImage.Sprite = icon;
            skillImage.SetNativeSize();
        }
        if (skillTitle is not null)
            skillTitle.Value = LocalizedText.Text(model.name ?? "");
        if (skillDesc is not null)
            skillDesc.Value = model.description ?? "";
        countText?.GameObject.SetActive(model.shopCount >= 2);
        if (countText is not null)
            countText.Value = "X" + model.shopCount.ToString(CultureInfo.InvariantCulture);
        if (priceText is not null)
            priceText.Value = model.price.ToString(CultureInfo.InvariantCulture);
    }
}
