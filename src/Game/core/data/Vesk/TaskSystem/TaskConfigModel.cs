/*
 * Holds one row of the task table, filled by TableParser through the setters in Fields. A cell
 * that does not convert is logged and leaves its field at the default, while the row is kept.
 * TableManager then indexes the row by its id.
 */
using TableConfig;

namespace Vesk.TaskSystem;

/// <summary>One task: its chain, rewards and completion condition.</summary>
public sealed class TaskConfigModel : ITableModel, ITableRow<TaskConfigModel>
{
    public int id;
    public int version;
    public int lastId;
    public int nextId;
    public string? ico;
    public string? title;
    public string? des;
    public ETaskType taskType;
    public Dictionary<int, int>? reward;
    public int completionCondition;
    public Dictionary<int, int>? conditionCounts;
    public Dictionary<int, int[]>? conditionPars;
    public float timeLimited;
    public int taskLevel;

    /// <summary>
    /// A header name must equal the field name exactly, so renaming a field unlinks its column.
    /// When no name matches, this order decides: column 0 fills id, column 7 taskType.
    /// </summary>
    static TableFields<TaskConfigModel> ITableRow<TaskConfigModel>.Fields { get; } = new TableFields<TaskConfigModel>()
        .Int(nameof(id), (r, v) => r.id = v)
        .Int(nameof(version), (r, v) => r.version = v)
        .Int(nameof(lastId), (r, v) => r.lastId = v)
        .Int(nameof(nextId), (r, v) => r.nextId = v)
        .Text(nameof(ico), (r, v) => r.ico = v)
        .Text(nameof(title), (r, v) => r.title = v)
        .Text(nameof(des), (r, v) => r.des = v)
        .Enum<ETaskType>(nameof(taskType), (r, v) => r.taskType = v)
        .IntIntMap(nameof(reward), (r, v) => r.reward = v)
        .Int(nameof(completionCondition), (r, v) => r.completionCondition = v)
        .IntIntMap(nameof(conditionCounts), (r, v) => r.conditionCounts = v)
        .IntIntArrayMap(nameof(conditionPars), (r, v) => r.conditionPars = v)
        .Float(nameof(timeLimited), (r, v) => r.timeLimited = v)
        .Int(nameof(taskLevel), (r, v) => r.taskLevel = v);

    /// <summary>
    /// Of several rows with one id, TableManager finds the last by key.
    /// </summary>
    public object Key() => id;
}
