using RoomGenerate;

namespace Game.Map.Terrain;

/// <summary>The piece of a patrol point; its editor marker is hidden in play.</summary>
public class PartolMono : BaseTerrainMono
{
    public override void BeforeStart(bool placedInGrid)
    {
        base.BeforeStart(placedInGrid);
        if (!RoomGenerator.LayoutEditing)
            FirstChildHider.Hide(Transform);
    }
}
