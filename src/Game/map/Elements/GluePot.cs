using Game.Map.Terrain;
using RoomGenerate;

namespace Game.Map.Elements;

/// <summary>A pot of glue: a breakable wall whose piece also leaves the room's piece list when it breaks.</summary>
public class GluePot : KnockWallEle
{
    public override void RemoveSelf()
    {
        base.RemoveSelf();
        if (trans.Parent?.GameObject.GetComponent<BaseTerrainMono>() is { } piece)
            RoomGenerator.Instance.allMonos.Remove(piece);
    }
}
