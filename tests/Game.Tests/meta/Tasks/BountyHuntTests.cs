/*
 * Follows a bounty from the kill to its reward, once in a full level and once in a bare monster
 * room. The first test draws a route to the captain, lets the finish screen collect the reward,
 * then opens the bounty page to see that nothing is paid again. The second binds the task system
 * by hand and kills a ghost life by life. Both read the bounty's state from the GameTaskController
 * singleton, so the level and the task setup must be in place before the monster dies.
 */
using System.Numerics;
using Engine;
using Game.Commerce.Currency;
using Game.Core.Data;
using Game.Core.Framework.Storage;
using Game.Level;
using Game.Map.Characters;
using Game.Meta.Bounty;
using Game.Meta.Dialogs;
using Game.Monsters;
using Game.Monsters.Kinds;
using Game.Shell.Dialogs;
using Game.Tests.Level;
using Game.Tests.Monsters;
using Task;
using Vesk.DebugConsole;
using Vesk.TaskSystem;

namespace Game.Tests.Meta.Tasks;

/// <summary>Bounties taken as a player takes them: the hunted monster knifed in its own level, its reward collected on the bounty page.</summary>
public sealed class BountyHuntTests
{
    /// <summary>
    /// These two belong together: row 7 is hunted in level 25, and the test starts with 24 levels
    /// passed so that level 25 comes next.
    /// </summary>
    private const int FirstBounty = 7;
    private const int FirstBountyLevel = 25;

    /// <summary>The captain stands with its back to the hero's birth cell.</summary>
    private static readonly string[] CaptainsRoom =
    {
        ".........", ".........", "....B....", ".........", ".........", ".........", "....@....",
    };

    [Fact]
    public void Knifing_the_captain_along_a_drawn_route_completes_the_levels_bounty_whose_finish_screen_collects_it_under_the_stamp_once()
    {
        using var level = new LevelGame(maxPassedLevel: FirstBountyLevel - 1);
        // Has to be set before StartLevel, which then builds this small room instead of the
        // level's own layout.
        DebugConsole.levelJsonStr = TestRooms.Json(CaptainsRoom);
        level.StartLevel(FirstBountyLevel);
        var bounty = GameTaskController.Ins.GetTaskDataModelById(FirstBounty)!;
        var row = GameTaskController.Ins.GetTaskConfigModelById(FirstBounty)!;
        var captain = Assert.Single(level.Room.bountyMonsters);
        // Read while the captain is alive; this score is paid separately from the bounty and is
        // needed for the sums below.
        var killScore = captain.MonsterData.Score;

        var camera = GameCamera.current!.playerCamera!;
        // The drag runs between screen points, so both world positions go through the player
        // camera first.
        level.Game.Drag(camera.WorldToScreenPoint(level.Hero.Transform.Position).XY(), camera.WorldToScreenPoint(captain.Transform.Position).XY(), frames: 20, holdFrames: 2);
        Assert.True(level.StepUntil(() => captain.IsDie, 15f), "The hero never reached the captain.");

        Assert.Equal((EPlayerTaskState.Done, 1), (bounty.state, bounty.conditionProgress[32]));
        Assert.Contains("{\"taskID\":7,", CPlayerPrefs.GetString(PrefKeys.PLAYER_TASK_DATA_MODELS, ""), StringComparison.Ordinal);
        Assert.Contains("\"Value\":1}],\"state\":\"Done\"", CPlayerPrefs.GetString(PrefKeys.PLAYER_TASK_DATA_MODELS, ""), StringComparison.Ordinal);
        Assert.All(TaskManager.Ins.GetBountyTaskList().Where(t => t != bounty), t => Assert.Equal(EPlayerTaskState.Undone, t.state));
        // Taken after the kill and before the finish screen, so the difference checked next is the
        // bounty's reward alone.
        var (coins, gems) = (UnitManager.GetCredits(), UnitManager.GetDiamonds());

        // The won bounty level ends on its finish screen, which collects the bounty: credited and marked at once.
        Assert.True(level.StepUntil(() => LevelGame.Dialog<LevelFinishTargetDialog>() is not null, 5f), "No finish screen after the bounty level.");
        var finish = LevelGame.Dialog<LevelFinishTargetDialog>()!;
        Assert.Equal(EPlayerTaskState.Collect, bounty.state);
        Assert.Contains("\"state\":\"Collect\"", CPlayerPrefs.GetString(PrefKeys.PLAYER_TASK_DATA_MODELS, ""), StringComparison.Ordinal);
        // Only the bounty is credited here, although the text already adds the kill score. With a
        // reward of 100 and a score of 10, the balance is up by 100 while the screen reads "+
        // 110"; the 10 arrives after the continue button.
        Assert.Equal((coins + row.reward![1], gems + row.reward[2]), (UnitManager.GetCredits(), UnitManager.GetDiamonds()));
        Assert.Equal("+ " + (killScore + row.reward[1]), finish.coinText!.Value);
        Assert.Equal("+ " + row.reward[2], finish.gemText!.Value);
        Assert.Equal(0f, Engine.Time.TimeScale);
        Assert.True(level.StepUntil(() => finish.continueBtn!.Interactable && finish.doneImg!.Color.A > 0.99f, 5f), "The stamp never landed.");

        level.Tap(finish.continueBtn!);
        level.Game.SettleHome();
        level.Seconds(3f);
        Assert.Equal((coins + row.reward[1] + killScore, gems + row.reward[2]), (UnitManager.GetCredits(), UnitManager.GetDiamonds()));

        // The bounty page shows it taken and pays nothing more.
        OpenBountyPage(level);
        // Outlasts the page's whole collect sequence by two seconds, so a second payment would
        // show in the balance.
        level.Seconds(BountyItem.CollectDelay + BountyItem.StampSeconds + BountyItem.RewardHoldSeconds + 2f);
        Assert.Equal(1f, LevelGame.Dialog<BountyDialog>()!.bountyItems[0].doneImg!.Color.A);
        Assert.Equal((coins + row.reward[1] + killScore, gems + row.reward[2]), (UnitManager.GetCredits(), UnitManager.GetDiamonds()));
        Assert.True(level.Game.Errors.Count == 0, string.Join("\n", level.Game.Errors));
    }

    [Fact]
    public void The_ghosts_lost_lives_leave_its_bounty_open_and_only_its_last_death_takes_it()
    {
        using var room = new MonsterRoom(22, 5, new MonsterRoom.Piece(BountyGhostTests.BountyGhost, 2, 2));
        var ghostBounty = GameTaskController.Ins.ReadBountyTaskTable().First(r => r.ico!.EndsWith("Ghost", StringComparison.Ordinal));
        // The kill handler counts a target only while its own level is the one being played.
        GameData.CurrentLevel = ghostBounty.taskLevel;
        // No level game sets up the tasks here, so the test does it: bind the tables, let Init
        // build the tasks, then attach the handler for condition 32.
        TaskManager.Ins.BindInterface(GameTaskController.Ins, GameTaskController.Ins);
        TaskManager.Ins.Init();
        TaskManager.Ins.AddTrigger(32, new KillTargetTaskHandle());
        var task = GameTaskController.Ins.GetTaskDataModelById(ghostBounty.id)!;
        var ghost = (MonsterBountyGhost)room.At(2, 2);
        room.Seconds(0.3f);

        // Stops one life short: with a maxCount of 3 it kills twice, and the kill after the loop
        // is the last.
        for (var life = 1; life < ghost.maxCount; life++)
        {
            Kill(ghost);
            Assert.Equal((life, EPlayerTaskState.Undone, 0), (ghost.DieCount, task.state, task.conditionProgress[32]));
            // Waits out the blinking (each pair is two halves), the delay before waking and a
            // small margin, so the next hit meets a ghost that is up again.
            room.Seconds(MonsterBountyGhost.BlinkPairs * 2 * MonsterBountyGhost.BlinkHalfSeconds + MonsterBountyGhost.AwakeDelay + 0.3f);
        }
        Kill(ghost);

        Assert.True(ghost.IsDie);
        Assert.Equal((EPlayerTaskState.Done, 1), (task.state, task.conditionProgress[32]));
    }

    /// <summary>The bounty item of the bottom bar pressed, and the page waited for.</summary>
    private static void OpenBountyPage(LevelGame level)
    {
        level.Tap(level.Game.Home.bottomBar!.bottomItemList[Game.Meta.Tabs.BottomBar.BountyItem].button!);
        Assert.True(level.StepUntil(() => LevelGame.Dialog<BountyDialog>() is { IsClosing: false }, 3f), "The bounty page did not open.");
    }

    /// <summary>
    /// Damage equal to the full health takes one life in a single hit.
    /// </summary>
    private static void Kill(Monster monster) => monster.GetDamage(SIDE.PLAYER, new DamageInfo { damage = monster.MonsterData.maxHP });
}
