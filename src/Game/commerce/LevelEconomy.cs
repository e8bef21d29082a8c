/*
 * Forwards the level's economy calls to the static purse, the energy controller and the advert
 * loaders, and keeps no state of its own.
 */
using Engine;
using Game.Commerce.Ads;
using Game.Commerce.Currency;
using Game.Commerce.Energy;
using Game.Level;
using Game.Shell.Buttons;

namespace Game.Commerce;

/// <summary>The level's view of the economy: the gem purse, the energy store and the advert loads.</summary>
public sealed class LevelEconomy : ILevelEconomy
{
    /// <summary>
    /// Null means there is no controller, which a caller must tell apart from a count of 0.
    /// </summary>
    public (int Count, int Cap)? Energy => HealthPointController.Instance is { } energy ? (energy.HpCount, energy.HpMaxCount) : null;

    public int GetDiamonds() => UnitManager.GetDiamonds();

    public void AddDiamonds(int amount, bool fire, bool save) => UnitManager.AddDiamonds(amount, fire, save);

    public void AddCredits(int amount) => UnitManager.AddCredits(amount);

    public void PreloadAdverts(int level)
    {
        if (AdBridge.Instance.Alive())
        {
            AdBridge.Instance!.LoadAd((int)AdViewIDType.Revive);
            AdBridge.Instance.LoadAd((int)AdViewIDType.LevelFinish);
        }
        // Asked separately from the bridge check above: only this load depends on the level.
        if (InterstialAdHelper.ShouldShowInterstialAd(level))
            AppInterstialAd.LoadAd((int)AdViewIDType.Interstitial);
    }
}
