/*
 * Holds the difficulty figures of one level as a table row filled through the setters in Fields.
 * The key is the level alone; chapter is plain data, so the same level number in two chapters
 * would give equal keys.
 */
using TableConfig;

namespace Model;

/// <summary>The difficulty stair of one level.</summary>
public sealed class LevelStairsModel : ITableModel, ITableRow<LevelStairsModel>
{
    public int level;
    public float stairs;
    public float monsterLiveTime;
    public int chapter;

    static TableFields<LevelStairsModel> ITableRow<LevelStairsModel>.Fields { get; } = new TableFields<LevelStairsModel>()
        .Int(nameof(level), (r, v) => r.level = v)
        .Float(nameof(stairs), (r, v) => r.stairs = v)
        .Float(nameof(monsterLiveTime), (r, v) => r.monsterLiveTime = v)
        .Int(nameof(chapter), (r, v) => r.chapter = v);

    public object Key() => level;
}
