using System.Globalization;

namespace Game.Core.Framework;

/// <summary>
/// Gains and losses as invariant text, each number from 0 up to <see cref="Kept"/> made once and kept: a label
/// shown with every hit makes no new text after it has shown each number once.
/// A pure cache of constant text, shared by every host.
/// </summary>
public static class NumberText
{
    /// <summary>Numbers below this are kept; others are made each time.</summary>
    public const int Kept = 1 << 16;

    private static readonly string?[] Plus = new string?[Kept];
    private static readonly string?[] Minus = new string?[Kept];

    /// <summary>A gain: the number after a plus sign.</summary>
    public static string Gain(int value) => Get(Plus, value, "+");

    /// <summary>A loss: the number after a minus sign.</summary>
    public static string Loss(int value) => Get(Minus, value, "-");

    private static string Get(string?[] kept, int value, string sign)
    {
        if ((uint)value >= Kept)
            return sign + value.ToString(CultureInfo.InvariantCulture);
        return kept[value] ??= sign + value.ToString(CultureInfo.InvariantCulture);
    }
}
