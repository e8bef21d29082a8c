using TableConfig;

namespace Game.Core.Data;

/// <summary>
/// An in-level skill. Its <see cref="child"/> cell, when not empty, is a whole quoted data line of this
/// table: the skill's follow-up row, read into <see cref="ChildModel"/>.
/// </summary>
public sealed class LevelSkillModel : ITableModel, ITableRow<LevelSkillModel>
{
    public int id;
    public LevelSkillCategory category;
    public int unlockLevel;
    public LevelSkillType type;
    public string? name;
    public string? icon;
    public string? intro;
    public string? describe;
    public bool isPercent;
    public int value;
    public int adValue;
    public int duration;
    public float ratio;
    public int weight;
    public bool canAddUp;
    public int limit;
    public string? adBtnStr;
    public string? child;
    public bool videoReward;
    private LevelSkillModel? childModel;
    private string? parsedChild;

    static TableFields<LevelSkillModel> ITableRow<LevelSkillModel>.Fields { get; } = new TableFields<LevelSkillModel>()
        .Int(nameof(id), (r, v) => r.id = v)
        .Enum<LevelSkillCategory>(nameof(category), (r, v) => r.category = v)
        .Int(nameof(unlockLevel), (r, v) => r.unlockLevel = v)
        .Enum<LevelSkillType>(nameof(type), (r, v) => r.type = v)
        .Text(nameof(name), (r, v) => r.name = v)
        .Text(nameof(icon), (r, v) => r.icon = v)
        .Text(nameof(intro), (r, v) => r.intro = v)
        .Text(nameof(describe), (r, v) => r.describe = v)
        .Bool(nameof(isPercent), (r, v) => r.isPercent = v)
        .Int(nameof(value), (r, v) => r.value = v)
        .Int(nameof(adValue), (r, v) => r.adValue = v)
        .Int(nameof(duration), (r, v) => r.duration = v)
        .Float(nameof(ratio), (r, v) => r.ratio = v)
        .Int(nameof(weight), (r, v) => r.weight = v)
        .Bool(nameof(canAddUp), (r, v) => r.canAddUp = v)
        .Int(nameof(limit), (r, v) => r.limit = v)
        .Text(nameof(adBtnStr), (r, v) => r.adBtnStr = v)
        .Text(nameof(child), (r, v) => r.child = v)
        .Bool(nameof(videoReward), (r, v) => r.videoReward = v);

    /// <summary>The follow-up row read from <see cref="child"/>, or null.</summary>
    public LevelSkillModel? ChildModel => childModel;

    /// <summary>The amount this row gives: the video amount when only that is set or when it was claimed by video.</summary>
    public int realValue => adValue == 0 ? value : value == 0 ? adValue : videoReward ? adValue : value;

    /// <summary>How the row may be claimed, from which of its two amounts are set.</summary>
    public SkillRewardStatus rewardStatus => adValue == 0 ? SkillRewardStatus.Normal : value == 0 ? SkillRewardStatus.Video : SkillRewardStatus.Both;

    public object Key() => id;

    /// <summary>A shallow copy: an offer of this row, sharing its child row.</summary>
    public LevelSkillModel Clone() => (LevelSkillModel)MemberwiseClone();

    /// <summary>Reads the child cell as a row of this table; a text already read is not read again.</summary>
    public void ParseChild(ITableColumnMap columns)
    {
        if (string.IsNullOrEmpty(child) || child == parsedChild || columns is not TableColumnMap<LevelSkillModel> map)
            return;
        parsedChild = child;
        childModel = TableParser.ParseObject(child, map);
    }
}
