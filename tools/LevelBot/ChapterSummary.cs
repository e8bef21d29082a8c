using System.Globalization;
using System.Text;

namespace LevelBot;

/// <summary>The per-chapter figures of a run: levels won, won on the first try, mean game seconds and health left of the wins, kills.</summary>
public static class ChapterSummary
{
    /// <summary>Each level's last try: its win if it was won, else the last loss.</summary>
    public static List<LevelResult> Levels(IEnumerable<LevelResult> results) =>
        results.GroupBy(r => r.Level).Select(g => g.FirstOrDefault(r => r.Won) ?? g.Last()).OrderBy(r => r.Level).ToList();

    /// <summary>A markdown table, one row per chapter that has results and a total row.</summary>
    public static string Table(IReadOnlyCollection<LevelResult> results)
    {
        var levels = Levels(results);
        var text = new StringBuilder();
        text.AppendLine("| chapter | levels | wins | first try | mean seconds | mean health left | kills |");
        text.AppendLine("|---:|---:|---:|---:|---:|---:|---:|");
        foreach (var chapter in levels.GroupBy(r => r.Chapter).OrderBy(g => g.Key))
            text.AppendLine(Row(chapter.Key.ToString(CultureInfo.InvariantCulture), chapter.ToList()));
        text.AppendLine(Row("all", levels));
        return text.ToString();
    }

    private static string Row(string name, List<LevelResult> rows)
    {
        var won = rows.Where(r => r.Won).ToList();
        var seconds = won.Count == 0 ? 0f : won.Average(r => r.Seconds);
        var health = won.Count == 0 ? 0f : won.Average(r => r.HealthLeft);
        return string.Create(CultureInfo.InvariantCulture,
            $"| {name} | {rows.Count} | {won.Count} | {won.Count(r => r.Try == 1)} | {seconds:0.0} | {health * 100f:0}% | {won.Sum(r => r.Kills)} |");
    }
}
