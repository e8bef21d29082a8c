namespace Game.Hero.Buffs;

/// <summary>The argument keys of the buff rows that the effects read.</summary>
public static class BuffArgs
{
    public const string Seconds = "timeS", Minutes = "timeM", Hours = "timeH", Endless = "time--";
    public const string Interval = "timeInterval";
    public const string GodTime = "GodTime";
    public const string AddCurHp = "addCurHp";

    /// <summary>Harm each tick of a harm over time, as a share of the sufferer's maximum health.</summary>
    public const string HpRatio = "HpRatio";
}
