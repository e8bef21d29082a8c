using System.Globalization;

namespace Game.Meta.Talents;

/// <summary>How talent values read on the talent screens: plain numbers and percentages.</summary>
public static class TalentNumbers
{
    private const string TrailingZeros = ".00";

    /// <summary>Two decimals, ties to even, as every shown value is first rounded.</summary>
    public static float Round(float value) => MathF.Round(value, 2, MidpointRounding.ToEven);

    /// <summary>General form with up to seven significant digits: 0.5 gives "0.5", 12 gives "12".</summary>
    public static string Plain(float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    /// <summary>Two decimals without a leading zero and without a ".00" ending: 0.5 gives ".50", 5 gives "5", 0 gives "".</summary>
    public static string Percent(float value)
    {
        var text = value.ToString(TrailingZeros, CultureInfo.InvariantCulture);
        return text.EndsWith(TrailingZeros, StringComparison.Ordinal) ? text[..^TrailingZeros.Length] : text;
    }

    /// <summary>A talent value as shown: the percentage of it followed by "%", or the plain number.</summary>
    public static string Shown(float value, bool isPercentage) => isPercentage ? Percent(value * 100f) + "%" : Plain(value);
}
