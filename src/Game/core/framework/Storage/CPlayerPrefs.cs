using System.Globalization;
using Engine.Storage;

namespace Game.Core.Framework.Storage;

/// <summary>
/// The game's typed access to the engine's preference store: booleans as 1 and 0, dates as invariant
/// round-trip text, integer lists as comma-joined text. Nothing is written to disk until <see cref="Save"/>,
/// and inside a <see cref="SaveBatch"/> not until the batch closes.
/// </summary>
public static class CPlayerPrefs
{
    /// <summary>Where an unreadable stored text is kept, under its key with this suffix, so a later save does not destroy it.</summary>
    public const string UnreadableKeySuffix = ".corrupt";

    public static bool HasKey(string key) => PlayerPrefs.HasKey(key);

    public static void DeleteKey(string key) => PlayerPrefs.DeleteKey(key);

    public static void DeleteAll() => PlayerPrefs.DeleteAll();

    public static int GetInt(string key, int defaultValue) => PlayerPrefs.GetInt(key, defaultValue);

    public static void SetInt(string key, int value) => PlayerPrefs.SetInt(key, value);

    public static float GetFloat(string key, float defaultValue) => PlayerPrefs.GetFloat(key, defaultValue);

    public static void SetFloat(string key, float value) => PlayerPrefs.SetFloat(key, value);

    public static string GetString(string key, string defaultValue) => PlayerPrefs.GetString(key, defaultValue);

    public static void SetString(string key, string value) => PlayerPrefs.SetString(key, value);

    /// <summary>Keeps a stored text that could not be read under "key.corrupt".</summary>
    public static void KeepUnreadable(string key, string text) => PlayerPrefs.SetString(key + UnreadableKeySuffix, text);

    /// <summary>True only when the stored integer is 1; the default when the key is absent.</summary>
    public static bool GetBool(string key, bool defaultValue) =>
        PlayerPrefs.HasKey(key) ? PlayerPrefs.GetInt(key, 0) == 1 : defaultValue;

    public static void SetBool(string key, bool value) => PlayerPrefs.SetInt(key, value ? 1 : 0);

    /// <summary>The stored date; the default (or the local now) when absent or unreadable.</summary>
    public static DateTime GetDateTime(string key, DateTime? defaultValue = null)
    {
        var text = PlayerPrefs.GetString(key, "");
        if (text.Length > 0
            && (DateTime.TryParseExact(text, "O", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var date)
                || DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out date)))
        {
            return date;
        }
        return defaultValue ?? GameClock.LocalNow;
    }

    /// <summary>Stores the date in the round-trip form; none deletes the key.</summary>
    public static void SetDateTime(string key, DateTime? value)
    {
        if (value is { } date)
            PlayerPrefs.SetString(key, date.ToString("O", CultureInfo.InvariantCulture));
        else
            PlayerPrefs.DeleteKey(key);
    }

    /// <summary>Stores the list as "3,1,2"; an empty list or none deletes the key.</summary>
    public static void SetIntList(string key, IEnumerable<int>? list)
    {
        var text = list is null ? "" : IntListText.Join(list);
        if (text.Length == 0)
            PlayerPrefs.DeleteKey(key);
        else
            PlayerPrefs.SetString(key, text);
    }

    /// <summary>A new list of the stored elements, or none when the key is absent.</summary>
    public static List<int>? GetIntList(string key) =>
        PlayerPrefs.HasKey(key) ? IntListText.Parse(PlayerPrefs.GetString(key, ""), key) : null;

    /// <summary>Writes the preference store to disk (inside a batch, when the batch closes); false when that failed (the last saved file stays).</summary>
    public static bool Save() => SaveBatch.Defer() || PlayerPrefs.Save();
}
