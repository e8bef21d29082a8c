using Engine;
using Game.Core.Framework;

namespace Equipments;

/// <summary>Dresses the hero figure: each part takes the look that the worn item of its kind names in its id's tens digit.</summary>
public sealed class ChangeMaterial : Behaviour
{
    public MaterialItem[] items = Array.Empty<MaterialItem>();

    protected override void Awake() => BindWhileEnabled(Quellin.Event<List<EquipmentInfo>>.Channel((int)GameEventIDs.REFRESHEQUIPMAT), ApplyMaterials);

    protected override void OnEnable() => ApplyMaterials(EquipmentsManager.Instance.WearEquipments);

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
