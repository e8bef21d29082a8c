using Engine;
using Engine.Storage;
using Game.Core.Framework;
using Game.Core.Framework.Json;
using Game.Core.Host;

namespace Game.Shell.Localization;

/// <summary>
/// The current language and its text table ("Languages/{code}"). Only the ten known codes are ever used:
/// a stored code outside them is ignored, so it can never become a path. A key missing from the current
/// table is taken from the English table, with one log line per key.
/// </summary>
public sealed class LanguageManager
{
    public const string LanguageOptionKey = "language_option";
    public const string DefaultLanguage = "en";
    public const string TableFolder = "Languages/";

    private static readonly char[] LineBreaks = { '\r', '\n' };

    private static readonly string[] Codes = { "en", "es", "fr", "pt", "ru", "de", "kr", "tw", "zh", "jp" };

    private static readonly Dictionary<string, string> DisplayNames = new(StringComparer.Ordinal)
    {
        ["en"] = "English",
        ["es"] = "Español",
        ["fr"] = "Français",
        ["pt"] = "Português",
        ["ru"] = "Русский",
        ["de"] = "Deutsch",
        ["kr"] = "한국어",
        ["tw"] = "中文(繁體)",
        ["zh"] = "中文(简体)",
        ["jp"] = "日本語",
    };

    private static readonly HostLocal<LanguageManager?> instance = new();

    private readonly HashSet<string> _reportedMissing = new(StringComparer.Ordinal);
    private JsonNode? _fallbackTable;
    private bool _fallbackLoaded;

    public string currentLanguage;
    public JsonNode? languageTable;

    /// <summary>Reads the stored language (English when none, or when it is not a known code) and loads its table.</summary>
    public LanguageManager()
    {
        ConfigLanguage = Codes;
        var stored = PlayerPrefs.GetString(LanguageOptionKey, DefaultLanguage);
        if (!IsKnown(stored))
        {
            Log.Warning($"Stored language '{stored}' is not one of the game's languages; using '{DefaultLanguage}'.");
            stored = DefaultLanguage;
        }
        currentLanguage = stored;
        LoadTable(currentLanguage);
    }

    /// <summary>The host's manager, reading the stored language on first use; a new one reads the store again.</summary>
    public static LanguageManager Instance
    {
        get => instance.Value ??= new LanguageManager();
        set => instance.Value = value;
    }

    /// <summary>The supported codes in display order.</summary>
    public IReadOnlyList<string> ConfigLanguage { get; }

    public static bool IsKnown(string? code) => code is not null && Array.IndexOf(Codes, code) >= 0;

    /// <summary>The key's text in the current language (English when the table lacks it), trimmed; empty when neither has it.</summary>
    public string Get(string key)
    {
        var node = languageTable?[key];
        if (node is null && currentLanguage != DefaultLanguage)
        {
            node = FallbackTable()?[key];
            if (node is not null && _reportedMissing.Add(key))
                Log.Info($"Text '{key}' is missing from the '{currentLanguage}' table; English is shown.");
        }
        if (node is null || node.IsNull)
            return "";
        return Trim(node.Value);
    }

    /// <summary>Makes a known code current, stores it and announces "changeLanguage"; the current code or an unknown one changes nothing.</summary>
    public void SelectLang(string code)
    {
        if (code == currentLanguage)
            return;
        if (!IsKnown(code))
        {
            Log.Warning($"Language '{code}' is not one of the game's languages; the language stays '{currentLanguage}'.");
            return;
        }
        currentLanguage = code;
        PlayerPrefs.SetString(LanguageOptionKey, code);
        LoadTable(code);
        _reportedMissing.Clear();
        Reg.OnLanguageChanged.DispatchEvent(EventName.CHANGE_LANGUAGE);
    }

    public bool CheckSelectLang(string code) => code == currentLanguage;

    /// <summary>The language's own name, or none for a code the game does not know.</summary>
    public string? GetDisplayLang(string code) => DisplayNames.GetValueOrDefault(code);

    public string? GetDisplayLang() => GetDisplayLang(currentLanguage);

    /// <summary>Loads and parses a table; on any failure the message is logged and the previous table stays.</summary>
    public void LoadTable(string code)
    {
        var table = ReadTable(code);
        if (table is not null)
            languageTable = table;
    }

    private static JsonNode? ReadTable(string code)
    {
        if (!IsKnown(code))
        {
            Log.Warning($"No language table for '{code}'.");
            return null;
        }
        try
        {
            var path = TableFolder + code;
            var text = GameHost.Require().Assets.Exists(path) ? Resources.LoadText(path) : null;
            if (text is null)
            {
                Log.Warning($"Language table '{path}' is missing.");
                return null;
            }
            var node = JsonNode.Parse(text);
            if (!node.IsObject)
            {
                Log.Warning($"Language table '{path}' is not an object of texts.");
                return null;
            }
            return node;
        }
        catch (Exception e) when (e is not GameStepException)
        {
            Log.Warning($"Language table '{code}' could not be read: {e.Message}");
            return null;
        }
    }

    private JsonNode? FallbackTable()
    {
        if (!_fallbackLoaded)
        {
            _fallbackLoaded = true;
            _fallbackTable = ReadTable(DefaultLanguage);
        }
        return _fallbackTable;
    }

    /// <summary>Blanks, then line breaks, then blanks again, at both ends.</summary>
    private static string Trim(string text) => text.Trim().Trim(LineBreaks).Trim();
}
