using Game.Core.Framework.Storage;
using Game.Map.Pool;
using Game.Shell.Scenes;

namespace Game.Level;

/// <summary>
/// The end of a run, where what it carried is paid: the run's data ends and its coins and gems are credited
/// in one save, the moment the player ends it; the home screen then only shows them flying in.
/// </summary>
public static class RunEnd
{
    /// <summary>The task condition that counts the coins of a run that carried no gems.</summary>
    public const int CoinOnlyTaskCondition = 8;

    /// <summary>Ends the run, pays what it carried, returns the room's pieces to the pool and goes home.</summary>
    public static void GoHome(int coins, int gems, bool isWin = false, bool openBoxImmediate = false)
    {
        using (new SaveBatch())
        {
            DataCenter.Instence?.ToHall();
            Pay(coins, gems);
        }
        TerrainCacheManager.Ensure().ResetTerrainDict(() => SceneHelper.GotoHomeScene(coins, gems, isWin, openBoxImmediate));
    }

    /// <summary>Credits what a run carried, in one save; coins without gems also count towards their task.</summary>
    public static void Pay(int coins, int gems)
    {
        if (coins <= 0 && gems <= 0)
            return;
        using var save = new SaveBatch();
        if (gems <= 0)
            ILevelProgression.Current?.TriggerTask(CoinOnlyTaskCondition, coins);
        ILevelEconomy.Current?.AddCredits(coins);
        ILevelEconomy.Current?.AddDiamonds(gems, true, true);
    }
}
