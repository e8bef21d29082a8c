using System.Numerics;
using Engine;
using Game.Core.Framework;
using Game.Shell.Audio;
using Game.Shell.Dialogs;

namespace Game.Commerce.Currency;

/// <summary>The coin reward: coins fly from where they were earned to the newest coin label and are credited as they land.</summary>
public static class AddCreditsAction
{
    public static readonly FlyInCurrency Coins = new(nameof(AddCreditsAction), EventName.CREDIT_CANVAS_SHAKE, SoundConstant.Coin_Collect, 0.3f,
        static () => CreditCanvas.GetTopCanvas(1) is { } top ? (top.creditIcon?.Transform, top.Transform) : (null, null),
        static amount => UnitManager.AddCredits(amount, true, true));

    /// <summary>Plays a coin fly-in of <paramref name="amount"/> from the world position <paramref name="startPos"/>.</summary>
    public static void AddCredits(int amount, Vector3 startPos, Transform? parent = null, Action? callback = null, bool force = false, bool showSelfLabel = false) =>
        CurrencyFlyIn.Launch(Coins, CacheManager.Instance?.addCreditsActionPrefab ?? Resources.LoadTemplate(FlyInTemplates.CreditsPath),
            amount, startPos, parent, callback, force, showSelfLabel);
}
