using Engine;

namespace Game.Map.Pool;

/// <summary>Marks an object that groups terrain pieces in a scene.</summary>
public class TerrainGroup : Behaviour
{
}
