/*
 * Supplies the preference key suffix 1006 to ConsumableUnit, which does the caching and storing;
 * an absent key reads as 0.
 */
using Game.Core.Framework.Storage;

namespace Game.Commerce.Currency;

/// <summary>Speed items held (item 1006).</summary>
public sealed class AddSpeedCount : ConsumableUnit
{
    public override string PrefKey() => PrefKeys.PLAYER_SKILL_AMOUNT + "_1006";

    public override int DefaultValue() => 0;
}
