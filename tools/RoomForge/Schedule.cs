namespace RoomForge;

/// <summary>
/// The level each piece kind and monster kind is first met on. On that level it stands alone as the room's one
/// new thing, in the set piece that teaches it; from the next level on any piece may use it. The first ten
/// levels are drawn by hand and teach the first things; after the first chapter no two monster kinds arrive
/// within ten levels of each other.
/// </summary>
public static class Schedule
{
    private static readonly (int Id, int Level)[] Firsts =
    {
        // The hand-drawn first rooms: a route, a strike from behind, a turning cone, grass, a pickup, a floor trap, an alarm, the dark, a shooter, a vault.
        (0x20100, 1), (Symbols.Oak, 1), (0x11003, 1), (Symbols.Crate, 1), (0x20101, 2), (Symbols.Patrol, 3), (Symbols.Grass, 4), (Symbols.Pine, 4),
        (0x10602, 5), (Symbols.Thorns, 6), (Symbols.Bell, 7), (0x10601, 8), (0x20102, 9), (Catalogue.DiamondMonster, 10),
        // Farmstead.
        (Symbols.Crossbow, 11), (Symbols.Snare, 12), (0x20201, 13), (0x10604, 14), (Symbols.Keg, 15), (Symbols.Heart, 16),
        (0x10603, 17), (Symbols.Mire, 18), (Symbols.WideCrate, 19), (Symbols.Angel, 20), (Symbols.Figure, 21), (0x20103, 22),
        (Symbols.FlameThrower, 23), (Symbols.TallCrate, 24), (0x20A01, 25), (Symbols.HornetNest, 26), (Symbols.Gate, 27), (Symbols.Shoes, 28),
        (Symbols.CratePile, 29),
        // Orchard.
        (Symbols.Cask, 31), (Symbols.Egg, 33), (0x20901, 34), (Symbols.KnockWall, 36), (Catalogue.GateBox, 37), (Symbols.Spring, 38),
        (Symbols.SpringLanding, 38), (Symbols.Turntable, 40), (Symbols.Pot, 41), (Symbols.Rock, 43), (Symbols.Marker, 43),
        (Catalogue.CrateBox, 44), (Symbols.Camouflage, 47), (0x20106, 48), (Symbols.Archangel, 50), (Symbols.Pad, 52),
        (Symbols.WallBlock, 54), (Symbols.Tombstone, 57), (0x20105, 60),
        // Mill Road.
        (Symbols.WingedGate, 66), (Symbols.GluePot, 68), (Symbols.Demon, 71), (0x20601, 72), (Symbols.DoorSegment, 75),
        (Symbols.DoorButton, 75), (Symbols.Sculpture, 78), (Symbols.SculptureTrigger, 78), (0x20B01, 85),
        // The snow.
        (0x11002, 91), (Symbols.Ice, 92), (0x20111, 95), (Symbols.Snowball, 98), (Symbols.SawPost, 102), (0x20701, 105),
        (Symbols.ProximityBomb, 108), (0x20B02, 115), (0x20112, 127), (Symbols.Pyramid, 132), (0x20902, 137), (0x21002, 145),
        (0x20202, 155), (Symbols.Laser, 162), (Symbols.LaserButton, 162), (0x20B03, 175),
        // The desert.
        (Symbols.Cactus, 183), (Symbols.Tornado, 186), (0x20104, 190), (Symbols.GearStart, 195), (Symbols.GearRail, 195),
        (Symbols.GearEnd, 195), (Catalogue.Pharaoh, 210), (Symbols.Summoning, 210), (0x20121, 211), (0x20122, 241), (0x20203, 271),
    };

    private static readonly Dictionary<int, int> FirstOf = Firsts.ToDictionary(f => f.Id, f => f.Level);

    /// <summary>The level a kind is first met on, or none for kinds no room places (summons).</summary>
    public static int? First(int id) => FirstOf.TryGetValue(id, out var level) ? level : null;

    /// <summary>Whether a kind may stand anywhere on the level: it was met before.</summary>
    public static bool Known(int id, int level) => First(id) is { } first && first < level;

    /// <summary>The kinds first met on the level.</summary>
    public static IEnumerable<int> NewOn(int level) => Firsts.Where(f => f.Level == level).Select(f => f.Id);

    public static IReadOnlyList<(int Id, int Level)> All => Firsts;
}
