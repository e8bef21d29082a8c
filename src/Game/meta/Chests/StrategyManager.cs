namespace Game.Meta.Chests;

/// <summary>Chest chances and item unlock levels; its start-up step has nothing to prepare.</summary>
public static class StrategyManager
{
    public static void Init()
    {
    }
}
