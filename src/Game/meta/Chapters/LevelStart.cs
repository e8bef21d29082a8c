using Game.Commerce.Analytics;
using Game.Core.Framework.Storage;
using Game.Level;
using Game.Shell.Scenes;
using Game.Shell.Transitions;

namespace Game.Meta.Chapters;

/// <summary>The road from the home screen into a level: report it, count it, and ask for the level scene behind a flash.</summary>
public static class LevelStart
{
    public const string PlayGameCountKey = PrefKeys.PLAY_GAME_COUNT;

    /// <summary>Starts level <paramref name="level"/>; the level scene plays <c>GameData.CurrentLevel</c>.</summary>
    public static void StartLevel(int level)
    {
        CountStart(level);
        Enter(null);
    }

    /// <summary>Reports the level's start and adds one to the stored count of starts.</summary>
    public static void CountStart(int level)
    {
        FirebaseAnalyticsUtil.RecordLevelStart(level);
        CPlayerPrefs.SetInt(PlayGameCountKey, CPlayerPrefs.GetInt(PlayGameCountKey, 0) + 1);
        CPlayerPrefs.Save();
    }

    /// <summary>Asks for the level scene with the starting items (only the first is used), nothing else carried.</summary>
    public static void Enter(List<int>? idList) =>
        SceneHelper.GoScene(new GameContext(idList, SceneHelper.Scene_Game), withTransition: true, TransitionType.Flash);
}
