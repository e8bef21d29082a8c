using Engine;

namespace Game.Commerce.Currency;

/// <summary>
/// What tells one currency's fly-in from another's: the event its label pulses on as each icon lands, the
/// landing sound, the newest label and its icon to aim at, the counter whose labels wait for the icons, and
/// how that counter is credited.
/// </summary>
public sealed record FlyInCurrency(
    string Name,
    string ShakeEvent,
    string LandSound,
    float LandVolume,
    Func<(Transform? Icon, Transform? Label)> NewestLabel,
    ConsumableUnit Unit,
    Action<int> Credit);
