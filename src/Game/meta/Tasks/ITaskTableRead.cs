namespace Vesk.TaskSystem;

/// <summary>The game's task rows, as the task engine reads them.</summary>
public interface ITaskTableRead
{
    /// <summary>The general rows (daily, cumulative, time-limited, story).</summary>
    List<TaskConfigModel> ReadAllTaskTable();

    /// <summary>The bounty rows.</summary>
    List<TaskConfigModel> ReadBountyTaskTable();

    /// <summary>Lets the reader refresh what it derives from the rows.</summary>
    void ReCalculation();

    /// <summary>The row of any kind with that id, or null.</summary>
    TaskConfigModel? GetTaskByID(int id);
}
