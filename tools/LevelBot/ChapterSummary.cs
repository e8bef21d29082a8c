using System.Globalization;
using System.Text;

namespace LevelBot;

/// <summary>The per-chapter figures of a run: wins, mean game seconds and health left of the won levels, kills.</summary>
public static class ChapterSummary
{
    /// <summary>A markdown table, one row per chapter that has results and a total row.</summary>
    public static string Table(IReadOnlyCollection<LevelResult> results)
    {
        var text = new StringBuilder();
        text.AppendLine("| chapter | levels | wins | mean seconds | mean health left | kills |");
        text.AppendLine("|---:|---:|---:|---:|---:|---:|");
        foreach (var chapter in results.GroupBy(r => r.Chapter).OrderBy(g => g.Key))
            text.AppendLine(Row(chapter.Key.ToString(CultureInfo.InvariantCulture), chapter.ToList()));
        text.AppendLine(Row("all", results.ToList()));
        return text.ToString();
    }

    private static string Row(string name, List<LevelResult> rows)
    {
        var won = rows.Where(r => r.Won).ToList();
        var seconds = won.Count == 0 ? 0f : won.Average(r => r.Seconds);
        var health = won.Count == 0 ? 0f : won.Average(r => r.HealthLeft);
        return string.Create(CultureInfo.InvariantCulture,
            $"| {name} | {rows.Count} | {won.Count} | {seconds:0.0} | {health * 100f:0}% | {rows.Sum(r => r.Kills)} |");
    }
}
