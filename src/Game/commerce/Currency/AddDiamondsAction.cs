using System.Numerics;
using Engine;
using Game.Core.Framework;
using Game.Shell.Audio;
using Game.Shell.Dialogs;

namespace Game.Commerce.Currency;

/// <summary>The gem reward: gems fly from where they were earned to the newest gem label and are credited as they land.</summary>
public sealed class AddDiamondsAction : CurrencyFlyIn
{
    /// <summary>Plays a gem fly-in of <paramref name="amount"/> from the world position <paramref name="startPos"/>.</summary>
    public static void AddDiamonds(int amount, Vector3 startPos, Transform? parent = null, Action? callback = null, bool force = false, bool showSelfLabel = false) =>
        Launch<AddDiamondsAction>(CacheManager.Instance?.addDiamondsActionPrefab ?? Resources.LoadTemplate(FlyInTemplates.DiamondsPath),
            amount, startPos, parent, callback, force, showSelfLabel);

    protected override string ShakeEvent => EventName.DIAMOND_CANVAS_SHAKE;

    protected override string LandSound => SoundConstant.Diamond_Collect;

    protected override float LandVolume => 0.4f;

    protected override Transform? LabelTarget(out Transform? label)
    {
        var top = DiamondCanvas.GetTopCanvas(1);
        label = top?.Transform;
        return top?.creditIcon?.Transform;
    }

    protected override void Credit(int amount) => UnitManager.AddDiamonds(amount, true, true);
}
