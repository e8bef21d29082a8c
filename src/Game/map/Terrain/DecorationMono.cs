/*
 * Reads the piece's layout argument as an even scale for its transform, after the base class has
 * dressed it.
 */
using System.Globalization;
using System.Numerics;
using Engine;

namespace Game.Map.Terrain;

/// <summary>A free decoration; a numeric argument scales it evenly.</summary>
public class DecorationMono : BaseTerrainMono
{
    public override void BeforeStart(bool placedInGrid)
    {
        base.BeforeStart(placedInGrid);
        if (string.IsNullOrEmpty(Arg))
            return;
        // The invariant culture reads 1.5 as one and a half under any system locale.
        if (float.TryParse(Arg, NumberStyles.Float, CultureInfo.InvariantCulture, out var scale))
            Transform.LocalScale = new Vector3(scale);
        else
            Log.Warning($"Decoration {TileId:X} at {TilePos}: argument '{Arg}' is not a scale; keeping its size.");
    }
}
