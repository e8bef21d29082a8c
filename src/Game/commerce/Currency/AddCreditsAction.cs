using System.Numerics;
using Engine;
using Game.Core.Framework;
using Game.Shell.Audio;
using Game.Shell.Dialogs;

namespace Game.Commerce.Currency;

/// <summary>The coin reward: coins fly from where they were earned to the newest coin label and are credited as they land.</summary>
public sealed class AddCreditsAction : CurrencyFlyIn
{
    /// <summary>Plays a coin fly-in of <paramref name="amount"/> from the world position <paramref name="startPos"/>.</summary>
    public static void AddCredits(int amount, Vector3 startPos, Transform? parent = null, Action? callback = null, bool force = false, bool showSelfLabel = false) =>
        Launch<AddCreditsAction>(CacheManager.Instance?.addCreditsActionPrefab ?? Resources.LoadTemplate(FlyInTemplates.CreditsPath),
            amount, startPos, parent, callback, force, showSelfLabel);

    protected override string ShakeEvent => EventName.CREDIT_CANVAS_SHAKE;

    protected override string LandSound => SoundConstant.Coin_Collect;

    protected override float LandVolume => 0.3f;

    protected override Transform? LabelTarget(out Transform? label)
    {
        var top = CreditCanvas.GetTopCanvas(1);
        label = top?.Transform;
        return top?.creditIcon?.Transform;
    }

    protected override void Credit(int amount) => UnitManager.AddCredits(amount, true, true);
}
