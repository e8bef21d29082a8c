using TableConfig;

namespace Game.Core.Data;

/// <summary>A skill stair; keyed by its <see cref="SkillStairsType"/>, not by a number.</summary>
public sealed class SkillStairsModel : ITableModel, ITableRow<SkillStairsModel>
{
    public string? name;
    public string? describe;
    public string? path;

    /// <summary>Names a value of <see cref="SkillStairsType"/>.</summary>
    public string? type;

    private SkillStairsType skillType = SkillStairsType.End;
    public int[]? stairs;

    static TableFields<SkillStairsModel> ITableRow<SkillStairsModel>.Fields { get; } = new TableFields<SkillStairsModel>()
        .Text(nameof(name), (r, v) => r.name = v)
        .Text(nameof(describe), (r, v) => r.describe = v)
        .Text(nameof(path), (r, v) => r.path = v)
        .Text(nameof(type), (r, v) => r.type = v)
        .IntArray(nameof(stairs), (r, v) => r.stairs = v);

    /// <summary><see cref="type"/> as a stair type, read once; a text naming no value gives <see cref="SkillStairsType.LevelUp"/>.</summary>
    public SkillStairsType SkillType
    {
        get
        {
            if (skillType == SkillStairsType.End)
            {
                skillType = Enum.TryParse<SkillStairsType>(type, out var parsed) && Enum.IsDefined(parsed)
                    ? parsed
                    : SkillStairsType.LevelUp;
            }
            return skillType;
        }
    }

    public object Key() => SkillType;
}
