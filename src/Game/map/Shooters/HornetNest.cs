/*
 * Passes the piece's availability on to its HornetShoot, which resets the hornet on either change,
 * and sets the nest at the hero's depth at start.
 */
using Game.Map.Terrain;
using RoomGenerate;

namespace Game.Map.Shooters;

/// <summary>The piece of a hornet nest; its hornet works while the piece is in play.</summary>
public class HornetNest : BaseTerrainMono
{
    public HornetShoot? hornetShoot;

    public override void BeforeStart(bool placedInGrid)
    {
        base.BeforeStart(placedInGrid);
        if (RoomGenerator.LayoutEditing || hornetShoot is null || Room.Current?.player is not { } hero)
            return;
        // Only Z changes; the chase moves the hornet in X and Y alone, so this depth lasts.
        var at = hornetShoot.trans.Position;
        hornetShoot.trans.Position = at with { Z = hero.trans.Position.Z };
    }

    public override void SetAvailable()
    {
        base.SetAvailable();
        hornetShoot?.SetAvailable(true);
    }

    public override void SetUnavailable()
    {
        base.SetUnavailable();
        hornetShoot?.SetAvailable(false);
    }
}
