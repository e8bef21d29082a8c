using Engine;
using Game.Core.Framework.Json;
using Game.Core.Host;

namespace Game.Core.Data;

/// <summary>
/// Typed values of the remote configuration, each with its built-in default. Nothing is cached: every
/// read asks the host for the text and parses it again, so a refreshed configuration counts at once.
/// </summary>
public static class ConfigController
{
    public const int DefaultChestDroppedRate = 60;
    public const int DefaultGemInChestRate = 20;
    public const int DefaultIntervalWithVideoAd = 60;
    public const int DefaultAdNoLoadedForBkpCount = 2;
    public const int DefaultHeroModeUnlockLevel = 30;

    private static readonly int[] DefaultGemCounts = { 4, 5, 6, 7 };
    private static readonly int[] DefaultCoinsMultiples = { 3, 4, 5 };

    /// <summary>The member of the remote configuration under the key; nothing when absent, null, or without a configuration.</summary>
    public static JsonNode? GetTrigger(string key) => ReadMember(Reg.PlatformAPI.GetConfigString(false), key);

    public static int GetChestDroppedRate() => ReadInt("chest_lv", "lev_rate", DefaultChestDroppedRate);

    public static int GetGemInChestRate() => ReadInt("chest_lv", "gem_rate", DefaultGemInChestRate);

    public static int[] GetGemCountArray() => ReadInts("chest_lv", "gem", DefaultGemCounts);

    public static int[] GetCoinsMultipleArray() => ReadInts("chest_lv", "coins_mul", DefaultCoinsMultiples);

    public static int ShopDealStartLevel(string dealId) => GetTrigger("shop_" + dealId + "_start_lvl")?.AsInt ?? 0;

    public static int ShopDealDuration(string dealId) => GetTrigger("shop_" + dealId + "_days")?.AsInt ?? 0;

    public static int GetIntervalWithVideoAd() => ReadInt("interstial", "vdad_interval", DefaultIntervalWithVideoAd);

    /// <summary>The chest-drop rules in order; empty without them.</summary>
    public static List<ChestDrop> GetGameChestDropRate()
    {
        var rules = new List<ChestDrop>();
        var node = GetTrigger("chest_drop");
        if (node is null)
            return rules;
        Log.Info("Mirrel CollectBoxState() = " + node);
        foreach (var item in node.IsArray ? node.Children : Array.Empty<JsonNode>())
            rules.Add(new ChestDrop(item["count"]?.AsInt ?? 0, item["rate"]?.AsInt ?? 0));
        return rules;
    }

    public static bool IsUseInterstialVideoMode() => (GetTrigger("ints_vd_ad_mode")?.AsInt ?? 0) == 1;

    public static int GetAdNoLoadedForBkpCount() => GetTrigger("adnoloadcnt")?.AsInt ?? DefaultAdNoLoadedForBkpCount;

    public static int GetHeroModeUnlockLevel() => GetTrigger("unlock_hero_mode")?.AsInt ?? DefaultHeroModeUnlockLevel;

    /// <summary>Whether the settings dialog may open the debug console; off unless the configuration turns it on.</summary>
    public static bool IsDebugMode() => (GetTrigger("is_debug_mode")?.AsInt ?? 0) > 0;

    public static bool IsTrfAdHomeEntryEnable() => ReadInt("trf_ad", "home_entry", 0) > 0;

    public static bool IsTrfAdShopEntryEnable() => ReadInt("trf_ad", "shop_entry", 0) > 0;

    public static bool IsTrfIntsAdEnable() => ReadInt("trf_ad", "interstial", 0) > 0;

    /// <summary>The member of a JSON text under the key; nothing for an empty or unparsable text or an absent or null member.</summary>
    internal static JsonNode? ReadMember(string? text, string key)
    {
        if (!JsonNode.TryParse(text, out var root))
            return null;
        var member = root![key];
        return member is null || member.IsNull ? null : member;
    }

    /// <summary>The default without the top-level member; with it, an absent inner member reads 0.</summary>
    private static int ReadInt(string key, string inner, int defaultValue)
    {
        var node = GetTrigger(key);
        return node is null ? defaultValue : node[inner]?.AsInt ?? 0;
    }

    /// <summary>A new array of the inner member's elements; the default unless it is a non-empty array.</summary>
    private static int[] ReadInts(string key, string inner, int[] defaultValue)
    {
        var array = GetTrigger(key)?[inner];
        if (array is null || !array.IsArray || array.Count == 0)
            return (int[])defaultValue.Clone();
        var values = new int[array.Count];
        for (var i = 0; i < values.Length; i++)
            values[i] = array[i]!.AsInt;
        return values;
    }
}
