using System.Numerics;
using Engine;
using Game.Core.Framework;
using Game.Shell.Audio;
using Game.Shell.Dialogs;

namespace Game.Commerce.Currency;

/// <summary>The gem reward: gems credited when earned fly from there to the newest gem label, which catches up as they land.</summary>
public static class AddDiamondsAction
{
    public static readonly FlyInCurrency Gems = new(nameof(AddDiamondsAction), EventName.DIAMOND_CANVAS_SHAKE, SoundConstant.Diamond_Collect, 0.4f,
        static () => DiamondCanvas.GetTopCanvas(1) is { } top ? (top.creditIcon?.Transform, top.Transform) : (null, null),
        UnitManager.Gems, static amount => UnitManager.AddDiamonds(amount, true, true));

    /// <summary>
    /// Credits <paramref name="amount"/> gems now (saved at once, or with the caller's batch) and flies them from the
    /// world position <paramref name="startPos"/> after <paramref name="delay"/> seconds; the labels catch up as they land.
    /// </summary>
    public static void AddDiamonds(int amount, Vector3 startPos, Transform? parent = null, Action? callback = null, bool force = false, bool showSelfLabel = false, float delay = 0f) =>
        CurrencyFlyIn.Pay(Gems, Template(), amount, startPos, parent, callback, force, showSelfLabel, delay);

    /// <summary>Flies in gems credited earlier from <paramref name="startPos"/>; the labels hold them back until they land.</summary>
    public static void ShowDiamonds(int amount, Vector3 startPos) => CurrencyFlyIn.Show(Gems, Template(), amount, startPos);

    private static Template? Template() => CacheManager.Instance?.addDiamondsActionPrefab ?? Resources.LoadTemplate(FlyInTemplates.DiamondsPath);
}
