using Engine.Physics;
using Game.Map.Characters;
using Game.Map.Terrain;
using RoomGenerate;

namespace Game.Map.Traps;

/// <summary>Ice: the hero stepping on it slides along its facing; its own input drives the slide while it stays on ice.</summary>
public class Trap_IceMono : BaseTerrainMono
{
    public HeroBase? player;

    public override void BeforeStart(bool placedInGrid)
    {
        base.BeforeStart(placedInGrid);
        if (!RoomGenerator.LayoutEditing)
            player = Room.Current?.player;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!isAvailable || MapContact.Hero(other) is not { isDead: false } hero)
            return;
        player = hero;
        hero.isInIce = true;
        if (!hero.isInIceMove)
            hero.StartIceMove(hero.trans.Up);
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (MapContact.Hero(other) is { } hero)
            hero.isInIce = false;
    }
}
