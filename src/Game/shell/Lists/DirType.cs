namespace Quellin.List;

/// <summary>The direction a list scrolls in.</summary>
public enum DirType
{
    Vertical = 0,
    Horizontal = 1,
}
