using Game.Shell.Scenes;

namespace Game.Meta.Home;

/// <summary>The context of the home scene: rewards, already paid, to show flying in on arrival and how the player arrives.</summary>
public sealed class HomeContext : SceneContext
{
    public HomeContext(int addCoins, int addDiamonds, string from) : base(SceneHelper.Scene_Home, from)
    {
        AddCoins = addCoins;
        AddDiamonds = addDiamonds;
    }

    /// <summary>Coins paid at the run's end, shown flying in on arrival (0 for none).</summary>
    public int AddCoins { get; }

    /// <summary>Gems paid at the run's end, shown flying in on arrival (0 for none).</summary>
    public int AddDiamonds { get; }

    /// <summary>The player comes from a won level.</summary>
    public bool IsWin { get; set; }

    /// <summary>Asked for by the level-end dialogs; the home scene takes no action on it.</summary>
    public bool OpenBoxImmediate { get; set; }

    /// <summary>The maker of home contexts the scene helper uses.</summary>
    public static SceneContext Make(int coins, int gems, string from, bool isWin, bool openBoxImmediate) =>
        new HomeContext(coins, gems, from) { IsWin = isWin, OpenBoxImmediate = openBoxImmediate };
}
