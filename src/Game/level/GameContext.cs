using Game.Shell.Scenes;

namespace Game.Level;

/// <summary>The context of the level scene: what the run carries into the level and the starting items.</summary>
public sealed class GameContext : SceneContext
{
    public GameContext(List<int>? idList, string from) : base(SceneHelper.Scene_Game, from)
    {
        IdList = idList;
    }

    /// <summary>Coins carried into the level (the kill score of the level before).</summary>
    public int AddCoins { get; set; }

    /// <summary>Gems carried into the level.</summary>
    public int AddDiamonds { get; set; }

    /// <summary>Chest ids carried into the level.</summary>
    public List<int> BoxIds { get; set; } = new();

    /// <summary>Starting item ids, or none.</summary>
    public List<int>? IdList { get; }
}
