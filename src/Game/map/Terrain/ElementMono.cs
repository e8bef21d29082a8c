using Game.Core.Data;
using Game.Map.Elements;
using RoomGenerate;

namespace Game.Map.Terrain;

/// <summary>The piece of a destructible element; springs and flame throwers follow the scene's depth scale.</summary>
public class ElementMono : BaseTerrainMono
{
    public Element? element;

    public override void BeforeStart(bool placedInGrid)
    {
        base.BeforeStart(placedInGrid);
        if (!placedInGrid || TileId is not (Ids.X0001_0022 or Ids.X0001_0020))
            return;
        var p = Transform.Position;
        p.Z *= RoomGenerator.Instance.SceneScale.Z;
        Transform.Position = p;
    }
}
