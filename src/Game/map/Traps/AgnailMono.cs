using Engine;
using Engine.Physics;
using Game.Map.Characters;
using Game.Map.Terrain;

namespace Game.Map.Traps;

/// <summary>Thorns: whoever of the hero's side stands on them is hurt at once and then once a second.</summary>
public class AgnailMono : BaseTerrainMono
{
    public int atk = 10;
    public float interval = 1f;
    public readonly IntervalStrikes victims = new();

    /// <summary>The spikes, raised for a moment at each blow.</summary>
    public Transform? spikes;

    public override void SetUnavailable()
    {
        base.SetUnavailable();
        victims.Clear();
    }

    /// <summary>The spikes stand up while someone is on the thorns and lie half down otherwise.</summary>
    public const float LoweredSpikes = 0.75f;

    protected override void Update()
    {
        if (!isAvailable)
            return;
        victims.Tick(Time.DeltaTime, interval, atk);
        if (spikes is not null)
            spikes.LocalScale = new System.Numerics.Vector3(victims.Count > 0 ? 1f : LoweredSpikes);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (isAvailable && MapContact.Hero(other) is { } hero)
            victims.Add(hero);
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (MapContact.Hero(other) is { } hero)
            victims.Remove(hero);
    }
}
