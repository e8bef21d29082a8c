namespace Game.Hero.Dialogs;

/// <summary>The tile ids of the supply stations in the terrain table and the room layouts.</summary>
public static class SupplyTiles
{
    public const int Angel = 0x10701;
    public const int Archangel = 0x10702;
    public const int Demon = 0x10703;
    public const int Turntable = 0x10704;
}
