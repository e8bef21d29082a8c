namespace Game.Map;

/// <summary>A cell and layer of the room: cell x, cell y and layer z.</summary>
public readonly record struct Vector3Int(int x, int y, int z)
{
    public override string ToString() => $"({x}, {y}, {z})";
}
