using System.Globalization;
using Engine;
using Game.Core.Framework;
using Game.Core.Host;
using Text = Engine.UI.Text;

namespace Game.Shell.Localization;

/// <summary>Fills the label on its object with the text of a key, and refreshes it on a language change when asked to.</summary>
public sealed class LocalizedText : Behaviour
{
    public string localizedKey = "";
    public bool toUpper;
    public bool refreshWhenLangChanged;
    public Text? text;

    /// <summary>The key's text in the current language; empty when it has none.</summary>
    public static string Text(string key) => LanguageManager.Instance.Get(key);

    /// <summary>The key's text used as a format with the arguments ("{0}"); a broken format in a table shows the text as it is.</summary>
    public static string Format(string key, params object?[] args)
    {
        var format = Text(key);
        try
        {
            return string.Format(CultureInfo.InvariantCulture, format, args);
        }
        catch (FormatException)
        {
            Log.Warning($"Text '{key}' is not a valid format for {args.Length} values: '{format}'.");
            return format;
        }
    }

    /// <summary>
    /// Gives a template's label the key's text, kept in step with the language; <paramref name="showNow"/> writes the
    /// text at once, for a label read before its behaviours wake.
    /// </summary>
    public static Text Attach(Text label, string key, bool showNow = false)
    {
        if (showNow)
            label.Value = Text(key);
        var localized = label.GameObject.AddComponent<LocalizedText>();
        localized.localizedKey = key;
        localized.refreshWhenLangChanged = true;
        return label;
    }

    /// <summary>Sets the key and refreshes the label.</summary>
    public void SetKey(string key)
    {
        localizedKey = key;
        Refresh();
    }

    /// <summary>Writes the key's text into the label; an empty text leaves the label as it is.</summary>
    public void Refresh()
    {
        if (text is null || string.IsNullOrEmpty(localizedKey))
            return;
        var value = LanguageManager.Instance.Get(localizedKey);
        if (value.Length == 0)
            return;
        text.Value = toUpper ? value.ToUpperInvariant() : value;
    }

    protected override void Awake() => text = GameObject.GetComponent<Text>();

    /// <summary>The key and switches are set after the component is added, so the first fill and the listening start here.</summary>
    protected override void Start()
    {
        Refresh();
        if (refreshWhenLangChanged)
            Bind(Reg.OnLanguageChanged.Channel(EventName.CHANGE_LANGUAGE), _ => Refresh());
    }
}
