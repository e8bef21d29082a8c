/*
 * Supplies the preference key suffix 1005 to ConsumableUnit, which does the caching and storing;
 * an absent key reads as 0.
 */
using Game.Core.Framework.Storage;

namespace Game.Commerce.Currency;

/// <summary>Heal items held (item 1005).</summary>
public sealed class AddHpCount : ConsumableUnit
{
    public override string PrefKey() => PrefKeys.PLAYER_SKILL_AMOUNT + "_1005";

    public override int DefaultValue() => 0;
}
