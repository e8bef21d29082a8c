using System.Text.RegularExpressions;
using Game.Core.Framework.Json;
using Game.Meta.Heroes;
using Game.Shell.Localization;
using Game.Shell.SecondaryUI;
using TableConfig;

namespace Game.Tests.Shell.Localization;

/// <summary>
/// Every template, opened in each of the ten languages, shows only texts that a key of that language fills:
/// a text typed into a template or a dialog without a key shows the same English words in every language.
/// Names taken from the data tables are data, not typed texts, and are left out of the check.
/// </summary>
public sealed class TemplateTextTests
{
    private const char DataMark = '\u0001';

    private static readonly string Assets = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>The table columns whose texts the game shows as they are stored.</summary>
    private static readonly HashSet<string> ShownColumns = new(StringComparer.Ordinal) { "name", "des", "describe", "title", "description" };

    private static readonly Lazy<string[]> DataTexts = new(ReadDataTexts);

    public static TheoryData<string> Paths() => TemplateTests.Paths();

    [Theory]
    [MemberData(nameof(Paths))]
    public void Every_text_a_template_shows_is_filled_by_a_key_in_every_language(string path)
    {
        var unkeyed = TemplateLabels.Typed(path).Where(l => HasWord(l.Value) && !l.Keyed && l.Value != SecondaryUITemplates.GameTitle)
            .Select(l => $"typed {l.Name}: \"{l.Value}\"").ToList();
        foreach (var code in TemplateLabels.Languages)
        {
            var patterns = KeyPatterns(code);
            foreach (var label in TemplateLabels.Shown(path, code))
            {
                if (!TemplateLabels.HasKey(label) && !IsFilledByKey(label.Value, patterns))
                    unkeyed.Add($"{code} {TemplateLabels.NameOf(label)}: \"{label.Value}\"");
            }
        }
        Assert.True(unkeyed.Count == 0, "Texts no key fills:\n" + string.Join("\n", unkeyed));
    }

    private static bool IsFilledByKey(string value, List<Regex> patterns)
    {
        var text = Regex.Replace(value, "<[^>]+>", "").Trim();
        if (!HasWord(text) || patterns.Exists(p => p.IsMatch(text)))
            return true;
        foreach (var data in DataTexts.Value)
            text = text.Replace(data, DataMark.ToString(), StringComparison.Ordinal);
        return !HasWord(text) || patterns.Exists(p => p.IsMatch(text));
    }

    /// <summary>Two letters in a row make a word; a lone letter by a number is a unit or a sign ("x5", "16M+", "-1s").</summary>
    private static bool HasWord(string text) => Regex.IsMatch(text, @"\p{L}{2}");

    /// <summary>Each text of the language's table as a pattern its placeholders may fill with anything.</summary>
    private static List<Regex> KeyPatterns(string code)
    {
        var table = JsonNode.Parse(File.ReadAllText(Path.Combine(Assets, "Languages", code + ".json")));
        var patterns = new List<Regex>();
        foreach (var (_, text) in table.Members)
        {
            var value = text.Value.Trim();
            if (!Regex.Replace(value, @"\{\d+\}", "").Any(char.IsLetter))
                continue;
            // A placeholder may be filled with nothing, so the blanks beside it may go too.
            var pattern = string.Join(@"\s*.*?\s*", Regex.Split(value, @"\s*\{\d+\}\s*").Select(Regex.Escape));
            patterns.Add(new Regex("^" + pattern + "$", RegexOptions.IgnoreCase | RegexOptions.Singleline));
        }
        return patterns;
    }

    /// <summary>The names the data gives (tables, chapters, heroes), the languages' own names and the game's title, longest first.</summary>
    private static string[] ReadDataTexts()
    {
        var texts = new HashSet<string>(StringComparer.Ordinal);
        foreach (var file in Directory.GetFiles(Path.Combine(Assets, "csv"), "*.csv"))
        {
            var lines = File.ReadLines(file).ToList();
            var header = TableParser.SplitCsvLine(lines[0]);
            var shown = Enumerable.Range(0, header.Count).Where(i => ShownColumns.Contains(header[i])).ToList();
            foreach (var line in lines.Skip(1))
            {
                var cells = TableParser.SplitCsvLine(line);
                texts.UnionWith(shown.Where(i => i < cells.Count).Select(i => cells[i]));
            }
        }
        var chapters = JsonNode.Parse(File.ReadAllText(Path.Combine(Assets, "Chapters", "chapter.json")));
        foreach (var chapter in chapters["Chapters"]!.Children)
            texts.Add(chapter["name"]!.Value);
        texts.UnionWith(SelectPlayerManager.GetAllSkuInfos().Select(h => h.Name));
        using (var game = new GameFixture())
            texts.UnionWith(TemplateLabels.Languages.Select(c => LanguageManager.Instance.GetDisplayLang(c)!));
        texts.Add(SecondaryUITemplates.GameTitle);
        return texts.Where(t => t.Any(char.IsLetter)).OrderByDescending(t => t.Length).ToArray();
    }
}
