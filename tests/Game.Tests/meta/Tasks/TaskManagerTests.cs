/*
 * Checks the task engine through its public calls, with a fresh fixture for each test. The usual
 * path is rows into the table, Init to turn them into player tasks, AddTrigger to register a
 * handler for a condition flag, Trigger to count an event, and ReceiveReward to collect a finished
 * task. State moves from Undone to Done to Collect, and the tests hold the engine to one reward
 * per task. Save counts are asserted closely, because they show when the list is written as well
 * as whether it is.
 */
using Vesk.TaskSystem;
using static Game.Tests.Meta.Tasks.TaskEngineFixture;

namespace Game.Tests.Meta.Tasks;

public sealed class TaskManagerTests : IDisposable
{
    private readonly TaskEngineFixture f = new();

    public void Dispose() => f.Dispose();

    private TaskManager Engine => f.Engine;

    [Fact]
    public void Init_adds_one_fresh_task_per_bounty_row_once_and_saves_every_time()
    {
        // Row 11 is a Story row in the bounty list and must be passed over, so only 10 and 12
        // become tasks.
        f.Bounties(Row(10, ETaskType.Bounty, (32, 1), (1, 5)), Row(11, ETaskType.Story, (1, 2)), Row(12, ETaskType.Bounty));

        Engine.Init();
        Engine.Init();

        Assert.Equal(new[] { 10, 12 }, f.Tasks.Select(t => t.taskID));
        var task = f.Tasks[0];
        Assert.Equal((3, EPlayerTaskState.Undone, ETaskType.Bounty), (task.taskVersion, task.state, task.taskType));
        Assert.Equal(new[] { KeyValuePair.Create(32, 0), KeyValuePair.Create(1, 0) }, task.conditionProgress);
        Assert.Equal(new DateTimeOffset(2024, 6, 1, 11, 30, 0, TimeSpan.FromHours(2)), task.recieveTaskTime);
        // The comparison above only matches the instant, so the local offset needs its own check.
        Assert.Equal(TimeSpan.FromHours(2), task.recieveTaskTime.Offset);
        // The second Init adds no task but still saves and recalculates, hence two of each.
        Assert.Equal((2, 2), (f.Store.Saves, f.Table.Recalculations));
    }

    [Fact]
    public void Init_leaves_stored_tasks_as_they_are_whatever_their_state_or_version()
    {
        f.Bounties(Row(10, ETaskType.Bounty, (1, 5)));
        var stored = f.Stored(10, EPlayerTaskState.Done);
        // The row has version 3, so a differing stored version must not cause the task to be
        // replaced.
        stored.taskVersion = 1;

        Engine.Init();

        Assert.Same(stored, Assert.Single(f.Tasks));
        Assert.Equal((1, EPlayerTaskState.Done), (stored.taskVersion, stored.state));
    }

    [Fact]
    public void The_three_lists_filter_the_stored_list_in_order()
    {
        var undone = f.Stored(1, EPlayerTaskState.Undone, ETaskType.DailyTask);
        var done = f.Stored(2, EPlayerTaskState.Done);
        var collected = f.Stored(3, EPlayerTaskState.Collect);
        // The two Story ids sit on either side of a boundary: 0x10601 is listed as a bounty
        // despite its type, while 0x10600 is not.
        var highId = f.Stored(0x10601, EPlayerTaskState.Undone, ETaskType.Story);
        f.Stored(0x10600, EPlayerTaskState.Done, ETaskType.Story);

        // Collected tasks drop out of this list, yet the bounty list below keeps them.
        Assert.Equal(new[] { undone, done, highId, f.Tasks[4] }, Engine.GetTaskList());
        Assert.Equal(new[] { done, f.Tasks[4] }, Engine.GetCompletionTaskList());
        Assert.Equal(new[] { done, collected, highId }, Engine.GetBountyTaskList());
        // Each call builds a new list, so a caller that changes its result does not alter an
        // earlier one.
        Assert.NotSame(Engine.GetTaskList(), Engine.GetTaskList());
    }

    /// <summary>
    /// The whole flag must be contained in the row's mask. 33 is 32 plus 1, so it holds 1, 32 and
    /// 33; 3 holds bits 1 and 2 but lacks the 4 in 7, so a partial overlap is not enough.
    /// </summary>
    [Theory]
    [InlineData(33, 1, true)]
    [InlineData(33, 32, true)]
    [InlineData(33, 33, true)]
    [InlineData(1, 32, false)]
    [InlineData(3, 7, false)]
    public void A_handler_is_given_the_open_tasks_whose_row_holds_every_bit_of_its_flag(int completion, int flag, bool given)
    {
        var row = Row(10);
        row.completionCondition = completion;
        f.Bounties(row);
        var task = f.Stored(10, EPlayerTaskState.Undone);
        var handler = new CountingHandle(Engine, flag);

        Engine.AddTrigger(flag, handler);

        Assert.Equal(given, handler.tasks.Contains(task));
        Assert.Equal(given, handler.taskId2Config.ContainsKey(10));
    }

    [Fact]
    public void A_handler_skips_collected_tasks_and_tasks_without_a_row()
    {
        f.Bounties(Row(10, ETaskType.Bounty, (1, 1)));
        f.Stored(10, EPlayerTaskState.Collect);
        f.Stored(99, EPlayerTaskState.Undone);
        var handler = new CountingHandle(Engine, 1);

        Engine.AddTrigger(1, handler);

        Assert.Empty(handler.tasks);
        // Passing over a task that has no row is normal and logs nothing.
        Assert.Empty(f.Problems);
    }

    [Fact]
    public void A_second_handler_for_a_flag_is_refused_with_its_log_line_and_the_first_keeps_counting()
    {
        f.Bounties(Row(10, ETaskType.Bounty, (1, 5)));
        Engine.Init();
        var first = new CountingHandle(Engine, 1);
        var second = new CountingHandle(Engine, 1);

        Engine.AddTrigger(1, first);
        Engine.AddTrigger(1, second);
        Engine.Trigger(1, 2);

        Assert.Equal("已经增加类型为1的触发处理器！", Assert.Single(f.Problems));
        Assert.Empty(second.tasks);
        // The count is 2 and not 4, so the event reached one handler only.
        Assert.Equal(2, f.Tasks[0].conditionProgress[1]);
    }

    [Fact]
    public void Trigger_saves_once_and_announces_each_changed_task_in_order_and_nothing_when_none_changed()
    {
        f.Bounties(Row(10, ETaskType.Bounty, (1, 5)), Row(11, ETaskType.Bounty, (1, 5)), Row(12, ETaskType.Bounty, (8, 5)));
        Engine.Init();
        Engine.AddTrigger(1, new CountingHandle(Engine, 1));
        var announced = new List<int>();
        Engine.OnTriggerTask += t => announced.Add(t.taskID);
        // Init has already saved, so later counts are measured from here.
        var saves = f.Store.Saves;

        // Row 12 wants flag 8, but no handler is registered for it, so the event changes nothing.
        Engine.Trigger(8, 1);
        // An amount of 0 makes the handler return false for each task, which must suppress both
        // the save and the announcements.
        Engine.Trigger(1, 0);
        Assert.Equal(saves, f.Store.Saves);
        Assert.Empty(announced);

        Engine.Trigger(1, 1);
        // Two tasks changed in this event, yet the list is written once.
        Assert.Equal(saves + 1, f.Store.Saves);
        Assert.Equal(new[] { 10, 11 }, announced);
    }

    [Fact]
    public void A_task_of_two_conditions_shares_its_progress_between_both_handlers_and_completes_when_both_are_reached()
    {
        f.Bounties(Row(10, ETaskType.Bounty, (1, 3), (32, 1)));
        Engine.Init();
        var kills = new CountingHandle(Engine, 1);
        var target = new CountingHandle(Engine, 32);
        Engine.AddTrigger(1, kills);
        Engine.AddTrigger(32, target);
        var task = f.Tasks[0];
        // Both handlers hold the same record, so progress written by one is visible to the other's
        // completion check.
        Assert.Same(kills.tasks[0], target.tasks[0]);

        Engine.Trigger(32, 1);
        Engine.Trigger(1, 2);
        // Flag 32 has its 1 of 1, but flag 1 stands at 2 of 3, so the task must stay open.
        Assert.Equal(EPlayerTaskState.Undone, task.state);

        Engine.Trigger(1, 1);
        Assert.Equal(EPlayerTaskState.Done, task.state);
        Assert.Equal(new[] { task }, Engine.GetCompletionTaskList());

        Engine.Trigger(1, 5);
        // Progress stays at 3 instead of rising to 8, because a task that is Done is no longer
        // counted.
        Assert.Equal(3, task.conditionProgress[1]);
    }

    [Fact]
    public void A_reward_is_taken_once_and_only_from_a_done_task_of_the_list()
    {
        var done = f.Stored(10, EPlayerTaskState.Done);
        var undone = f.Stored(11, EPlayerTaskState.Undone);
        // This task is Done but was never put in the store, so its state alone must not earn a
        // reward.
        var stranger = new PlayerTaskDataModel { taskID = 12, state = EPlayerTaskState.Done };
        var paid = new List<int>();
        Engine.OnReceiveReward += t => paid.Add(t.taskID);

        Assert.True(Engine.ReceiveReward(done));
        Assert.False(Engine.ReceiveReward(done));
        Assert.False(Engine.ReceiveReward(undone));
        Assert.False(Engine.ReceiveReward(stranger));

        Assert.Equal(new[] { 10 }, paid);
        Assert.Equal(EPlayerTaskState.Collect, done.state);
        Assert.Equal((EPlayerTaskState.Undone, EPlayerTaskState.Done), (undone.state, stranger.state));
        // The three refused calls save nothing.
        Assert.Equal(1, f.Store.Saves);
    }

    [Fact]
    public void A_subscriber_that_runs_init_or_asks_again_sees_the_task_collected_and_cannot_take_it_twice()
    {
        f.Bounties(Row(10, ETaskType.Bounty, (1, 1)));
        var done = f.Stored(10, EPlayerTaskState.Done);
        var again = true;
        var savesInside = -1;
        Engine.OnReceiveReward += t =>
        {
            // Runs inside ReceiveReward, so it sees the task exactly as subscribers do.
            Engine.Init();
            savesInside = f.Store.Saves;
            again = Engine.ReceiveReward(t);
        };

        Assert.True(Engine.ReceiveReward(done));

        Assert.False(again);
        // The one save seen here is Init's own: the reward is announced before ReceiveReward
        // saves. The state must therefore already be Collect at that point, or the nested call
        // would pay again.
        Assert.Equal(1, savesInside);
        Assert.Equal(2, f.Store.Saves);
        // The collected record stays listed, which keeps the nested Init from creating a new task
        // for row 10.
        Assert.Single(f.Tasks);
    }

    [Fact]
    public void A_failing_subscriber_still_leaves_the_collected_state_saved()
    {
        var done = f.Stored(10, EPlayerTaskState.Done);
        Engine.OnReceiveReward += _ => throw new InvalidOperationException("wallet offline");

        // The exception reaches the caller, but the collected state must be saved all the same;
        // otherwise a restart could offer the reward again.
        Assert.Throws<InvalidOperationException>(() => Engine.ReceiveReward(done));

        Assert.Equal((EPlayerTaskState.Collect, 1), (done.state, f.Store.Saves));
        Assert.False(Engine.ReceiveReward(done));
    }

    [Fact]
    public void Removing_a_task_saves_whether_or_not_it_was_listed()
    {
        var task = f.Stored(10, EPlayerTaskState.Collect);

        Engine.RemovePlayerTask(task);
        Engine.RemovePlayerTask(task);

        Assert.Empty(f.Tasks);
        // The second call finds nothing to remove and still saves.
        Assert.Equal(2, f.Store.Saves);
    }

    [Fact]
    public void A_bounty_added_after_the_handlers_were_registered_is_counted_too()
    {
        f.Bounties(Row(10, ETaskType.Bounty, (1, 2)));
        Engine.Init();
        var handler = new CountingHandle(Engine, 1);
        Engine.AddTrigger(1, handler);
        f.Bounties(Row(11, ETaskType.Bounty, (1, 2)));

        // This Init must pass the new task to the handler already registered, since AddTrigger is
        // not called again.
        Engine.Init();
        Engine.Trigger(1, 2);

        Assert.Equal(new[] { 10, 11 }, handler.tasks.Select(t => t.taskID));
        Assert.All(f.Tasks, t => Assert.Equal(EPlayerTaskState.Done, t.state));
    }

    [Fact]
    public void A_task_added_while_an_event_is_being_counted_waits_for_the_next_event()
    {
        f.Bounties(Row(10, ETaskType.Bounty, (1, 5)));
        Engine.Init();
        var handler = new CountingHandle(Engine, 1);
        Engine.AddTrigger(1, handler);
        f.Bounties(Row(11, ETaskType.Bounty, (1, 5)));
        // Init now runs in the middle of the first event and creates task 11 while task 10 is
        // being counted.
        handler.BeforeCount = Engine.Init;

        Engine.Trigger(1, 1);
        Engine.Trigger(1, 1);

        // Task 10 counts both events; task 11 misses the one during which it was added and counts
        // only the second.
        Assert.Equal(new[] { 2, 1 }, f.Tasks.Select(t => t.conditionProgress[1]));
    }

    [Fact]
    public void A_row_that_lost_a_counted_condition_never_completes_the_task_and_is_reported_once()
    {
        var row = Row(10, ETaskType.Bounty, (1, 1));
        f.Bounties(row);
        Engine.Init();
        Engine.AddTrigger(1, new CountingHandle(Engine, 1));
        // The table holds this same row object, so the engine sees the loss after the task was
        // made with a progress entry for bit 1. A missing count must not be read as zero, which
        // any progress would satisfy.
        row.conditionCounts!.Remove(1);

        Engine.Trigger(1, 1);
        Engine.Trigger(1, 1);

        Assert.Equal(EPlayerTaskState.Undone, f.Tasks[0].state);
        Assert.Single(f.Problems);
    }

    [Fact]
    public void A_row_without_counts_makes_a_task_that_counts_nothing()
    {
        var row = Row(10);
        row.conditionCounts = null;
        f.Bounties(row);

        Engine.Init();

        // Progress is an empty dictionary, not null, so handlers can write to it.
        Assert.Empty(f.Tasks[0].conditionProgress);
    }

    [Fact]
    public void A_stored_list_with_twins_keeps_the_record_furthest_along_so_a_reward_cannot_be_taken_twice()
    {
        f.Bounties(Row(10, ETaskType.Bounty, (1, 1)));
        var undone = f.Stored(10, EPlayerTaskState.Undone);
        var other = f.Stored(20, EPlayerTaskState.Undone);
        var collected = f.Stored(10, EPlayerTaskState.Collect);
        var done = f.Stored(10, EPlayerTaskState.Done);
        // A stored record may lack its progress; Init has to fill it in even for a twin that it
        // drops.
        undone.conditionProgress = null!;

        Engine.Init();

        // Collect beats both Undone and the Done that follows it, and the survivor takes the first
        // twin's place ahead of task 20.
        Assert.Equal(new[] { collected, other }, f.Tasks);
        // The dropped Done twin is no longer in the list, so it cannot be cashed in.
        Assert.False(Engine.ReceiveReward(done));
        Assert.NotNull(undone.conditionProgress);
        Assert.Equal(2, f.Problems.Count);
    }

    [Fact]
    public void An_unbound_engine_reports_once_and_answers_empty()
    {
        // BindInterface is not called, so this engine has neither table nor store.
        var engine = new TaskManager();

        engine.Init();
        engine.AddTrigger(1, new CountingHandle(engine, 1));
        engine.Trigger(1, 1);

        Assert.Empty(engine.GetTaskList());
        Assert.False(engine.ReceiveReward(new PlayerTaskDataModel { state = EPlayerTaskState.Done }));
        // Five calls on the unbound engine leave a single log entry between them.
        Assert.Single(f.Problems);
    }
}
