using System.Numerics;
using Engine;
using Game.Map;

namespace Game.Level;

/// <summary>The scene-per-level scaffold's grid: its size in cells, the cells' size and height; it finds no routes. Nothing in the game attaches it.</summary>
public sealed class BattleTable : Quellin.Mono
{
    public Vector2Int size = new(11, 20);
    public Vector2 gridSize = Vector2.One;
    public float height = 4f;

    /// <summary>The table's size in world units.</summary>
    public Vector2 TableSize => new(size.x * gridSize.X, size.y * gridSize.Y);

    public List<int> FindRoute(Vector2Int from, Vector2Int to)
    {
        _ = (from, to);
        return new List<int>();
    }

    /// <summary>
    /// The centre of the outline box of the cell at row <paramref name="row"/> and column <paramref name="column"/>,
    /// the table centred on the object; the boxes stand up towards the camera, half their height less half a unit.
    /// </summary>
    public Vector3 CellCentre(int row, int column)
    {
        var half = TableSize / 2f;
        var at = Transform.Position;
        return new Vector3(at.X - half.X + column * gridSize.X + gridSize.X / 2f, at.Y - half.Y + row * gridSize.Y + gridSize.Y / 2f, at.Z - (height / 2f - 0.5f));
    }
}
