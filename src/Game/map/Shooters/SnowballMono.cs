using Game.Map.Terrain;
using RoomGenerate;

namespace Game.Map.Shooters;

/// <summary>The piece of a snowball trap; handed out again, its trap is armed with a fresh ball.</summary>
public class SnowballMono : BaseTerrainMono
{
    public SnowballShoot? snowballShoot;

    public override void BeforeStart(bool placedInGrid)
    {
        base.BeforeStart(placedInGrid);
        if (RoomGenerator.LayoutEditing || snowballShoot is null || Room.Current?.player is not { } hero)
            return;
        var at = snowballShoot.trans.Position;
        snowballShoot.trans.Position = at with { Z = hero.trans.Position.Z };
    }

    public override void SetAvailable()
    {
        base.SetAvailable();
        snowballShoot?.SetAvailable(true);
    }

    public override void SetUnavailable()
    {
        base.SetUnavailable();
        snowballShoot?.SetAvailable(false);
    }
}
