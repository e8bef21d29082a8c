/*
 * Stores its count under the skill prefix and its own item id, from 0.
 */
using Game.Core.Framework.Storage;

namespace Game.Commerce.Currency;

/// <summary>Smoke items held (item 1002).</summary>
public sealed class SmokeCount : ConsumableUnit
{
    public override string PrefKey() => PrefKeys.PLAYER_SKILL_AMOUNT + "_1002";

    public override int DefaultValue() => 0;
}
