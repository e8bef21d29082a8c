using Engine;
using Game.Core.Data;
using Game.Map.Elements;
using RoomGenerate;

namespace Game.Map.Terrain;

/// <summary>
/// The piece of a destructible element; springs and flame throwers follow the scene's depth scale. A pooled
/// piece is never enabled again, so entering a new room runs its element's enable step; once its element is
/// gone the piece is spent.
/// </summary>
public class ElementMono : BaseTerrainMono
{
    public Element? element;

    public override bool IsSpent => element is not null && (!element.Alive() || element.isDead);

    public override void SetUnavailable()
    {
        base.SetUnavailable();
        if (element.Alive())
            element!.OnPieceReturned();
    }

    public override void BeforeStart(bool placedInGrid)
    {
        base.BeforeStart(placedInGrid);
        if (!RoomGenerator.LayoutEditing && element.Alive())
            element!.OnElementEnable();
        if (!placedInGrid || TileId is not (Ids.X0001_0022 or Ids.X0001_0020))
            return;
        var p = Transform.Position;
        p.Z *= RoomGenerator.Instance.SceneScale.Z;
        Transform.Position = p;
    }
}
