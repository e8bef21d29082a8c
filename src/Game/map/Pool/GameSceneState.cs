namespace Game.Map.Pool;

/// <summary>The two looks of the wall-sprite controller.</summary>
public enum GameSceneState
{
    Normal = 0,
    Snow = 1,
}
