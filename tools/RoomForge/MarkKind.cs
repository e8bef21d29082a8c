namespace RoomForge;

/// <summary>The kinds of thing a set piece's own letters place.</summary>
public enum MarkKind
{
    Piece,
    Monster,
    Station,
    Bounty,
    Summon,
}
