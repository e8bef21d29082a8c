using System.Numerics;
using Engine;
using Game.Shell.Dialogs;

namespace Game.Commerce.Shop;

/// <summary>The context of "ShopSkillDialog": the item to sell, where its bought icon starts and ends, and what to run after a purchase.</summary>
public sealed class ShopSkillDialogContext : DialogContext
{
    public ShopSkillDialogContext(int id, Vector3 startPos, Transform? endTrans, Action? callback)
    {
        Id = id;
        StartPos = startPos;
        EndTrans = endTrans;
        Callback = callback;
    }

    /// <summary>The item id, 1001 to 1006.</summary>
    public int Id { get; set; }

    public Vector3 StartPos { get; set; }

    public Transform? EndTrans { get; set; }

    public Action? Callback { get; set; }
}
