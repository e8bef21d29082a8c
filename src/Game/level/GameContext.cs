using Game.Shell.Scenes;

namespace Game.Level;

/// <summary>The context of the level scene: what the run carries into the level and the starting items.</summary>
public sealed class GameContext : SceneContext
{
    /// <summary>A level started from the home screens: nothing carried.</summary>
    public GameContext(List<int>? idList, string from) : this(0, 0, idList, from)
    {
    }

    /// <summary>The next level of a run, carrying what the run has won so far.</summary>
    public GameContext(int addCoins, int addDiamonds, List<int>? idList, string from) : base(SceneHelper.Scene_Game, from)
    {
        AddCoins = addCoins;
        AddDiamonds = addDiamonds;
        IdList = idList;
    }

    /// <summary>Coins carried into the level (the kill scores of the run's won levels).</summary>
    public int AddCoins { get; }

    /// <summary>Gems carried into the level.</summary>
    public int AddDiamonds { get; }

    /// <summary>Chest ids carried into the level.</summary>
    public List<int> BoxIds { get; } = new();

    /// <summary>Starting item ids, or none; only the first is used.</summary>
    public List<int>? IdList { get; }
}
