namespace Game.Map;

/// <summary>An integer 2D vector of a layout: a room's size or a cell.</summary>
public sealed class VectorTwoInt
{
    public int x;
    public int y;

    public VectorTwoInt()
    {
    }

    public VectorTwoInt(int x, int y)
    {
        this.x = x;
        this.y = y;
    }

    public VectorTwoInt Copy() => new(x, y);

    public override string ToString() => $"({x}, {y})";
}
