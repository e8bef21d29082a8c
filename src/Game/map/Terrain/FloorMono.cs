using System.Numerics;
using Engine;
using RoomGenerate;

namespace Game.Map.Terrain;

/// <summary>
/// A floor cell. Under the border ring it covers only the half of its cell towards the room, so none of it shows
/// past the border walls' rounded outer edge.
/// </summary>
public class FloorMono : BaseTerrainMono
{
    /// <summary>The floor art, a little over one cell so neighbouring cells leave no seam.</summary>
    public SpriteRenderer? art;

    public Vector2 artSize = Vector2.One;

    public override void InitSprite()
    {
        base.InitSprite();
        if (art is null)
            return;
        var (x, y) = InwardHalf();
        art.Size = new Vector2(x == 0 ? artSize.X : artSize.X / 2f, y == 0 ? artSize.Y : artSize.Y / 2f);
        art.Transform.LocalPosition = new Vector3(x * artSize.X / 4f, y * artSize.Y / 4f, 0f);
    }

    /// <summary>Which way (−1, 0 or 1 on each axis) the room lies from a ring cell; (0, 0) inside the room.</summary>
    private (int X, int Y) InwardHalf()
    {
        if (RoomGenerator.LayoutEditing || !RoomGenerator.HasInstance || RoomGenerator.Instance.roomGenerateModel?.size is not { } size)
            return (0, 0);
        static int Side(int at, int length) => at < 0 ? 1 : at >= length ? -1 : 0;
        return (Side(tilePos.x, size.x), Side(tilePos.y, size.y));
    }
}
