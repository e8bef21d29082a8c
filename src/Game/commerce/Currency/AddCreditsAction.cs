using System.Numerics;
using Engine;
using Game.Core.Framework;
using Game.Shell.Audio;
using Game.Shell.Dialogs;

namespace Game.Commerce.Currency;

/// <summary>The coin reward: coins credited when earned fly from there to the newest coin label, which catches up as they land.</summary>
public static class AddCreditsAction
{
    public static readonly FlyInCurrency Coins = new(nameof(AddCreditsAction), EventName.CREDIT_CANVAS_SHAKE, SoundConstant.Coin_Collect, 0.3f,
        static () => CreditCanvas.GetTopCanvas(1) is { } top ? (top.creditIcon?.Transform, top.Transform) : (null, null),
        UnitManager.Coins, static amount => UnitManager.AddCredits(amount, true, true));

    /// <summary>
    /// Credits <paramref name="amount"/> coins now (saved at once, or with the caller's batch) and flies them from the
    /// world position <paramref name="startPos"/> after <paramref name="delay"/> seconds; the labels catch up as they land.
    /// </summary>
    public static void AddCredits(int amount, Vector3 startPos, Transform? parent = null, Action? callback = null, bool force = false, bool showSelfLabel = false, float delay = 0f) =>
        CurrencyFlyIn.Pay(Coins, Template(), amount, startPos, parent, callback, force, showSelfLabel, delay);

    /// <summary>Flies in coins credited earlier from <paramref name="startPos"/>; the labels hold them back until they land.</summary>
    public static void ShowCredits(int amount, Vector3 startPos) => CurrencyFlyIn.Show(Coins, Template(), amount, startPos);

    private static Template? Template() => CacheManager.Instance?.addCreditsActionPrefab ?? Resources.LoadTemplate(FlyInTemplates.CreditsPath);
}
