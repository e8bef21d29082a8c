using Engine;
using Game.Core.Framework;

namespace Equipments;

/// <summary>Dresses the hero figure: each part takes the look that the worn item of its kind names in its id's tens digit.</summary>
public sealed class ChangeMaterial : Behaviour
{
    public MaterialItem[] items = Array.Empty<MaterialItem>();

    private Action<List<EquipmentInfo>>? onWorn;

    protected override void Awake() => onWorn = ApplyMaterials;

    protected override void OnEnable()
    {
        Quellin.Event<List<EquipmentInfo>>.AddEventHander((int)GameEventIDs.REFRESHEQUIPMAT, onWorn!);
        ApplyMaterials(EquipmentsManager.Instance.WearEquipments);
    }

    protected override void OnDisable() => Quellin.Event<List<EquipmentInfo>>.RemoveEventHander((int)GameEventIDs.REFRESHEQUIPMAT, onWorn!);

    public void ApplyMaterials(List<EquipmentInfo> worn)
    {
        foreach (var item in items)
        {
            var look = worn.Find(w => w.Type == item.type) is { } piece ? piece.EquipmentID % 100 / 10 : 0;
            if (look == item.index || item.render is null || item.materials.Count == 0)
                continue;
            item.render.Color = item.materials[look < item.materials.Count ? look : 0];
            item.index = look;
        }
    }
}
