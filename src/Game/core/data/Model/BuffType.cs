namespace Model;

/// <summary>The kinds of buff.</summary>
public enum BuffType
{
    Prop = 1,
    Restore = 2,
    Skill = 3,
    Other = 4,
    Temporary = 5,
}
