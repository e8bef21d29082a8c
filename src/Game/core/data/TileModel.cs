using System.Numerics;
using TableConfig;

namespace Game.Core.Data;

/// <summary>A placeable tile's row: its id, description and the resource path of its object template.</summary>
public class TileModel : ITableModel
{
    private const char TypeSeparator = '/';

    /// <summary>Terrain ids are below 0x20000, monster ids above.</summary>
    public int id;

    /// <summary>Its part before the first '/' is the piece's type name.</summary>
    public string? describe;

    /// <summary>The resource path of the piece's object template.</summary>
    public string? path;

    /// <summary>The size of one tile in world units.</summary>
    public static Vector3 TileSize => Vector3.One;

    /// <summary>The piece's type name: <see cref="describe"/> up to its first '/', or all of it.</summary>
    public string? type
    {
        get
        {
            if (describe is null)
                return null;
            var slash = describe.IndexOf(TypeSeparator);
            return slash < 0 ? describe : describe[..slash];
        }
    }

    public TileModel Copy() => new() { id = id, describe = describe, path = path };

    public object Key() => id;

    /// <summary>Adds the tile fields for a row type deriving from this one.</summary>
    protected static void AddTileFields<T>(TableFields<T> fields) where T : TileModel => fields
        .Int(nameof(id), (r, v) => r.id = v)
        .Text(nameof(describe), (r, v) => r.describe = v)
        .Text(nameof(path), (r, v) => r.path = v);
}
