namespace Engine;

/// <summary>
/// The one table of layer names (0 to 31) and the masks built from them. Layer 0 is "Default"; the
/// game names the rest once at start-up; physics, cameras and path-finding share the table.
/// </summary>
public static class LayerMask
{
    public const int LayerCount = 32;
    public const string DefaultName = "Default";
    public const int Everything = -1;
    public const int Nothing = 0;

    private static readonly string[] Names = CreateDefaults();

    /// <summary>Gives layer <paramref name="layer"/> a name, taking it from any layer that had it; an empty name clears it.</summary>
    public static void SetLayerName(int layer, string name)
    {
        if ((uint)layer >= LayerCount)
        {
            Log.Error($"Layer {layer} is outside 0 to 31; name '{name}' not set.");
            return;
        }
        if (!string.IsNullOrEmpty(name))
        {
            for (var i = 0; i < LayerCount; i++)
            {
                if (Names[i] == name)
                    Names[i] = "";
            }
        }
        Names[layer] = name ?? "";
    }

    /// <summary>The index of the named layer, or -1 when no layer has that name.</summary>
    public static int NameToLayer(string name)
    {
        if (string.IsNullOrEmpty(name))
            return -1;
        for (var i = 0; i < LayerCount; i++)
        {
            if (Names[i] == name)
                return i;
        }
        return -1;
    }

    public static string LayerToName(int layer) => (uint)layer < LayerCount ? Names[layer] : "";

    /// <summary>A mask with the bit of every named layer set; unknown names add nothing.</summary>
    public static int GetMask(params string[] layerNames)
    {
        var mask = 0;
        foreach (var name in layerNames)
        {
            var layer = NameToLayer(name);
            if (layer >= 0)
                mask |= 1 << layer;
        }
        return mask;
    }

    public static bool Contains(int mask, int layer) => (mask & (1 << (layer & 31))) != 0;

    private static string[] CreateDefaults()
    {
        var names = new string[LayerCount];
        Array.Fill(names, "");
        names[0] = DefaultName;
        return names;
    }
}
