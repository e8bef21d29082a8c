using Engine;

namespace Game.Core.Framework;

/// <summary>
/// The wall clock and time zone that every date rule of the game reads (device time, calendar days,
/// weeks), one per host. Tests put a fixed source here to move time and pick a zone.
/// </summary>
public static class GameClock
{
    private static readonly HostLocal<TimeProvider> source = new(static () => TimeProvider.System);

    public static TimeProvider Source
    {
        get => source.Value;
        set => source.Value = value;
    }

    public static DateTime UtcNow => Source.GetUtcNow().UtcDateTime;

    /// <summary>The device's local date and time now.</summary>
    public static DateTime LocalNow => ToLocal(UtcNow);

    public static TimeZoneInfo LocalZone => Source.LocalTimeZone;

    /// <summary>A UTC instant as the device's clock shows it, with the zone offset in force at that instant.</summary>
    public static DateTime ToLocal(DateTime utc) =>
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), LocalZone);
}
