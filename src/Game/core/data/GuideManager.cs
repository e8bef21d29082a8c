using System.Numerics;
using Engine;

namespace Game.Core.Data;

/// <summary>
/// The guided tutorial's hints for map pieces: which tile ids still have a hint to show, and showing it.
/// The tutorial screens hook <see cref="GuideShown"/> to draw the hint.
/// </summary>
public static class GuideManager
{
    /// <summary>Levels up to this one show no piece hints.</summary>
    public const int FirstGuideLevel = 1;

    private static readonly HostLocal<HashSet<int>> shown = new(static () => new());
    private static readonly HostLocal<List<GuideConfigModel>> rows = new(static () => new());
    private static readonly HostLocal<Action<int, Vector3>?> guideShown = new();

    /// <summary>The guide table's rows; empty until <see cref="Init"/>.</summary>
    public static IReadOnlyList<GuideConfigModel> Rows => rows.Value;

    /// <summary>Reads the guide table (start-up calls it two frames in).</summary>
    public static void Init() => rows.Value = GameModelManager.Instance.ReadAllGuideTable();

    /// <summary>A hint is to be shown: the tile id and the world position it points at.</summary>
    public static event Action<int, Vector3>? GuideShown
    {
        add => guideShown.Value += value;
        remove => guideShown.Value -= value;
    }

    /// <summary>True from level 2 on when the guide table has a row for the id and its hint has not been shown.</summary>
    public static bool IsGuideElement(int tileId) =>
        GameData.CurrentLevel > FirstGuideLevel
        && GameModelManager.Instance.GetGuideByID(tileId) is not null
        && NeedShowGuide(tileId);

    /// <summary>Shows the id's hint at the position unless it has been shown, and marks it shown.</summary>
    public static void TryShowGuide(int tileId, Vector3 position)
    {
        if (NeedShowGuide(tileId))
            ShowGuide(tileId, position);
    }

    /// <summary>True while that tutorial step has not been shown.</summary>
    public static bool NeedShowGuide(int guideId) => !shown.Value.Contains(guideId);

    /// <summary>
    /// Shows the step at the position whether or not it was shown before, and marks it shown. False when no
    /// hint view is hooked to draw it: then nothing is on screen, and no "GuideClosed" will ever follow.
    /// </summary>
    public static bool ShowGuide(int guideId, Vector3 position)
    {
        shown.Value.Add(guideId);
        if (guideShown.Value is not { } show)
            return false;
        show(guideId, position);
        return true;
    }

    /// <summary>Records the step as shown, without showing it.</summary>
    public static void SaveGuide(int guideId) => shown.Value.Add(guideId);
}
