using Game.Map.Terrain;

namespace Game.Monsters;

/// <summary>The map piece of a monster; its monster's position stands for the piece in the tutorial check.</summary>
public class MosterMono : BaseTerrainMono
{
    /// <summary>The monster the piece carries.</summary>
    public Monster? monster;
}
