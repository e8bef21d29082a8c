using Engine.Physics;
using Game.Map.Characters;
using Game.Map.Terrain;

namespace Game.Map.Traps;

/// <summary>Mire: the hero wading through it is slowed, and stays slowed a while after it leaves.</summary>
public class Trap_Mire : BaseTerrainMono
{
    public float slowDownRatio = 0.5f;
    public float slowDownDuration = 1f;

    public override void SetUnavailable()
    {
        base.SetUnavailable();
        StopAllRoutines();
    }

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (isAvailable && MapContact.Hero(other) is { } hero && Room.Current?.player == hero)
            hero.OnStayMire(slowDownRatio);
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (MapContact.Hero(other) is { } hero && Room.Current?.player == hero)
            hero.OnExitMire(slowDownDuration);
    }
}
