namespace RoomGenerate;

/// <summary>A room's art theme: ground, light and piece art.</summary>
public enum ThemeType
{
    FarmField = 1,
    SnowField = 2,
    DesertField = 3,
}
