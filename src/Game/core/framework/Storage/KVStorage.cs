using Engine;
using Game.Core.Framework.Storage;

namespace Quellin.KVStorage;

/// <summary>
/// The framework's typed access to the key-value file store, enciphered. Integer lists are stored as
/// comma-joined text. Callers flush after writing.
/// </summary>
public static class KVStorage
{
    private static KVFileStore? store;
    private static GameHost? storeHost;

    /// <summary>The store of the running host's data folder, opened on first use.</summary>
    public static KVFileStore Store
    {
        get
        {
            if (store is null || storeHost != GameHost.Current)
            {
                storeHost = GameHost.Current;
                store = KVFileStore.Open(Application.DataPath, encipher: true);
            }
            return store;
        }
    }

    public static bool HasKey(string key) => Store.HasKey(key);

    public static void DeleteKey(string key) => Store.DeleteKey(key);

    /// <summary>Writes the store to disk; false when that failed.</summary>
    public static bool Flush() => Store.Flush();

    /// <summary>Stores the list as "3,1,2"; an empty list or none deletes the key.</summary>
    public static void SetIntList(string key, IEnumerable<int>? list)
    {
        var text = list is null ? "" : IntListText.Join(list);
        if (text.Length == 0)
            Store.DeleteKey(key);
        else
            Store.Set(key, text);
    }

    /// <summary>A new list of the stored elements, or none when the key is absent.</summary>
    public static List<int>? GetIntList(string key) =>
        Store.HasKey(key) ? IntListText.Parse(Store.Get(key, ""), key) : null;

    public static void SetBool(string key, bool value) => Store.Set(key, value);

    public static bool GetBool(string key, bool defaultValue) => Store.Get(key, defaultValue);

    public static void SetInt(string key, int value) => Store.Set(key, value);

    public static int GetInt(string key) => Store.Get(key, 0);

    public static int GetInt(string key, int defaultValue) => Store.Get(key, defaultValue);

    public static void SetFloat(string key, float value) => Store.Set(key, value);

    public static float GetFloat(string key) => Store.Get(key, 0f);

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static string GetString(string key, string defaultValue) => Store.Get(key, defaultValue);

    /// <summary>Forgets every value and deletes both store files.</summary>
    public static void DeleteAll() => Store.DeleteAll();
}
