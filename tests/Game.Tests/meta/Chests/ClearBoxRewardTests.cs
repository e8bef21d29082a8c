/*
 * Runs the chest reward popup inside a simulated game and checks what it shows, when it pays and
 * that it pays only once. xUnit builds a new instance for each test, so the constructor registers
 * a new ChestGame's host before the body and Dispose ends it afterwards. Tests mostly open the
 * popup through Open, move the clock on with game.Seconds and tap its buttons. Payouts are checked
 * as differences from the balances read at the start, not as absolute sums.
 */
using System.Numerics;
using Game.Commerce.Currency;
using Game.Meta.Chests;
using Game.Shell;
using Game.Shell.Dialogs;

namespace Game.Tests.Meta.Chests;

public sealed class ClearBoxRewardTests : IDisposable
{
    /// <summary>
    /// The literal coin sums depend on this level: a subValue of 4 pays 1040, so the bonus at level
    /// 12 is 260 coins per unit.
    /// </summary>
    private const int Level = 12;
    private readonly ChestGame game = new();

    public ClearBoxRewardTests() => GameBoot.Register(game.Host);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Returns the popup only 0.3 s into its opening, so the waits in the tests count from there.
    /// An exact type check fails at once if another dialog is on top.
    /// </summary>
    private ClearBoxRewardDialog Open(ChestRewardType type, int value)
    {
        ClearBoxReward.Show(new DropChestReward { type = type, subValue = value }, Level);
        var dialog = Assert.IsType<ClearBoxRewardDialog>(DialogController.GetTopDialog());
        game.Seconds(0.3f);
        return dialog;
    }

    [Fact]
    public void The_chest_opens_by_itself_and_its_card_flies_out_to_show_the_reward()
    {
        var coins = UnitManager.GetCredits();
        var dialog = Open(ChestRewardType.Coin, 4);
        // Read while the card still has zero scale; after the flight the card must have come back
        // to within 0.5 of this place.
        var place = dialog.rewardCard!.LocalPosition;
        Assert.Equal(Vector3.Zero, dialog.rewardCard.LocalScale);

        game.Seconds(3f);

        Assert.True(dialog.chest!.Opened);
        Assert.Null(dialog.chest.animator);
        Assert.True(Vector3.Distance(place, dialog.rewardCard.LocalPosition) < 0.5f);
        Assert.True(Vector3.Distance(Vector3.One, dialog.rewardCard.LocalScale) < 0.01f);
        Assert.All(dialog.chest.lightImages, ray => Assert.Equal(0f, ray.Color.A, 2));
        Assert.Equal(("1040", true, false), (dialog.rewardText!.Value, dialog.coinImage!.GameObject.ActiveSelf, dialog.diamondImage!.GameObject.ActiveSelf));
        // Showing the reward pays nothing by itself: the credits stay as they were until the
        // player leaves the popup.
        Assert.False(dialog.Collected);
        Assert.Equal(coins, UnitManager.GetCredits());
    }

    [Theory]
    [InlineData("collect")]
    [InlineData("collect twice")]
    [InlineData("close")]
    [InlineData("close, then collect")]
    [InlineData("back key")]
    [InlineData("closed by the game")]
    public void Every_way_out_pays_the_reward_exactly_once_and_it_is_saved(string way)
    {
        var coins = UnitManager.GetCredits();
        var gems = UnitManager.GetDiamonds();
        var dialog = Open(ChestRewardType.Coin, 4);
        game.Seconds(1f);

        switch (way)
        {
            case "collect":
                game.Tap(dialog.collectButton!);
                break;
            // The second tap follows with no game.Seconds between, so it reaches a popup that has
            // already been told to pay.
            case "collect twice":
                game.Tap(dialog.collectButton!);
                game.Tap(dialog.collectButton!);
                break;
            case "close":
                game.Tap(dialog.closeButton!);
                break;
            case "close, then collect":
                game.Tap(dialog.closeButton!);
                game.Tap(dialog.collectButton!);
                break;
            case "back key":
                // What the scene's back-key handler asks of the stack.
                DialogController.ProcessEscapeRequest();
                break;
            case "closed by the game":
                // Closes by dialog type through the controller, so none of the popup's buttons is
                // involved and the payment has to come from the closing itself.
                DialogController.ForceClose(DialogType.ClearBoxRewardDialog);
                break;
        }
        game.Seconds(3f);

        Assert.Empty(DialogController.Dialogs);
        // Computed from the bonus here, but from the literal 1040 after the restart, so a changed
        // bonus table shows up as a failure too. Gems are compared to show that a coin reward
        // leaves them alone.
        Assert.Equal((coins + 4 * StrategyManager.GetLevelBonus(Level), gems), (UnitManager.GetCredits(), UnitManager.GetDiamonds()));
        game.Restart();
        Assert.Equal((coins + 1040, gems), (UnitManager.GetCredits(), UnitManager.GetDiamonds()));
    }

    [Theory]
    [InlineData(ChestRewardType.Coin, 1040, 0)]
    [InlineData(ChestRewardType.Gem, 0, 4)]
    public void A_collected_reward_is_saved_at_the_press_before_its_fly_in_runs(ChestRewardType type, int coinsGained, int gemsGained)
    {
        var (coins, gems) = (UnitManager.GetCredits(), UnitManager.GetDiamonds());
        var dialog = Open(type, 4);
        game.Seconds(1f);

        game.Tap(dialog.collectButton!);
        // Comes straight after the tap with no time passed, so only what was saved during the
        // press itself can be in the balances.
        game.StartAfterCrash();

        Assert.Equal((coins + coinsGained, gems + gemsGained), (UnitManager.GetCredits(), UnitManager.GetDiamonds()));
    }

    [Fact]
    public void The_dialog_runs_its_reward_once_even_when_the_reward_leaves_it_open()
    {
        var runs = 0;
        // This callback only counts and never closes the dialog, so the later presses and the
        // direct Close each get a chance to run it again.
        DialogController.ShowDialog(DialogType.ClearBoxRewardDialog, new ClearBoxRewardDialogContext(5, ClearBoxRewardDialog.CoinType, () => runs++));
        var dialog = Assert.IsType<ClearBoxRewardDialog>(DialogController.GetTopDialog());
        game.Seconds(0.3f);

        game.Tap(dialog.collectButton!);
        game.Tap(dialog.closeButton!);
        game.Tap(dialog.collectButton!);
        dialog.Close();
        game.Seconds(0.5f);

        Assert.Equal(1, runs);
        Assert.Empty(DialogController.Dialogs);
    }

    [Fact]
    public void A_chest_of_another_kind_is_not_shown_as_coins()
    {
        // Calls Show directly because Open would fail when no dialog appears. The refusal has to
        // leave a warning that names the kind.
        ClearBoxReward.Show(new DropChestReward { type = ChestRewardType.Energy, subValue = 3 }, Level);

        Assert.Empty(DialogController.Dialogs);
        Assert.Contains(game.Warnings, w => w.Contains("not Energy", StringComparison.Ordinal));
    }

    [Fact]
    public void A_gem_chest_shows_and_pays_its_gems_as_they_are()
    {
        var gems = UnitManager.GetDiamonds();
        var dialog = Open(ChestRewardType.Gem, 6);

        // Gems skip the level bonus: 6 is shown as "6" and pays 6, where 4 coins became 1040.
        Assert.Equal(("6", false, true), (dialog.rewardText!.Value, dialog.coinImage!.GameObject.ActiveSelf, dialog.diamondImage!.GameObject.ActiveSelf));
        game.Tap(dialog.collectButton!);
        game.Seconds(3f);

        Assert.Equal(gems + 6, UnitManager.GetDiamonds());
    }
}
