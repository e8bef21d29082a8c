using System.Globalization;
using Engine;
using Engine.UI;
using Game.Meta.Equipment;
using Text = Engine.UI.Text;

namespace Equipments;

/// <summary>One entry of a reward list: an item's picture or the coin, with the count.</summary>
public sealed class RewardItem : Behaviour
{
    public Sprite? coin;
    public Image? iconImage;
    public Text? countText;

    /// <summary>Shows the item of that id or the coin; any other kind changes nothing.</summary>
    public void Init(RewardType type, int count, int id)
    {
        switch (type)
        {
            case RewardType.Equip:
                if (iconImage is not null)
                    iconImage.Sprite = EquipIcons.Find(id);
                break;
            case RewardType.Coin:
                if (iconImage is not null)
                {
                    iconImage.Sprite = coin;
                    iconImage.SetNativeSize();
                }
                break;
            default:
                return;
        }
        if (countText is not null)
            countText.Value = count.ToString(CultureInfo.InvariantCulture);
    }
}
