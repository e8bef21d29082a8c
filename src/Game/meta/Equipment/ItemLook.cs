using Engine.UI;
using Equipments;
using Text = Engine.UI.Text;

namespace Game.Meta.Equipment;

/// <summary>Fills the shared parts of an item's tile: picture, name, rarity frame and kind badge.</summary>
public static class ItemLook
{
    public static void Show(EquipmentInfo view, Image? icon, Text? nameTxt, Image? qualityImg, Image? typeImg)
    {
        if (icon is not null)
            icon.Sprite = EquipIcons.Find(view.EquipmentID);
        if (nameTxt is not null)
            nameTxt.Value = view.Name;
        if (qualityImg is not null)
            qualityImg.Color = EquipIcons.QualityColor(view.Quality);
        if (typeImg is not null)
            typeImg.Color = EquipIcons.KindColor(view.Type);
    }
}
