namespace RoomForge;

/// <summary>
/// The catalogue of set pieces rooms are composed from, one idea each. Stencils are read top row first (the goal
/// end) and are 18 cells across; the shared letters are in <see cref="Symbols"/>. An approach piece opens on its
/// bottom row and leaves by the doorways of its top row, so pieces chain in any order.
/// </summary>
public static partial class SetPieces
{
    /// <summary>Every piece of the catalogue.</summary>
    public static IReadOnlyList<SetPiece> All { get; } = Starts().Concat(Approaches()).Concat(Hazards()).Concat(Gauntlets()).Concat(Goals()).Concat(Lairs()).Concat(Vaults()).ToArray();

    public static SetPiece Named(string name) => All.Single(p => p.Name == name);

    /// <summary>The strip of floor a set piece stands on alone, for the catalogue's sheet.</summary>
    public static SetPiece SheetBand { get; } = new("sheet band", "the hero's place below a piece drawn alone", new[]
    {
        "..................",
        "........B.........",
        "..................",
    })
    { Use = PieceUse.Start };

    private static Mark Watch(float turn) => Mark.Guard(Role.Watch, turn);

    private static Mark Shooter(float turn) => Mark.Guard(Role.Shooter, turn);

    private static Mark Heavy(float turn) => Mark.Guard(Role.Heavy, turn);

    private static Mark Hound(float turn) => Mark.Guard(Role.Hound, turn);

    /// <summary>A wall crossbow shooting the way it faces: clockwise degrees from up.</summary>
    private static Mark Crossbow(int degrees) => Mark.Piece(Symbols.Crossbow, degrees.ToString(System.Globalization.CultureInfo.InvariantCulture),
        ((360 - degrees) % 360).ToString(System.Globalization.CultureInfo.InvariantCulture));

    private static Dictionary<char, Mark> Legend(params (char Symbol, Mark Mark)[] entries) => entries.ToDictionary(e => e.Symbol, e => e.Mark);

    private static IEnumerable<SetPiece> Starts()
    {
        yield return new SetPiece("quiet yard", "the hero starts behind a hedge no one looks through", new[]
        {
            "###..########..###",
            ".:..............:.",
            "........B.........",
            "..................",
            "..:............:..",
        })
        { Use = PieceUse.Start };
        yield return new SetPiece("orchard gate", "the hero starts between two trees, behind a gate", new[]
        {
            "#####..####..#####",
            "t................t",
            "........B.........",
            "..c............c..",
            "..................",
        })
        { Use = PieceUse.Start };
        yield return new SetPiece("hedge pocket", "the hero starts in a walled pocket with a door at each side", new[]
        {
            "##..##########..##",
            "#................#",
            "#.......B........#",
            "#..:..........:..#",
            "#................#",
        })
        { Use = PieceUse.Start };
        yield return new SetPiece("cart stop", "the hero starts beside a heap of crates, a wall ahead", new[]
        {
            "#..##########..###",
            "..................",
            "...C....B.........",
            "...+.........:....",
            "..................",
            "..................",
        })
        { Use = PieceUse.Start };
    }
}
