using Game.Core.Framework.Storage;

namespace Game.Commerce.RemoteRules.Actions;

/// <summary>The highest level finished, the variable "levels".</summary>
public static class LevelAction
{
    public const string MaxLevelKey = "max_level";

    public static void DoAction(int level) => RecordMaxLevel(level);

    /// <summary>Keeps the level when it is above the one stored; replaying an earlier level lowers nothing.</summary>
    public static void RecordMaxLevel(int level)
    {
        if (level <= GetMaxLevel())
            return;
        CPlayerPrefs.SetInt(MaxLevelKey, level);
        CPlayerPrefs.Save();
    }

    public static int GetMaxLevel() => CPlayerPrefs.GetInt(MaxLevelKey, 0);
}
