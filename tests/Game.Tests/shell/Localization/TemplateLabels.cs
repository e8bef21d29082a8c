using Engine;
using Engine.Storage;
using Engine.UI;
using Game.Shell;
using Game.Shell.Localization;

namespace Game.Tests.Shell.Localization;

/// <summary>A template opened as the game opens it, in one language, and the labels it shows once it has settled.</summary>
internal static class TemplateLabels
{
    public const float SettleSeconds = 1.5f;

    private static readonly Lazy<IReadOnlyList<string>> Codes = new(() =>
    {
        using var game = new GameFixture();
        return LanguageManager.Instance.ConfigLanguage.ToList();
    });

    /// <summary>The game's ten language codes.</summary>
    public static IReadOnlyList<string> Languages => Codes.Value;

    /// <summary>Every label of the template with a text, hidden ones included; the game runs until the enumeration ends.</summary>
    public static IEnumerable<Text> Shown(string path, string language)
    {
        using var game = new GameFixture();
        PlayerPrefs.SetString(LanguageManager.LanguageOptionKey, language);
        GameBoot.Register(game.Host);
        var made = TemplateTests.Open(path);
        game.Seconds(SettleSeconds);
        var labels = new List<Text>();
        made.GetComponentsInChildren(labels, true);
        foreach (var label in labels)
        {
            if (label.Alive() && label.Value.Trim().Length > 0)
                yield return label;
        }
    }

    /// <summary>
    /// The labels with a text as the template's builder typed them, before any behaviour of it has woken, and
    /// whether each fills itself from a key.
    /// </summary>
    public static List<(string Name, string Value, bool Keyed)> Typed(string path)
    {
        using var game = new GameFixture();
        GameBoot.Register(game.Host);
        var asleep = new GameObject("asleep");
        asleep.SetActive(false);
        var made = GameObject.Instantiate(Resources.LoadTemplate(path)!, asleep.Transform);
        var labels = new List<Text>();
        made.GetComponentsInChildren(labels, true);
        return labels.Where(l => l.Value.Trim().Length > 0).Select(l => (NameOf(l), l.Value, HasKey(l))).ToList();
    }

    /// <summary>A label that fills itself from a key the language has (it may be hidden and not have written it yet).</summary>
    public static bool HasKey(Text label) =>
        label.GameObject.GetComponent<LocalizedText>() is { localizedKey.Length: > 0 } localized && LocalizedText.Text(localized.localizedKey).Length > 0;

    /// <summary>The label's place in its tree, from the root.</summary>
    public static string NameOf(Component label)
    {
        var names = new List<string>();
        for (var t = label.Transform; t is not null; t = t.Parent)
            names.Add(t.GameObject.Name);
        names.Reverse();
        return string.Join("/", names);
    }
}
