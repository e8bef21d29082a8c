using RoomGenerate;

namespace Game.Map.Terrain;

/// <summary>The piece of a pickup item, which prepares itself when the piece is built in play.</summary>
public class PropMono : BaseTerrainMono
{
    public BasePropItem? basePropItem;

    public override void BeforeStart(bool placedInGrid)
    {
        base.BeforeStart(placedInGrid);
        if (!RoomGenerator.LayoutEditing)
            basePropItem?.Init();
    }
}
