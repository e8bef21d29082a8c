/*
 * Supplies the preference key suffix 1003 to ConsumableUnit, which does the caching and storing;
 * an absent key reads as 0.
 */
using Game.Core.Framework.Storage;

namespace Game.Commerce.Currency;

/// <summary>Bomb items held (item 1003).</summary>
public sealed class BombCount : ConsumableUnit
{
    public override string PrefKey() => PrefKeys.PLAYER_SKILL_AMOUNT + "_1003";

    public override int DefaultValue() => 0;
}
