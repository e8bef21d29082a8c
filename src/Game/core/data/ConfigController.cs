using Engine;
using Game.Core.Framework.Json;
using Game.Core.Host;

namespace Game.Core.Data;

/// <summary>
/// Typed values of the remote configuration, each with its built-in default. Every read asks the host for
/// the text, which is parsed again only when it changed, so a refreshed configuration counts at once.
/// A number outside its sane range is clamped into it, and a switch that is no 32-bit number is off,
/// each with one warning per configuration.
/// </summary>
public static class ConfigController
{
    public const int DefaultChestDroppedRate = 60;
    public const int DefaultGemInChestRate = 20;
    public const int DefaultIntervalWithVideoAd = 60;
    public const int DefaultAdNoLoadedForBkpCount = 2;
    public const int DefaultHeroModeUnlockLevel = 30;

    public const int MaxPercent = 100;
    public const int MaxGemCount = 1000;
    public const int MaxCoinsMultiple = 100;
    public const int MaxDealDays = 365;
    public const int MaxVideoAdIntervalSeconds = 24 * 60 * 60;
    public const int MaxChestDropCount = 1000;
    public const int MaxAdRetries = 100;

    private static readonly int[] DefaultGemCounts = { 4, 5, 6, 7 };
    private static readonly int[] DefaultCoinsMultiples = { 3, 4, 5 };

    private static readonly HostLocal<ConfigText> remote = new(static () => new("Remote configuration"));

    private static ConfigText Remote => remote.Value;

    /// <summary>The member of the remote configuration under the key; nothing when absent, null, or without a configuration.</summary>
    public static JsonNode? GetTrigger(string key) => Remote.Member(Reg.PlatformAPI.GetConfigString(false), key);

    public static int GetChestDroppedRate() => ReadInt("chest_lv", "lev_rate", DefaultChestDroppedRate, MaxPercent);

    public static int GetGemInChestRate() => ReadInt("chest_lv", "gem_rate", DefaultGemInChestRate, MaxPercent);

    public static int[] GetGemCountArray() => ReadInts("chest_lv", "gem", DefaultGemCounts, MaxGemCount);

    public static int[] GetCoinsMultipleArray() => ReadInts("chest_lv", "coins_mul", DefaultCoinsMultiples, MaxCoinsMultiple);

    public static int ShopDealStartLevel(string dealId) => ReadTopInt("shop_" + dealId + "_start_lvl", 0, GameData.MaxLevel);

    public static int ShopDealDuration(string dealId) => ReadTopInt("shop_" + dealId + "_days", 0, MaxDealDays);

    public static int GetIntervalWithVideoAd() => ReadInt("interstial", "vdad_interval", DefaultIntervalWithVideoAd, MaxVideoAdIntervalSeconds);

    /// <summary>The chest-drop rules in order; empty without them.</summary>
    public static List<ChestDrop> GetGameChestDropRate()
    {
        var rules = new List<ChestDrop>();
        var node = GetTrigger("chest_drop");
        if (node is null)
            return rules;
        Log.Info("Mirrel CollectBoxState() = " + node);
        foreach (var item in node.IsArray ? node.Children : Array.Empty<JsonNode>())
            rules.Add(new ChestDrop(InRange(item["count"], "chest_drop.count", MaxChestDropCount), InRange(item["rate"], "chest_drop.rate", MaxPercent)));
        return rules;
    }

    public static bool IsUseInterstialVideoMode() => Switch(GetTrigger("ints_vd_ad_mode"), "ints_vd_ad_mode") == 1;

    public static int GetAdNoLoadedForBkpCount() => ReadTopInt("adnoloadcnt", DefaultAdNoLoadedForBkpCount, MaxAdRetries);

    public static int GetHeroModeUnlockLevel() => ReadTopInt("unlock_hero_mode", DefaultHeroModeUnlockLevel, GameData.MaxLevel);

    /// <summary>Whether the settings dialog may open the debug console; off unless the configuration turns it on.</summary>
    public static bool IsDebugMode() => Switch(GetTrigger("is_debug_mode"), "is_debug_mode") > 0;

    public static bool IsTrfAdHomeEntryEnable() => ReadSwitch("trf_ad", "home_entry") > 0;

    public static bool IsTrfAdShopEntryEnable() => ReadSwitch("trf_ad", "shop_entry") > 0;

    public static bool IsTrfIntsAdEnable() => ReadSwitch("trf_ad", "interstial") > 0;

    /// <summary>The top-level member as a number within 0 and <paramref name="max"/>; the default when absent.</summary>
    private static int ReadTopInt(string key, int defaultValue, int max)
    {
        var node = GetTrigger(key);
        return node is null ? defaultValue : InRange(node, key, max);
    }

    /// <summary>The default without the top-level member; with it, an absent inner member reads 0.</summary>
    private static int ReadInt(string key, string inner, int defaultValue, int max)
    {
        var node = GetTrigger(key);
        return node is null ? defaultValue : InRange(node[inner], key + "." + inner, max);
    }

    /// <summary>A new array of the inner member's elements; the default unless it is a non-empty array.</summary>
    private static int[] ReadInts(string key, string inner, int[] defaultValue, int max)
    {
        var array = GetTrigger(key)?[inner];
        if (array is null || !array.IsArray || array.Count == 0)
            return (int[])defaultValue.Clone();
        var values = new int[array.Count];
        for (var i = 0; i < values.Length; i++)
            values[i] = InRange(array[i], key + "." + inner, max);
        return values;
    }

    /// <summary>A switch inside a top-level member; 0 (off) without it.</summary>
    private static int ReadSwitch(string key, string inner) => Switch(GetTrigger(key)?[inner], key + "." + inner);

    /// <summary>The value truncated toward zero and clamped to 0 to <paramref name="max"/>; absent or non-numeric text reads 0.</summary>
    private static int InRange(JsonNode? node, string name, int max)
    {
        var value = Math.Truncate(node?.AsDouble ?? 0);
        if (value >= 0 && value <= max)
            return (int)value;
        var clamped = value < 0 ? 0 : max;
        Remote.WarnOnce(name, $"Remote configuration \"{name}\" {HostText.Shown(node!.Value)} is outside 0 to {max}; {clamped} is used.");
        return clamped;
    }

    private static int Switch(JsonNode? node, string name) => Remote.Switch(node, name);
}
