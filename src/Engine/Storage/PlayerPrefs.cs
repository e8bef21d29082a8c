namespace Engine.Storage;

/// <summary>
/// The engine's preference store: integers, floats and texts by key in the file "prefs.json" of the
/// data folder. Values stay in memory until <see cref="Save"/>; the engine also saves when the game quits.
/// Each new host opens the store afresh from its data folder.
/// </summary>
public static class PlayerPrefs
{
    public const string FileName = "prefs.json";

    private static string? _path;
    private static PreferenceFile? _store;

    /// <summary>The store of the running host, read on first use.</summary>
    internal static PreferenceFile Store => _store ??= PreferenceFile.Open(_path ?? Path.Combine(Application.DataPath, FileName));

    public static bool HasKey(string key) => Store.HasKey(key);

    public static void DeleteKey(string key) => Store.DeleteKey(key);

    public static void DeleteAll() => Store.DeleteAll();

    public static int GetInt(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);

    public static void SetInt(string key, int value) => Store.Set(key, PreferenceValue.Of(value));

    public static float GetFloat(string key, float defaultValue = 0f) => Store.GetFloat(key, defaultValue);

    public static void SetFloat(string key, float value) => Store.Set(key, PreferenceValue.Of(value));

    public static string GetString(string key, string defaultValue = "") => Store.GetString(key, defaultValue);

    public static void SetString(string key, string value) => Store.Set(key, PreferenceValue.Of(value));

    /// <summary>Writes the store to disk when it changed; false (logged) when that failed, the last saved file then stays as it was.</summary>
    public static bool Save() => _store?.Save() ?? true;

    /// <summary>Points the store at a data folder; nothing is read until the first use.</summary>
    internal static void Bind(string dataPath)
    {
        _path = Path.Combine(dataPath, FileName);
        _store = null;
    }
}
