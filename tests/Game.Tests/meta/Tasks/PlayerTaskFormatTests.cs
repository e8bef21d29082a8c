/*
 * Pins the JSON text in which a player's task list is stored. One test generates a task and
 * compares its serialized form with an exact string; the other reads two layouts, expects the same
 * record from both and writes it out again. Both rest on one constant, so a changed field name,
 * field order, enum form or date form fails here.
 */
using Game.Core.Framework.Json;
using Vesk.TaskSystem;

namespace Game.Tests.Meta.Tasks;

public sealed class PlayerTaskFormatTests : IDisposable
{
    private const string Stored =
        "[{\"taskID\":7,\"taskVersion\":3,\"recieveTaskTime\":\"2024-06-01T11:30:00.0000000+02:00\"," +
        "\"conditionProgress\":[{\"Key\":32,\"Value\":1},{\"Key\":1,\"Value\":4}],\"state\":\"Done\",\"taskType\":\"Bounty\"}]";

    /// <summary>
    /// The fixture's clock stands at 09:30 UTC with a two-hour offset, which gives the generated
    /// task its 11:30+02:00.
    /// </summary>
    private readonly TaskEngineFixture f = new();

    public void Dispose() => f.Dispose();

    [Fact]
    public void A_generated_task_is_written_in_the_stored_layout()
    {
        var task = PlayerTaskDataModel.Generate(TaskEngineFixture.Row(7, Vesk.TaskSystem.ETaskType.Bounty, (32, 1), (1, 5)));
        task.conditionProgress[32] = 1;
        task.conditionProgress[1] = 4;
        task.state = EPlayerTaskState.Done;

        Assert.Equal(Stored, ReflectiveJson.Serialize(new List<PlayerTaskDataModel> { task }));
    }

    /// <summary>
    /// The second layout holds progress as an object with string keys and both enums as numbers.
    /// </summary>
    [Theory]
    [InlineData(Stored)]
    [InlineData("[{\"taskID\":7,\"taskVersion\":3,\"recieveTaskTime\":\"2024-06-01T11:30:00+02:00\",\"conditionProgress\":{\"32\":1,\"1\":4},\"state\":1,\"taskType\":4}]")]
    public void Both_layouts_read_back_to_the_same_record(string text)
    {
        var task = Assert.Single(ReflectiveJson.Deserialize<List<PlayerTaskDataModel>>(text)!);

        Assert.Equal((7, 3, EPlayerTaskState.Done, ETaskType.Bounty), (task.taskID, task.taskVersion, task.state, task.taskType));
        Assert.Equal(new[] { KeyValuePair.Create(32, 1), KeyValuePair.Create(1, 4) }, task.conditionProgress);
        // DateTimeOffset equality compares instants only; the +02:00 offset is covered by the text
        // comparison below.
        Assert.Equal(new DateTimeOffset(2024, 6, 1, 9, 30, 0, TimeSpan.Zero), task.recieveTaskTime);
        Assert.Equal(Stored, ReflectiveJson.Serialize(new List<PlayerTaskDataModel> { task }));
    }
}
