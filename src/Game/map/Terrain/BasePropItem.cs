using Engine;

namespace Game.Map.Terrain;

/// <summary>A pickup item of the level; each kind prepares itself when its map piece is built in play.</summary>
public abstract class BasePropItem : Behaviour
{
    public abstract void Init();
}
