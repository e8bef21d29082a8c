namespace Engine;

/// <summary>
/// The project's table of the 32 object layers: which name each index carries. Layer 0 is "Default";
/// the game names the rest at start-up. Physics and cameras filter by the bits of these indices.
/// </summary>
public static class Layers
{
    public const int Count = 32;
    public const string DefaultName = "Default";

    private static readonly string[] Names = CreateTable();

    /// <summary>Gives a layer index its name; a name already used elsewhere moves to the new index.</summary>
    public static void Define(int index, string name)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, Count);
        ArgumentException.ThrowIfNullOrEmpty(name);
        for (var i = 0; i < Count; i++)
        {
            if (Names[i] == name)
                Names[i] = "";
        }
        Names[index] = name;
    }

    /// <summary>The index of a named layer, or -1 when the table has no such name.</summary>
    public static int NameToLayer(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return -1;
        return Array.IndexOf(Names, name);
    }

    /// <summary>The name of a layer index; "" for an unnamed or out-of-range index.</summary>
    public static string LayerToName(int index) => index is >= 0 and < Count ? Names[index] : "";

    /// <summary>The mask with the bit of every named layer that the table knows.</summary>
    public static int GetMask(params string[] names)
    {
        var mask = 0;
        foreach (var name in names)
        {
            var layer = NameToLayer(name);
            if (layer >= 0)
                mask |= 1 << layer;
        }
        return mask;
    }

    private static string[] CreateTable()
    {
        var names = new string[Count];
        Array.Fill(names, "");
        names[0] = DefaultName;
        return names;
    }
}
