using Engine;
using Engine.UI;
using Model;

namespace Equipments;

/// <summary>One part of the hero figure: the kind it shows, its picture and the looks it can take (the first is the bare look).</summary>
public sealed class MaterialItem
{
    public EquipType type;
    public Image? render;
    public List<Color> materials = new();
    public int index = -1;
}
