/*
 * Fits a room's border to the built tile grid when the component wakes. Awake takes width and
 * height from the grid's two array lengths and passes them to Fit, which hands each sprite to Edge
 * and each collider to Box. The grid has to exist by then, or the template's sizes stay. Unset
 * pieces are skipped.
 */
using System.Numerics;
using Engine;
using Engine.Physics;
using RoomGenerate;

namespace Game.Map.Walls;

/// <summary>The room's outer frame: four edge sprites and four colliders sized around the built room when the frame is made.</summary>
public class BordController : Behaviour
{
    public Transform? RT;
    public SpriteRenderer? upWall, downWall, leftWall, rightWall;
    public BoxCollider2D? upCollider, downCollider, leftCollider, rightCollider;

    protected override void Awake()
    {
        var grid = RoomGenerator.HasInstance ? RoomGenerator.Instance.TileTerrainMonos : null;
        if (grid is null || grid.Length == 0)
        {
            Log.Warning("Room frame made before a room was built; it keeps its template size.");
            return;
        }
        // The first column's length stands for the height of the whole room.
        Fit(grid.Length, grid[0].Length);
    }

    /// <summary>Sizes the edges and colliders to a room of W x H cells; the colliders close it from outside, a unit past each end.</summary>
    public void Fit(float w, float h)
    {
        if (RT is not null)
            RT.Position = new Vector3(w, h, 0f);
        // Each centre is half the length plus the edge's start: with w = 20 this one is 19 long,
        // centred on 8.5, so it runs from -1 to 18 in local x.
        Edge(upWall, w - 1f, (w - 1f) / 2f - 1f, horizontal: true);
        Edge(downWall, w - 4f, (w - 4f) / 2f + 5f, horizontal: true);
        Edge(leftWall, h - 1.5f, (h - 1.5f) / 2f + 2f, horizontal: false);
        Edge(rightWall, h - 2.5f, (h - 2.5f) / 2f - 0.5f, horizontal: false);
        // The offset puts the inner face on the room's boundary and the thickness is kept: with w
        // = 20 and h = 10 this box spans x from -1 to 21 and starts at y = 10, in its own space.
        if (upCollider is not null)
            Box(upCollider, new Vector2(w + 2f, upCollider.Size.Y), new Vector2((w + 2f) / 2f - 1f, upCollider.Size.Y / 2f + h));
        if (downCollider is not null)
            Box(downCollider, new Vector2(w + 2f, downCollider.Size.Y), new Vector2((w + 2f) / 2f - 1f, -downCollider.Size.Y / 2f));
        if (leftCollider is not null)
            Box(leftCollider, new Vector2(leftCollider.Size.X, h + 2f), new Vector2(-leftCollider.Size.X / 2f, (h + 2f) / 2f - 1f));
        if (rightCollider is not null)
            Box(rightCollider, new Vector2(rightCollider.Size.X, h + 2f), new Vector2(rightCollider.Size.X / 2f + w, (h + 2f) / 2f - 1f));
    }

    private static void Edge(SpriteRenderer? edge, float length, float centre, bool horizontal)
    {
        if (edge is null)
            return;
        var p = edge.Transform.LocalPosition;
        if (horizontal)
        {
            edge.Size = new Vector2(length, edge.Size.Y);
            p.X = centre;
        }
        else
        {
            edge.Size = new Vector2(edge.Size.X, length);
            p.Y = centre;
        }
        edge.Transform.LocalPosition = p;
    }

    private static void Box(BoxCollider2D collider, Vector2 size, Vector2 offset)
    {
        collider.Size = size;
        collider.Offset = offset;
    }
}
