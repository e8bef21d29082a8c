namespace RoomForge;

/// <summary>
/// What one letter of a set piece's stencil stands for, beside the letters every piece shares: a piece with its
/// argument, a monster slot with its facing and patrol, or a supply station. An argument's '@' becomes the piece's
/// key in its room, so two copies of a piece never wire into each other.
/// </summary>
public sealed record Mark
{
    /// <summary>Facings: a monster or a shooter looking up the room, to its left, down towards the way in, to its right.</summary>
    public const float Up = 0f, Left = 90f, Down = 180f, Right = 270f;

    public MarkKind Kind { get; init; }

    /// <summary>The piece or monster id; 0 for a slot the room fills by role.</summary>
    public int Id { get; init; }

    public Role Role { get; init; }

    public float Turn { get; init; }

    public string? Arg { get; init; }

    /// <summary>The argument of the piece drawn mirrored, where the argument names a side.</summary>
    public string? MirrorArg { get; init; }

    /// <summary>The stencil digits of a walker's patrol points, or of a rock's or tombstone's markers, in their order.</summary>
    public string Points { get; init; } = "";

    /// <summary>The slot stays bare floor before this chapter: later chapters man more posts.</summary>
    public int FromChapter { get; init; } = 1;

    public static Mark Piece(int id, string? arg = null, string? mirrorArg = null) => new() { Kind = MarkKind.Piece, Id = id, Arg = arg, MirrorArg = mirrorArg ?? arg };

    public static Mark Guard(Role role, float turn) => new() { Kind = MarkKind.Monster, Role = role, Turn = turn };

    public static Mark Guard(int kind, float turn) => new() { Kind = MarkKind.Monster, Role = Role.Kind, Id = kind, Turn = turn };

    /// <summary>A monster walking its round through the stencil's digits.</summary>
    public static Mark Walker(Role role, string points) => new() { Kind = MarkKind.Monster, Role = role, Turn = Down, Points = points };

    public static Mark Walker(int kind, string points) => new() { Kind = MarkKind.Monster, Role = Role.Kind, Id = kind, Turn = Down, Points = points };

    /// <summary>A piece that owns the stencil's digits as its markers (a rolling rock's route, a tombstone's graves).</summary>
    public static Mark Keyed(int id, string arg, string points) => new() { Kind = MarkKind.Piece, Id = id, Arg = arg, MirrorArg = arg, Points = points };

    public static Mark Station() => new() { Kind = MarkKind.Station };

    /// <summary>The room's bounty, facing the way in.</summary>
    public static Mark Bounty(float turn = Down) => new() { Kind = MarkKind.Bounty, Turn = turn };

    /// <summary>A summoning circle of the pharaoh, when the room's bounty is one.</summary>
    public static Mark Summon() => new() { Kind = MarkKind.Summon };

    public Mark From(int chapter) => this with { FromChapter = chapter };
}
