using RoomGenerate;

namespace Game.Map.Terrain;

/// <summary>The piece of a ghost's start marker; its editor marker is hidden in play.</summary>
public class GhostMono : BaseTerrainMono
{
    public override void BeforeStart(bool placedInGrid)
    {
        base.BeforeStart(placedInGrid);
        if (!RoomGenerator.LayoutEditing)
            FirstChildHider.Hide(Transform);
    }
}
