/*
 * Supplies the preference key suffix 1001 to ConsumableUnit, which does the caching and storing;
 * an absent key reads as 0.
 */
using Game.Core.Framework.Storage;

namespace Game.Commerce.Currency;

/// <summary>Camouflage items held (item 1001).</summary>
public sealed class CamouflageCount : ConsumableUnit
{
    public override string PrefKey() => PrefKeys.PLAYER_SKILL_AMOUNT + "_1001";

    public override int DefaultValue() => 0;
}
