using Engine;

namespace LevelBot;

/// <summary>
/// The game's wall clock for a bot run: a fixed start plus the host's stepped time, so device-time rules (the
/// hero's hurt hold, the monsters' attack cadences) see the same seconds however busy the machine is.
/// </summary>
public sealed class FrameClock : TimeProvider
{
    private static readonly DateTimeOffset Start = new(2026, 1, 1, 12, 0, 0, TimeSpan.Zero);

    public override DateTimeOffset GetUtcNow() => Start + TimeSpan.FromSeconds(Time.RealtimePrecise);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
}
