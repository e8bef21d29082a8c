namespace Game.Meta.Chapters;

/// <summary>How a level button shows its level.</summary>
public enum LevelBtnType
{
    /// <summary>Beyond the next level to play.</summary>
    locking = 0,

    /// <summary>The next level to play (highest passed + 1).</summary>
    unlock = 1,

    /// <summary>A passed level.</summary>
    complete = 2,
}
