/*
 * Checks that the end of a run credits its coins and gems at once and that the amounts survive a
 * restart after a crash. A recording trigger, registered while the home game is being set up,
 * notes what reaches the coin task condition.
 */
using Game.Commerce.Currency;
using Game.Level;
using Game.Tests.Meta.Home;
using Vesk.TaskSystem;

namespace Game.Tests.Level;

public sealed class RunEndTests
{
    /// <summary>Counts what reaches the coin-gain condition through one standing task.</summary>
    private sealed class CoinRecorder : BaseTaskTriggerHandle
    {
        public readonly List<object?> Seen = new();

        /// <summary>
        /// Adds one undone task so that the trigger has something to be called for; HandleTask
        /// returns false, so the task is never reported as completed.
        /// </summary>
        public CoinRecorder() => tasks.Add(new PlayerTaskDataModel { state = EPlayerTaskState.Undone });

        public override bool HandleTask(PlayerTaskDataModel task, object? argument)
        {
            Seen.Add(argument);
            return false;
        }
    }

    [Theory]
    [InlineData(50, 0, true)]
    [InlineData(50, 10, false)]
    [InlineData(0, 10, false)]
    [InlineData(0, 0, false)]
    public void A_runs_end_pays_what_it_carried_at_once_and_coins_alone_count_towards_tasks(int coins, int gems, bool triggered)
    {
        var recorder = new CoinRecorder();
        using var game = new HomeGame(prefs: () => TaskManager.Ins.AddTrigger(RunEnd.CoinOnlyTaskCondition, recorder));
        var (credits, diamonds) = (UnitManager.GetCredits(), UnitManager.GetDiamonds());

        RunEnd.Pay(coins, gems);
        // Only a payout of coins without gems is passed on: (50, 0) records 50, while (50, 10)
        // records nothing.
        Assert.Equal(triggered ? new object?[] { coins } : Array.Empty<object?>(), recorder.Seen);
        game.StartAfterCrash();

        Assert.Equal((credits + coins, diamonds + gems), (UnitManager.GetCredits(), UnitManager.GetDiamonds()));
    }
}
