namespace Config;

/// <summary>Base of hand-made configuration records: an id and one shared map of records per type.</summary>
public abstract class ConfigBase<TKey, TValue> where TKey : notnull
{
    /// <summary>The records of this kind by key; nothing in the game fills it yet.</summary>
    protected static readonly Dictionary<TKey, TValue> Map = new();

    public int ID { get; protected set; }

    /// <summary>The record with the key, or the default when there is none.</summary>
    public static TValue? Get(TKey key) => Map.TryGetValue(key, out var value) ? value : default;

    public static int Count => Map.Count;

    public static bool Contains(TKey key) => Map.ContainsKey(key);
}
