using System.Globalization;
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Commerce.Currency;
using Game.Commerce.Shop;
using Game.Core.Data;
using Game.Meta.Chests;
using Game.Shell.Art;
using Game.Shell.Dialogs;
using Game.Shell.Localization;
using Color = Engine.Color;
using Text = Engine.UI.Text;

namespace Game.Meta.PreLevel;

/// <summary>
/// One item card of the choice before a level: the item, how many the player holds and its effect, or the
/// level it unlocks at. A tap marks or unmarks it; with none held it offers the item for sale instead.
/// </summary>
public sealed class SelectSkillItem : Behaviour
{
    public const string UnlockLevelKey = "prelevel_unlock_level";
    public const int HealId = 1005;
    public const int SpeedId = 1006;

    /// <summary>The item's bought icon starts this far below the card.</summary>
    public static readonly Vector3 ShopStartDrop = new(0f, 5f, 0f);

    public GameObject? showSkill;
    public GameObject? showLock;
    public Image? bgImage;
    public Text? titleText;
    public Image? skillImage;
    public Text? skillValueText;
    public Button? selectButton;
    public Image? countBg;
    public Text? countText;
    public Image? addImage;
    public Image? selectImage;

    /// <summary>The card's face: [0] not marked, [1] marked.</summary>
    public List<Color> selectSprites = new();

    public Text? lockLevel;
    public SelectSkillItem? otherItem;
    public Action? myCallback;
    public int skillCount;
    public bool isSelect;

    public int MyId { get; private set; }

    public bool SelectFull { get; set; }

    public int SkillCount => skillCount;

    public bool IsSelect => isSelect;

    /// <summary>The card's button answers from the start; <see cref="Init"/> only fills the card.</summary>
    protected override void Awake() => Bind(selectButton, OnSelectClick);

    public void Init(int id, Action? callback)
    {
        MyId = id;
        myCallback = callback;
        var row = GameModelManager.Instance.GetSkillByID(id);
        if (titleText is not null)
            titleText.Value = (row?.title ?? "").ToUpperInvariant();
        if (skillImage is not null && row?.icoPath is { } path)
            skillImage.Sprite = TableIcons.Find(path);
        if (skillValueText is not null)
            skillValueText.Value = EffectText(id, row);
        ShowFace(false);
        RefreshCount(id);
        RefreshCountView();
        var unlock = BoxRewardManager.GetUnlockLevelById(id);
        var open = unlock < GameData.MaxPassedLevel + 1;
        showSkill?.SetActive(open);
        showLock?.SetActive(!open);
        if (!open)
        {
            if (lockLevel is not null)
                lockLevel.Value = LocalizedText.Format(UnlockLevelKey, unlock + 1);
            if (selectButton is not null)
                selectButton.Interactable = false;
        }
    }

    /// <summary>The heal item's health and the speed item's share; nothing for the others.</summary>
    public static string EffectText(int id, PlayerSkillModel? row) => id switch
    {
        HealId => "+" + (row?.addHp ?? 0f).ToString(CultureInfo.InvariantCulture),
        SpeedId => "+" + ((int)((row?.addSpeed ?? 0f) * 100f)).ToString(CultureInfo.InvariantCulture) + "%",
        _ => "",
    };

    /// <summary>Reads the held count of the item; an id that is no item keeps the count it had.</summary>
    public void RefreshCount(int id) => skillCount = ItemCounters.Count(id) ?? skillCount;

    public void RefreshCountView()
    {
        countBg?.GameObject.SetActive(skillCount != 0 && !isSelect);
        if (countText is not null)
            countText.Value = skillCount.ToString(CultureInfo.InvariantCulture);
        addImage?.GameObject.SetActive(skillCount == 0);
    }

    /// <summary>With none held, opens the item's sale; otherwise marks or unmarks, moving the mark off the other card when the limit is reached.</summary>
    public void OnSelectClick()
    {
        if (skillCount == 0)
        {
            DialogController.ShowDialog(DialogType.ShopSkillDialog,
                new ShopSkillDialogContext(MyId, Transform.Position - ShopStartDrop, Transform, OnItemBought), false, DialogShowOption.kStack);
            return;
        }
        var was = isSelect;
        isSelect = !was;
        ShowFace(isSelect);
        if (isSelect && SelectFull && otherItem is not null)
            otherItem.CancleSelect();
        myCallback?.Invoke();
    }

    /// <summary>Takes the mark off (the other card was marked).</summary>
    public void CancleSelect()
    {
        isSelect = !isSelect;
        ShowFace(false);
    }

    public void OnItemBought()
    {
        RefreshCount(MyId);
        RefreshCountView();
    }

    public void Dispose() => Unbind();

    private void ShowFace(bool marked)
    {
        if (bgImage is not null && selectSprites.Count > (marked ? 1 : 0))
            bgImage.Color = selectSprites[marked ? 1 : 0];
        selectImage?.GameObject.SetActive(marked);
        countBg?.GameObject.SetActive(!marked && skillCount != 0);
    }
}
