namespace Game.Map;

/// <summary>Which room to load. Two rooms are the same room when their text forms are equal.</summary>
public sealed class RoomModel
{
    public int chapter;
    public int degree;
    public int roomId;

    public RoomModel()
    {
    }

    public RoomModel(int chapter, int degree, int roomId)
    {
        this.chapter = chapter;
        this.degree = degree;
        this.roomId = roomId;
    }

    public bool IsSameRoom(RoomModel? other) => other is not null && ToString() == other.ToString();

    /// <summary>The room's name, "chapter-{0},degree-{1},roomId-{2}".</summary>
    public override string ToString() => $"chapter-{chapter},degree-{degree},roomId-{roomId}";
}
