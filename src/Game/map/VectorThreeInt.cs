namespace Game.Map;

/// <summary>An integer 3D vector of a layout: cell x, cell y and layer z.</summary>
public sealed class VectorThreeInt
{
    public int x;
    public int y;
    public int z;

    public VectorThreeInt()
    {
    }

    public VectorThreeInt(int x, int y, int z)
    {
        this.x = x;
        this.y = y;
        this.z = z;
    }

    public VectorThreeInt Copy() => new(x, y, z);

    public override string ToString() => $"({x}, {y}, {z})";
}
