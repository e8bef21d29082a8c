using Game.Map.Terrain;

namespace Game.Map.Gates;

/// <summary>The piece of an exit gate; handed out to a new room, its gate is shut again.</summary>
public class GateMono : BaseTerrainMono
{
    public override void SetAvailable()
    {
        base.SetAvailable();
        GameObject.GetComponentInChildren<SpriteGate>(true)?.ResetGate();
        GameObject.GetComponentInChildren<Gate>(true)?.ResetGate();
    }
}
