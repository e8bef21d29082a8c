/*
 * Drives the bounty page inside a simulated home game and checks which card it opens on, when a
 * reward is paid and what is still there after a restart. The tests build a HomeGame, open the
 * page directly or through the bottom bar, step time forward and then compare the open dialogs,
 * the wallet and the stored tasks. Managers and dialogs are reached through statics, so the
 * HomeGame comes first in each test. Where a bounty must already be waiting for its reward,
 * StoreTakenUpTo writes the saved tasks and is handed to HomeGame as a callback.
 */
using Game.Commerce.Currency;
using Game.Core.Framework.Files;
using Game.Core.Framework.Storage;
using Game.Meta.Bounty;
using Game.Meta.Dialogs;
using Game.Meta.Tabs;
using Game.Shell.Dialogs;
using Game.Tests.Meta.Home;
using Task;
using Vesk.TaskSystem;

namespace Game.Tests.Meta.Bounty;

public sealed class BountyDialogTests
{
    /// <summary>
    /// StoreTakenUpTo counts upwards from this id, so it has to be the first row of the bounty
    /// table.
    /// </summary>
    private const int FirstBounty = 7;
    /// <summary>
    /// No mission follows this row, which lets the reward test cover the end of the chain.
    /// </summary>
    private const int LastBounty = 28;

    [Fact]
    public void A_new_players_page_opens_the_first_bounty_covers_the_rest_ends_on_three_unknown_cards_and_the_home_item_shuts_it()
    {
        using var game = new HomeGame();
        var rows = GameTaskController.Ins.ReadBountyTaskTable();

        BountyDialog.ShowDialog(new BountyDialogContext { playOpenSound = false });
        var page = Page();

        // The offset is one stride per card, counted from the second: card 0 rests at -CardStride,
        // and card 2 in the next test at +CardStride.
        Assert.Equal(-BountyDialog.CardStride, page.bountyItemParent!.AnchoredPosition.Y);
        Assert.Equal(rows.Select(r => r.id), page.bountyItems.Select(c => c.configModel!.id));
        Assert.Equal(new[] { true }.Concat(Enumerable.Repeat(false, rows.Count - 1)), page.bountyItems.Select(c => c.Clickable));
        // Alpha 0 means the cover is gone and 1 that it hides the card, so this list mirrors the
        // clickable one above.
        Assert.Equal(new[] { 0f }.Concat(Enumerable.Repeat(1f, rows.Count - 1)), page.bountyItems.Select(c => c.unknownCanvasGroup!.Alpha));
        Assert.Equal(rows.Count + BountyDialog.AnonymousCards, page.bountyItemParent.ChildCount);
        // Children count from 0 and the real cards come first, so the index rows.Count is the
        // first anonymous card.
        Assert.Equal("Hides in level ???", page.bountyItemParent.GetChild(rows.Count).GameObject.GetComponent<BountyItem>()!.levelText!.Value);
        Assert.Equal("Level 25", page.bountyItems[0].levelText!.Value);

        game.Seconds(0.5f);
        game.Tap(page.bountyItems[0].clickBtn!);
        Assert.Equal(FirstBounty, Assert.IsType<NewMissionDialog>(DialogController.Dialogs[^1]).myModel!.id);
        game.Tap(((NewMissionDialog)DialogController.Dialogs[^1]).closeButton!);
        game.Seconds(0.5f);

        // Tapping the bounty item while a page is open stacks a second one on it. The home item
        // then has to close both, not just the top one.
        game.Tap(game.Home.bottomBar!.bottomItemList[BottomBar.BountyItem].button!);
        game.Seconds(1f);
        Assert.Equal(2, DialogController.Dialogs.OfType<BountyDialog>().Count());
        game.Tap(game.Home.bottomBar!.bottomItemList[BottomBar.HomeItem].button!);
        game.Seconds(1f);
        Assert.Empty(DialogController.Dialogs.OfType<BountyDialog>());
        Assert.True(game.Problems.Count == 0, string.Join("\n", game.Problems));
    }

    [Fact]
    public void Bounties_whose_levels_were_passed_close_without_reward_and_the_next_card_opens()
    {
        // Passing 31 levels without any stored bounty puts the player beyond the first two
        // bounties but not the third, so two cards close in a row.
        using var game = new HomeGame(maxPassedLevel: 31);
        var (coins, gems) = (UnitManager.GetCredits(), UnitManager.GetDiamonds());

        BountyDialog.ShowDialog(new BountyDialogContext { playOpenSound = false });
        var page = Page();
        // Time for both passed cards to close one after the other and for the page to move to the
        // third.
        game.Seconds(3f);

        Assert.Equal(new[] { EPlayerTaskState.Collect, EPlayerTaskState.Collect, EPlayerTaskState.Undone }, page.bountyItems.Take(3).Select(c => c.taskData!.state));
        Assert.Equal(new[] { false, false, true, false }, page.bountyItems.Take(4).Select(c => c.Clickable));
        Assert.Equal(BountyDialog.CardStride, page.bountyItemParent!.AnchoredPosition.Y);
        // State Collect is also what a paid bounty ends in, so the unchanged wallet is what tells
        // a bounty closed without reward from a paid one.
        Assert.Equal((coins, gems), (UnitManager.GetCredits(), UnitManager.GetDiamonds()));
        Assert.Empty(DialogController.Dialogs.OfType<NewMissionDialog>());
        // The raw stored text is checked as well as the manager, because the manager alone could
        // hold a state that was not saved.
        Assert.Contains("\"taskID\":8,", CPlayerPrefs.GetString(PrefKeys.PLAYER_TASK_DATA_MODELS, ""), StringComparison.Ordinal);
        Assert.Equal(EPlayerTaskState.Collect, GameTaskController.Ins.GetTaskDataModelById(8)!.state);
    }

    /// <summary>
    /// A done card pays its reward once, 1.05 s after it starts collecting half a second after the page opened,
    /// then opens the next mission. The next opening of the page opens it again from the collected bounty and
    /// forgets it; after the last bounty there is nothing to open and it is kept, for the home screen.
    /// </summary>
    [Theory]
    [InlineData(FirstBounty, 25, true)]
    [InlineData(LastBounty, 330, false)]
    public void A_done_card_pays_its_reward_once_and_opens_the_next_mission_when_there_is_one(int doneId, int level, bool hasNext)
    {
        using var game = new HomeGame(maxPassedLevel: level, prefs: () => StoreTakenUpTo(doneId));
        var row = GameTaskController.Ins.GetTaskConfigModelById(doneId)!;
        var (coins, gems) = (UnitManager.GetCredits(), UnitManager.GetDiamonds());
        // The same object is looked at again after the reward, and later compared by reference
        // with lastBountyTask.
        var task = GameTaskController.Ins.GetTaskDataModelById(doneId)!;

        game.Tap(game.Home.bottomBar!.bottomItemList[BottomBar.BountyItem].button!);
        Assert.True(game.Host.StepUntil(() => DialogController.Dialogs.OfType<BountyDialog>().Any(), 120, HomeGame.Dt));
        // Stops just past the moment of taking: the task is marked and the wallet raised, but the
        // amounts on display are still the old ones and no mission is open yet.
        game.Seconds(BountyItem.CollectDelay + 0.1f);
        Assert.Equal(EPlayerTaskState.Collect, task.state);
        // In the reward array, index 1 holds the coins and index 2 the gems.
        Assert.Equal((coins + row.reward![1], gems + row.reward[2]), (UnitManager.GetCredits(), UnitManager.GetDiamonds()));
        Assert.Equal((coins, gems), (UnitManager.Coins.Shown, UnitManager.Gems.Shown));
        Assert.Empty(DialogController.Dialogs.OfType<NewMissionDialog>());
        // Covers the stamp, the hold and two more seconds, by which time the displayed amounts
        // have caught up with the wallet.
        game.Seconds(BountyItem.StampSeconds + BountyItem.RewardHoldSeconds + 2f);

        Assert.Equal((coins + row.reward[1], gems + row.reward[2]), (UnitManager.Coins.Shown, UnitManager.Gems.Shown));
        // SingleOrDefault also fails on two mission dialogs, so this checks that the next one
        // opened once. With no dialog the id is null, as expected after the last bounty.
        Assert.Equal(hasNext ? row.nextId : null, DialogController.Dialogs.OfType<NewMissionDialog>().SingleOrDefault()?.myModel!.id);
        Assert.Same(task, GameTaskController.Ins.lastBountyTask);

        // Walks a copy, so that closing a dialog may change the list during the loop.
        foreach (var dialog in DialogController.Dialogs.ToList())
            dialog.Close(false);
        BountyDialog.ShowDialog(new BountyDialogContext { playOpenSound = false });
        game.Seconds(3f);
        // The same sum as after the first opening: a second visit must not pay again.
        Assert.Equal((coins + row.reward[1], gems + row.reward[2]), (UnitManager.GetCredits(), UnitManager.GetDiamonds()));
        Assert.Equal(hasNext ? row.nextId : null, DialogController.Dialogs.OfType<NewMissionDialog>().SingleOrDefault()?.myModel!.id);
        Assert.Equal(hasNext ? null : task, GameTaskController.Ins.lastBountyTask);
        Assert.True(game.Errors.Count == 0, string.Join("\n", game.Errors));
    }

    /// <summary>The card's mark and its reward are one save: however the game ends after the card took it, the next start has both.</summary>
    [Theory]
    [InlineData(false, 0.05f)]
    [InlineData(false, 1.5f)]
    [InlineData(true, 1.5f)]
    public void A_taken_reward_is_stored_with_its_mark_however_the_game_ends_while_it_flies(bool quit, float secondsAfterTaking)
    {
        using var game = new HomeGame(maxPassedLevel: 25, prefs: () => StoreTakenUpTo(FirstBounty));
        var row = GameTaskController.Ins.GetTaskConfigModelById(FirstBounty)!;
        // Read before the page opens, so the sums after the restart can be compared with a wallet
        // that has not had the reward.
        var (coins, gems) = (UnitManager.GetCredits(), UnitManager.GetDiamonds());
        game.Tap(game.Home.bottomBar!.bottomItemList[BottomBar.BountyItem].button!);
        Assert.True(game.Host.StepUntil(() => DialogController.Dialogs.OfType<BountyDialog>().Any(), 120, HomeGame.Dt));
        // Waits for the mark itself instead of a fixed time, so that secondsAfterTaking counts
        // from the taking: 0.05 s ends the game almost at once, 1.5 s later in the sequence.
        Assert.True(game.Host.StepUntil(() => GameTaskController.Ins.GetTaskDataModelById(FirstBounty)!.state == EPlayerTaskState.Collect, 120, HomeGame.Dt));
        game.Seconds(secondsAfterTaking);

        // With quit the host shuts down normally before the new start; without it the game is
        // restarted with no shutdown at all.
        if (quit)
            game.Host.Shutdown();
        game.StartAfterCrash();

        Assert.Equal(EPlayerTaskState.Collect, GameTaskController.Ins.GetPlayerTask().Single(t => t.taskID == FirstBounty).state);
        Assert.Equal((coins + row.reward![1], gems + row.reward[2]), (UnitManager.GetCredits(), UnitManager.GetDiamonds()));
    }

    /// <summary>
    /// Takes the newest page, as several can be open at once.
    /// </summary>
    private static BountyDialog Page() => DialogController.Dialogs.OfType<BountyDialog>().Last();

    /// <summary>Every bounty before <paramref name="doneId"/> taken, that one done and waiting for its reward.</summary>
    private static void StoreTakenUpTo(int doneId)
    {
        // The count includes doneId itself: 7 gives one task, which is Done, and 28 gives 22
        // tasks, of which the first 21 are Collect.
        var tasks = Enumerable.Range(FirstBounty, doneId - FirstBounty + 1).Select(id => new PlayerTaskDataModel
        {
            taskID = id,
            taskVersion = 1,
            taskType = ETaskType.Bounty,
            state = id == doneId ? EPlayerTaskState.Done : EPlayerTaskState.Collect,
            conditionProgress = new Dictionary<int, int> { [32] = 1 },
        }).ToList();
        CPlayerPrefs.SetString(PrefKeys.PLAYER_TASK_DATA_MODELS, FileUtils.ParseToJson(tasks));
    }
}
