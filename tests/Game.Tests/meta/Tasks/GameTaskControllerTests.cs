/*
 * Checks how the player's task list is read from the preferences, brought to the current layout,
 * repaired and stored again. Each test that needs stored data writes it in the prefs callback of
 * HomeGame, so it is there before any task code runs. The game then either starts fully and fills
 * GameTaskController.Ins, or is held back with start: false while the test builds a controller
 * whose constructor reads the list. Results are checked both in the loaded tasks and in the stored
 * text.
 */
using Game.Core.Framework.Json;
using Game.Core.Framework.Storage;
using Game.Tests.Meta.Home;
using Task;
using Vesk.TaskSystem;

namespace Game.Tests.Meta.Tasks;

public sealed class GameTaskControllerTests
{
    private const int ShippedBounty = 7;

    /// <summary>The list as the last build kept it, in the current layout but under the migration flag's key.</summary>
    private const string UnderFlagKey =
        "[{\"taskID\":7,\"taskVersion\":1,\"recieveTaskTime\":\"2025-12-30T10:00:00.0000000+00:00\",\"conditionProgress\":[{\"Key\":5,\"Value\":0}],\"state\":\"{0}\",\"taskType\":\"Bounty\"}]";

    /// <summary>A list written before the flag existed: progress as an object, enumerations as numbers.</summary>
    private const string EarlierLayout =
        "[{\"taskID\":7,\"taskVersion\":1,\"recieveTaskTime\":\"2025-11-02T08:00:00+00:00\",\"conditionProgress\":{\"5\":0},\"state\":{0},\"taskType\":4}]";

    /// <summary>
    /// The cases are: nothing stored, a list only under the flag's key, one only under the player's
    /// key, and both. When both exist the player's key wins, so Undone under the flag and Collect
    /// under the player's key gives Collect.
    /// </summary>
    [Theory]
    [InlineData(null, null, EPlayerTaskState.Undone)]
    [InlineData(EPlayerTaskState.Done, null, EPlayerTaskState.Done)]
    [InlineData(null, EPlayerTaskState.Done, EPlayerTaskState.Done)]
    [InlineData(EPlayerTaskState.Undone, EPlayerTaskState.Collect, EPlayerTaskState.Collect)]
    public void Start_up_keeps_the_player_list_under_its_key_in_the_current_layout_and_sets_the_flag(
        EPlayerTaskState? underFlagKey, EPlayerTaskState? earlier, EPlayerTaskState expected)
    {
        using var game = new HomeGame(prefs: () =>
        {
            // The key that later holds the flag holds a whole list here. Replace fills in the
            // state because string.Format would trip over the braces of the JSON.
            if (underFlagKey is { } state)
                CPlayerPrefs.SetString(PrefKeys.UPGRADE_JSON_TASK, UnderFlagKey.Replace("{0}", state.ToString()));
            if (earlier is { } old)
                CPlayerPrefs.SetString(PrefKeys.PLAYER_TASK_DATA_MODELS, EarlierLayout.Replace("{0}", ((int)old).ToString()));
        });

        // The same key now reads as the number 1, so the list has been moved out of it and the
        // flag put in its place.
        Assert.Equal(1, CPlayerPrefs.GetInt(PrefKeys.UPGRADE_JSON_TASK, 0));
        var stored = CPlayerPrefs.GetString(PrefKeys.PLAYER_TASK_DATA_MODELS, "");
        var tasks = ReflectiveJson.Deserialize<List<PlayerTaskDataModel>>(stored)!;
        var task = Assert.Single(tasks, t => t.taskID == ShippedBounty);
        Assert.Equal((expected, ETaskType.Bounty), (task.state, task.taskType));
        // The stored list has exactly one record for each row of the bounty table; sorting both
        // sides leaves their order out of the comparison.
        Assert.Equal(GameTaskController.Ins.ReadBountyTaskTable().Select(r => r.id).Order(), tasks.Select(t => t.taskID).Order());
        Assert.Contains("\"conditionProgress\":[{\"Key\":", stored, StringComparison.Ordinal);
        Assert.Contains($"\"state\":\"{expected}\"", stored, StringComparison.Ordinal);
        Assert.Empty(GameTaskController.Ins.ReadAllTaskTable());
        Assert.Equal(ShippedBounty, GameTaskController.Ins.ReadBountyTaskTable()[0].id);
    }

    [Fact]
    public void Once_the_flag_is_set_the_stored_list_is_not_rewritten()
    {
        var earlier = EarlierLayout.Replace("{0}", "1");
        using var game = new HomeGame(start: false, prefs: () =>
        {
            CPlayerPrefs.SetBool(PrefKeys.UPGRADE_JSON_TASK, true);
            CPlayerPrefs.SetString(PrefKeys.PLAYER_TASK_DATA_MODELS, earlier);
        });

        var controller = new GameTaskController();

        // The text is unchanged to the character, still in the earlier layout, and yet the
        // controller reads its numeric state 1 as Done.
        Assert.Equal(earlier, CPlayerPrefs.GetString(PrefKeys.PLAYER_TASK_DATA_MODELS, ""));
        Assert.Equal(EPlayerTaskState.Done, Assert.Single(controller.GetPlayerTask()).state);
    }

    [Fact]
    public void A_list_that_does_not_parse_is_kept_aside_and_the_tasks_start_afresh()
    {
        const string broken = "[{\"taskID\":7,";
        using var game = new HomeGame(start: false, prefs: () => CPlayerPrefs.SetString(PrefKeys.PLAYER_TASK_DATA_MODELS, broken));

        var controller = new GameTaskController();

        Assert.Empty(controller.GetPlayerTask());
        // The unreadable text is kept whole under the same key with a suffix, and one problem is
        // reported.
        Assert.Equal(broken, CPlayerPrefs.GetString(PrefKeys.PLAYER_TASK_DATA_MODELS + CPlayerPrefs.UnreadableKeySuffix, ""));
        Assert.Single(game.Problems);
    }

    [Theory]
    [MemberData(nameof(HostileFile.Texts), MemberType = typeof(HostileFile))]
    public void A_hostile_stored_list_starts_the_tasks_afresh_with_its_one_line_kept_aside(string name)
    {
        var text = HostileFile.OfJson(name, EarlierLayout.Replace("{0}", "1"));
        using var game = new HomeGame(maxPassedLevel: 12, start: false, prefs: () =>
        {
            CPlayerPrefs.SetBool(PrefKeys.UPGRADE_JSON_TASK, true);
            CPlayerPrefs.SetString(PrefKeys.PLAYER_TASK_DATA_MODELS, text.Text);
        });

        var tasks = new GameTaskController().GetPlayerTask();

        // The pattern is true only for a list of exactly one task, number 7 in state Done, which
        // is what the undamaged text holds.
        text.AssertRead(tasks is [{ taskID: ShippedBounty, state: EPlayerTaskState.Done }], game.Problems);
        Assert.True(tasks.Count <= 1);
        // Damage in the task list must not spread to the other preferences: the passed level stays
        // 12.
        Assert.Equal(12, CPlayerPrefs.GetInt(PrefKeys.MAX_PASSED_LEVEL, 0));
        // Only a text that counts as damaged has to be kept aside.
        if (text.Expected == HostileFile.Reading.Damaged)
            Assert.Equal(text.Text, CPlayerPrefs.GetString(PrefKeys.PLAYER_TASK_DATA_MODELS + CPlayerPrefs.UnreadableKeySuffix, ""));
    }

    [Fact]
    public void An_empty_entry_in_the_stored_list_is_left_out()
    {
        using var game = new HomeGame(start: false, prefs: () =>
        {
            CPlayerPrefs.SetBool(PrefKeys.UPGRADE_JSON_TASK, true);
            // The range [1..] drops the opening bracket of the stored list, so the result is one
            // valid array holding null and then the bounty.
            CPlayerPrefs.SetString(PrefKeys.PLAYER_TASK_DATA_MODELS, "[null," + EarlierLayout.Replace("{0}", "0")[1..]);
        });

        var tasks = new GameTaskController().GetPlayerTask();

        Assert.Equal((ShippedBounty, EPlayerTaskState.Undone), (Assert.Single(tasks).taskID, tasks[0].state));
    }

    /// <summary>
    /// A returning player's bounty stored when its row counted another condition counts what the row counts
    /// now, completes on its level's target, and the whole record is stored and read back on the next start.
    /// </summary>
    [Fact]
    public void A_returning_players_bounty_counts_its_rows_condition_now_and_its_progress_is_stored_whole()
    {
        // Declared outside the block so that the second game can open the same data after the
        // first has been disposed.
        string dataPath;
        using (var game = new HomeGame(maxPassedLevel: 24, prefs: () => CPlayerPrefs.SetString(PrefKeys.UPGRADE_JSON_TASK, UnderFlagKey.Replace("{0}", "Undone"))))
        {
            dataPath = game.DataPath;
            var task = GameTaskController.Ins.GetTaskDataModelById(ShippedBounty)!;
            // The stored record counted condition 5, but its row counts 32 now, so the old key is
            // gone and 32 is the only one left.
            Assert.Equal(new[] { 32 }, task.conditionProgress.Keys);

            // 25 is the level this bounty belongs to, so one event fills its count of 1.
            TaskManager.Ins.Trigger(32, 25);

            Assert.Equal(EPlayerTaskState.Done, task.state);
            // Version and receive time come through unchanged; only the progress and the state
            // differ from the record that was loaded.
            Assert.Contains("\"taskID\":7,\"taskVersion\":1,\"recieveTaskTime\":\"2025-12-30T10:00:00.0000000+00:00\",\"conditionProgress\":[{\"Key\":32,\"Value\":1}],\"state\":\"Done\"",
                CPlayerPrefs.GetString(PrefKeys.PLAYER_TASK_DATA_MODELS, ""), StringComparison.Ordinal);
        }

        using var again = new HomeGame(maxPassedLevel: 25, dataPath: dataPath);
        var stored = GameTaskController.Ins.GetTaskDataModelById(ShippedBounty)!;
        Assert.Equal((EPlayerTaskState.Done, 1), (stored.state, stored.conditionProgress[32]));
        // The second start adds no duplicates: there are still as many bounties as rows.
        Assert.Equal(GameTaskController.Ins.ReadBountyTaskTable().Count, TaskManager.Ins.GetBountyTaskList().Count);
    }

    [Fact]
    public void A_collected_bounty_stays_collected_for_the_home_screen_and_any_other_collected_task_leaves_the_list()
    {
        using var game = new HomeGame();
        var controller = GameTaskController.Ins;
        var bounty = controller.GetTaskDataModelById(ShippedBounty)!;
        // A task of another type with no row in the tables, placed straight into the controller's
        // list to compare with the bounty.
        var daily = new PlayerTaskDataModel { taskID = 1, state = EPlayerTaskState.Done, taskType = ETaskType.DailyTask };
        controller.GetPlayerTask().Add(daily);
        bounty.state = EPlayerTaskState.Done;

        Assert.True(TaskManager.Ins.ReceiveReward(daily));
        Assert.True(TaskManager.Ins.ReceiveReward(bounty));

        Assert.Same(bounty, controller.lastBountyTask);
        // The bounty stays in the list as Collect, which is how later reads know it was taken,
        // while the daily task is removed from both list and storage.
        Assert.Equal(EPlayerTaskState.Collect, controller.GetTaskDataModelById(ShippedBounty)!.state);
        Assert.Null(controller.GetTaskDataModelById(1));
        // The comma after the 1 keeps numbers such as 10 from matching.
        Assert.DoesNotContain("\"taskID\":1,", CPlayerPrefs.GetString(PrefKeys.PLAYER_TASK_DATA_MODELS, ""), StringComparison.Ordinal);
        Assert.False(GameTaskController.OpenTaskSystem());
        Assert.Null(controller.GetTaskConfigModelById(1));
        Assert.Equal(25, controller.GetTaskConfigModelById(ShippedBounty)!.taskLevel);
    }
}
