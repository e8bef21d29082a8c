using System.Numerics;
using Engine;
using Game.Core.Framework.Files;
using Game.Core.Framework.Storage;

namespace Game.Core.Data;

/// <summary>
/// The guided tutorial's one-time hints: which hint ids are still due, showing one, and the records of those
/// shown, kept in the preference store so a hint never comes twice. The level's camera hooks
/// <see cref="GuideShown"/> to darken the screen round the hint's point and open its callout.
/// </summary>
public static class GuideManager
{
    /// <summary>Levels up to this one show no piece hints.</summary>
    public const int FirstGuideLevel = 1;

    public const string GuideDataModelsKey = "GuideDataModels_Key";

    private static readonly HostLocal<List<GuideConfigModel>?> rows = new();
    private static readonly HostLocal<List<GuideDataModel>?> records = new();
    private static readonly HostLocal<Action<int, Vector3>?> guideShown = new();

    /// <summary>The guide table's rows; empty until read.</summary>
    public static IReadOnlyList<GuideConfigModel> Rows => rows.Value ?? (IReadOnlyList<GuideConfigModel>)Array.Empty<GuideConfigModel>();

    /// <summary>The stored records, in the order they were added.</summary>
    public static IReadOnlyList<GuideDataModel> Records => Loaded();

    /// <summary>Reads the guide table and the stored records (start-up calls it two frames in).</summary>
    public static void Init()
    {
        rows.Value = GameModelManager.Instance.ReadAllGuideTable();
        Loaded();
    }

    /// <summary>A hint is to be shown: its id and the world position it points at.</summary>
    public static event Action<int, Vector3>? GuideShown
    {
        add => guideShown.Value += value;
        remove => guideShown.Value -= value;
    }

    /// <summary>True from level 2 on when the guide table has a row for the id and its hint has not been shown.</summary>
    public static bool IsGuideElement(int tileId)
    {
        rows.Value ??= GameModelManager.Instance.ReadAllGuideTable();
        return GameData.CurrentLevel > FirstGuideLevel
            && HasRow(rows.Value, tileId)
            && NeedShowGuide(tileId);
    }

    /// <summary>Shows the id's hint at the position unless it has been shown, and marks it shown.</summary>
    public static void TryShowGuide(int tileId, Vector3 position)
    {
        if (NeedShowGuide(tileId))
            ShowGuide(tileId, position);
    }

    /// <summary>True while there is no record of the hint, or its record says it has not been shown.</summary>
    public static bool NeedShowGuide(int guideId) => RecordOf(Loaded(), guideId) is not { isShowed: true };

    /// <summary>
    /// Shows the hint at the position whether or not it was shown before, and marks it shown. False when nothing
    /// comes on screen (no row for the id, or no level camera hooked to show it): then no "GuideClosed" follows.
    /// </summary>
    public static bool ShowGuide(int guideId, Vector3 position)
    {
        guideShown.Value?.Invoke(guideId, position);
        SaveGuide(guideId);
        return guideShown.Value is not null && GameModelManager.Instance.GetGuideByID(guideId) is not null;
    }

    /// <summary>Records the hint as shown, without showing it, and writes the records to the store.</summary>
    public static void SaveGuide(int guideId)
    {
        var list = Loaded();
        if (RecordOf(list, guideId) is { } record)
            record.isShowed = true;
        else
            list.Add(new GuideDataModel { id = guideId, isShowed = true });
        CPlayerPrefs.SetString(GuideDataModelsKey, FileUtils.ParseToJson(list));
    }

    // Looked up with loops, not lambdas, as the pieces ask every half second: a lambda would capture the id anew each time.
    private static bool HasRow(List<GuideConfigModel> table, int id)
    {
        foreach (var row in table)
        {
            if (row.id == id)
                return true;
        }
        return false;
    }

    private static GuideDataModel? RecordOf(List<GuideDataModel> list, int id)
    {
        foreach (var record in list)
        {
            if (record.id == id)
                return record;
        }
        return null;
    }

    // The records, read from the store the first time; an unreadable text is kept aside and the hints start afresh.
    private static List<GuideDataModel> Loaded()
    {
        if (records.Value is { } list)
            return list;
        var text = CPlayerPrefs.GetString(GuideDataModelsKey, "");
        try
        {
            list = FileUtils.ParseToObject<List<GuideDataModel>>(text) ?? new List<GuideDataModel>();
            list.RemoveAll(r => r is null);
        }
        catch (Exception e) when (e is System.Text.Json.JsonException or FormatException or InvalidOperationException)
        {
            Log.Error($"The tutorial records stored under '{GuideDataModelsKey}' do not parse ({e.Message}); they are kept under '{GuideDataModelsKey}{CPlayerPrefs.UnreadableKeySuffix}' and every hint is due again.");
            CPlayerPrefs.KeepUnreadable(GuideDataModelsKey, text);
            list = new List<GuideDataModel>();
        }
        records.Value = list;
        return list;
    }
}
