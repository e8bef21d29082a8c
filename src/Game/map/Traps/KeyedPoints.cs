using System.Globalization;
using Engine;
using Game.Map.Terrain;
using RoomGenerate;

namespace Game.Map.Traps;

/// <summary>
/// Marker pieces that belong to a keyed piece: their argument contains the key, and the number left when the
/// key is taken out orders them. A marker whose number cannot be read is logged and goes last.
/// </summary>
public static class KeyedPoints
{
    public static List<BaseTerrainMono> Ordered(int markerId, string? key)
    {
        var found = new List<BaseTerrainMono>();
        if (string.IsNullOrEmpty(key))
            return found;
        foreach (var piece in RoomGenerator.Instance.TopPiecesByColumn())
        {
            if (piece.TileId == markerId && !string.IsNullOrEmpty(piece.Arg) && piece.Arg.Contains(key, StringComparison.Ordinal) && !found.Contains(piece))
                found.Add(piece);
        }
        return found.OrderBy(p => Number(p, key)).ToList();
    }

    private static int Number(BaseTerrainMono piece, string key)
    {
        var rest = piece.Arg!.Replace(key, "", StringComparison.Ordinal);
        if (int.TryParse(rest, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n))
            return n;
        Log.Warning($"Marker {piece.TileId:X} at {piece.TilePos}: '{piece.Arg}' leaves no number after '{key}'; it goes last.");
        return int.MaxValue;
    }
}
