using System.Numerics;
using Engine;
using Game.Core.Framework;
using Game.Shell.Audio;
using Game.Shell.Dialogs;

namespace Game.Commerce.Currency;

/// <summary>The gem reward: gems fly from where they were earned to the newest gem label and are credited as they land.</summary>
public static class AddDiamondsAction
{
    public static readonly FlyInCurrency Gems = new(nameof(AddDiamondsAction), EventName.DIAMOND_CANVAS_SHAKE, SoundConstant.Diamond_Collect, 0.4f,
        static () => DiamondCanvas.GetTopCanvas(1) is { } top ? (top.creditIcon?.Transform, top.Transform) : (null, null),
        static amount => UnitManager.AddDiamonds(amount, true, true));

    /// <summary>Plays a gem fly-in of <paramref name="amount"/> from the world position <paramref name="startPos"/>.</summary>
    public static void AddDiamonds(int amount, Vector3 startPos, Transform? parent = null, Action? callback = null, bool force = false, bool showSelfLabel = false) =>
        CurrencyFlyIn.Launch(Gems, CacheManager.Instance?.addDiamondsActionPrefab ?? Resources.LoadTemplate(FlyInTemplates.DiamondsPath),
            amount, startPos, parent, callback, force, showSelfLabel);
}
