namespace Game.Map;

/// <summary>A pair of integers: a cell (x, y) or the half-sizes of a rectangle of cells.</summary>
public readonly record struct Vector2Int(int x, int y)
{
    public override string ToString() => $"({x}, {y})";
}
