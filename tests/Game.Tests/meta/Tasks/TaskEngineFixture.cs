/*
 * Builds the task engine that the task tests drive, bound to a fake table and a fake store. A test
 * fills the table with rows or the store with records, calls the engine, then reads the records
 * and the Saves and Recalculations counters to see what it did. The fakes hand out their own lists
 * and objects, so a change made by the engine or by the test is seen by both. CountingHandle
 * stands in for a game trigger handler and reports completion back to the engine.
 */
using Engine;
using Game.Core.Framework;
using Game.Tests.Core.Host;
using Vesk.TaskSystem;

namespace Game.Tests.Meta.Tasks;

/// <summary>A fresh task engine over an in-memory table and player list, on a clock two hours east of UTC.</summary>
internal sealed class TaskEngineFixture : GameFixture
{
    public static readonly DateTime Now = new(2024, 6, 1, 9, 30, 0, DateTimeKind.Utc);

    public TaskEngineFixture()
        : base(clock: new FixedClock(Now, TimeZoneInfo.CreateCustomTimeZone("Test/Plus2", TimeSpan.FromHours(2), "Plus2", "Plus2")))
    {
        Engine = new TaskManager();
        Engine.BindInterface(Table, Store);
    }

    public TaskManager Engine { get; }

    public FakeTable Table { get; } = new();

    public FakeStore Store { get; } = new();

    public List<PlayerTaskDataModel> Tasks => Store.List;

    /// <summary>
    /// Each condition sets its bit in the mask and its count in the dictionary: (32, 1) and (1, 5)
    /// give mask 33 with counts 32 to 1 and 1 to 5. Without conditions the mask is 0 and the
    /// dictionary empty, not null.
    /// </summary>
    public static TaskConfigModel Row(int id, ETaskType type = ETaskType.Bounty, params (int Bit, int Count)[] conditions)
    {
        var row = new TaskConfigModel { id = id, version = 3, taskType = type, conditionCounts = new Dictionary<int, int>() };
        foreach (var (bit, count) in conditions)
        {
            row.completionCondition |= bit;
            row.conditionCounts[bit] = count;
        }
        return row;
    }

    /// <summary>Adds bounty rows to the table and the bounty list.</summary>
    public void Bounties(params TaskConfigModel[] rows)
    {
        // Both lists receive the same row objects, and the row's type is not checked, so a Story
        // row can be placed among the bounties.
        Table.All.AddRange(rows);
        Table.Bounty.AddRange(rows);
    }

    /// <summary>
    /// Goes straight into the list: no save is counted and no table row is made for the id.
    /// </summary>
    public PlayerTaskDataModel Stored(int id, EPlayerTaskState state, ETaskType type = ETaskType.Bounty)
    {
        var task = new PlayerTaskDataModel { taskID = id, state = state, taskType = type };
        Store.List.Add(task);
        return task;
    }

    internal sealed class FakeTable : ITaskTableRead
    {
        public readonly List<TaskConfigModel> All = new();
        public readonly List<TaskConfigModel> Bounty = new();
        public int Recalculations;

        public List<TaskConfigModel> ReadAllTaskTable() => new();

        public List<TaskConfigModel> ReadBountyTaskTable() => Bounty;

        public void ReCalculation() => Recalculations++;

        /// <summary>
        /// Gives null when no row has the id, which is how a test gets a task without a row.
        /// </summary>
        public TaskConfigModel? GetTaskByID(int id) => All.Find(r => r.id == id);
    }

    internal sealed class FakeStore : IPlayerTaskWriteRead
    {
        public readonly List<PlayerTaskDataModel> List = new();
        public int Saves;

        public void SavePlayerTask() => Saves++;

        public List<PlayerTaskDataModel> GetPlayerTask() => List;
    }

    /// <summary>Adds the boxed int argument to its bit's progress and completes the task when every count is reached.</summary>
    internal sealed class CountingHandle : BaseTaskTriggerHandle
    {
        private readonly TaskManager engine;
        private readonly int bit;

        public CountingHandle(TaskManager engine, int bit)
        {
            this.engine = engine;
            this.bit = bit;
        }

        /// <summary>Runs before each task is counted.</summary>
        public Action? BeforeCount;

        /// <summary>
        /// Returns true only when progress was changed; an argument that is not an int, or is 0,
        /// leaves the task untouched and returns false.
        /// </summary>
        public override bool HandleTask(PlayerTaskDataModel task, object? argument)
        {
            BeforeCount?.Invoke();
            if (argument is not int amount || amount == 0)
                return false;
            // A bit with no entry yet counts from 0.
            task.conditionProgress[bit] = task.conditionProgress.GetValueOrDefault(bit) + amount;
            if (CheckCompletion(task, (progress, count) => progress >= count))
                engine.CompletionTask(task);
            return true;
        }
    }
}
