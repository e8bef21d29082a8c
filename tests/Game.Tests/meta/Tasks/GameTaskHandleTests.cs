/*
 * Tests the handlers that turn game events into task progress, together with the rule that a
 * reward is taken once. TaskEngineFixture supplies the table and the store, which the constructor
 * binds to the TaskManager singleton before each test and Dispose gives up afterwards. A test adds
 * its rows, calls Init to make tasks from them, attaches a handler to a condition bit and then
 * triggers that bit.
 */
using Game.Core.Data;
using Task;
using Vesk.TaskSystem;

namespace Game.Tests.Meta.Tasks;

public sealed class GameTaskHandleTests : IDisposable
{
    private const int BountyLevel = 25;

    /// <summary>
    /// Attribute arguments must be constants, so the cases carry a handler's name and this table
    /// builds a new handler from it.
    /// </summary>
    private static readonly Dictionary<string, Func<BaseTaskTriggerHandle>> Handles = new()
    {
        [nameof(KillEnemyTaskHandle)] = () => new KillEnemyTaskHandle(),
        [nameof(PassAndDotDamage)] = () => new PassAndDotDamage(),
        [nameof(PassAndDotFindTaskHandle)] = () => new PassAndDotFindTaskHandle(),
        [nameof(GetCoinByNowTaskHandle)] = () => new GetCoinByNowTaskHandle(),
        [nameof(PassLevelByNowTaskHandle)] = () => new PassLevelByNowTaskHandle(),
        [nameof(KillTargetTaskHandle)] = () => new KillTargetTaskHandle(),
    };

    private readonly TaskEngineFixture f = new();

    public GameTaskHandleTests() => TaskManager.Ins.BindInterface(f.Table, f.Store);

    public void Dispose() => f.Dispose();

    /// <summary>
    /// Each handler counts its events into a task of its bit and marks it done when the count is reached. A
    /// bounty's target counts only as its own value and only while its level is played: the girl's 60 reached
    /// in level 26 never completes the bounty of level 60.
    /// </summary>
    [Theory]
    [InlineData(nameof(KillEnemyTaskHandle), 1, 3, BountyLevel, 25, new object?[] { 1, 2 }, 3, true)]
    [InlineData(nameof(KillEnemyTaskHandle), 1, 3, BountyLevel, 25, new object?[] { "one", 1 }, 1, false)]
    [InlineData(nameof(PassAndDotDamage), 2, 2, BountyLevel, 25, new object?[] { null, null }, 2, true)]
    [InlineData(nameof(PassAndDotFindTaskHandle), 4, 2, BountyLevel, 25, new object?[] { null }, 1, false)]
    [InlineData(nameof(PassLevelByNowTaskHandle), 16, 2, BountyLevel, 25, new object?[] { null, 7 }, 2, true)]
    [InlineData(nameof(GetCoinByNowTaskHandle), 8, 100, BountyLevel, 25, new object?[] { 60, 70 }, 100, true)]
    [InlineData(nameof(GetCoinByNowTaskHandle), 8, 100, BountyLevel, 25, new object?[] { 60, null }, 60, false)]
    [InlineData(nameof(KillTargetTaskHandle), 32, 1, BountyLevel, BountyLevel, new object?[] { BountyLevel }, 1, true)]
    [InlineData(nameof(KillTargetTaskHandle), 32, 1, BountyLevel, BountyLevel, new object?[] { 24, null, "25" }, 0, false)]
    [InlineData(nameof(KillTargetTaskHandle), 32, 1, BountyLevel, 26, new object?[] { BountyLevel }, 0, false)]
    [InlineData(nameof(KillTargetTaskHandle), 32, 1, 60, 26, new object?[] { 60 }, 0, false)]
    public void A_handler_counts_its_events_and_completes_the_task_once_its_count_is_reached(
        string handle, int bit, int count, int bountyLevel, int playedLevel, object?[] events, int progress, bool done)
    {
        var row = TaskEngineFixture.Row(7, ETaskType.Bounty, (bit, count));
        // The target level sits under condition 32, the bit of KillTargetTaskHandle.
        row.conditionPars = new Dictionary<int, int[]> { [32] = new[] { bountyLevel } };
        f.Bounties(row);
        TaskManager.Ins.Init();
        TaskManager.Ins.AddTrigger(bit, Handles[handle]());
        GameData.CurrentLevel = playedLevel;
        // Counted after Init, so that only saves caused by the events are compared.
        var saves = f.Store.Saves;

        // What an event adds depends on the handler. Coins of 60 and 70 make 130 but stop at the
        // required 100, and a null adds no coins, while PassAndDotDamage counts each null as one
        // event.
        foreach (var argument in events)
            TaskManager.Ins.Trigger(bit, argument);

        var task = Assert.Single(f.Tasks);
        Assert.Equal(progress, task.conditionProgress[bit]);
        Assert.Equal(done ? EPlayerTaskState.Done : EPlayerTaskState.Undone, task.state);
        // An event that does not count must not cause a save either.
        if (bit == 32 && progress == 0)
            Assert.Equal(saves, f.Store.Saves);
        Assert.Empty(f.Problems);
    }

    [Fact]
    public void A_done_task_counts_no_more_and_its_reward_is_taken_once()
    {
        f.Bounties(TaskEngineFixture.Row(7, ETaskType.Bounty, (1, 1)));
        TaskManager.Ins.Init();
        TaskManager.Ins.AddTrigger(1, new KillEnemyTaskHandle());
        var rewards = 0;
        TaskManager.Ins.OnReceiveReward += _ => rewards++;

        TaskManager.Ins.Trigger(1, 1);
        // The task is already Done after the first event, so this one must leave the progress at
        // 1.
        TaskManager.Ins.Trigger(1, 1);
        var task = f.Tasks[0];

        Assert.Equal(1, task.conditionProgress[1]);
        Assert.True(TaskManager.Ins.ReceiveReward(task));
        // The second call is refused and raises no event, so the counter stays at 1.
        Assert.False(TaskManager.Ins.ReceiveReward(task));
        Assert.Equal((EPlayerTaskState.Collect, 1), (task.state, rewards));
    }
}
