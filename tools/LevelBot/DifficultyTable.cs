using System.Globalization;
using System.Text;

namespace LevelBot;

/// <summary>
/// How hard the rooms are, per chapter: the full bot's wins, mean health left and game seconds over its won
/// levels beside the naive pilot's wins. A real curve has the naive pilot losing more, and the full bot keeping
/// less health, as the chapters go.
/// </summary>
public static class DifficultyTable
{
    public static string Table(IReadOnlyCollection<LevelResult> full, IReadOnlyCollection<LevelResult> naive)
    {
        var text = new StringBuilder();
        text.AppendLine("| chapter | levels | full bot wins | mean health left | mean seconds | naive pilot wins |");
        text.AppendLine("|---:|---:|---:|---:|---:|---:|");
        var naiveByChapter = naive.ToLookup(r => r.Chapter);
        foreach (var chapter in full.GroupBy(r => r.Chapter).OrderBy(g => g.Key))
            text.AppendLine(Row(chapter.Key.ToString(CultureInfo.InvariantCulture), chapter.ToList(), naiveByChapter[chapter.Key].ToList()));
        text.AppendLine(Row("all", full.ToList(), naive.ToList()));
        return text.ToString();
    }

    private static string Row(string name, List<LevelResult> full, List<LevelResult> naive)
    {
        var won = full.Where(r => r.Won).ToList();
        var health = won.Count == 0 ? 0f : won.Average(r => r.HealthLeft);
        var seconds = won.Count == 0 ? 0f : won.Average(r => r.Seconds);
        var naiveWins = naive.Count(r => r.Won);
        var share = naive.Count == 0 ? 0f : 100f * naiveWins / naive.Count;
        return string.Create(CultureInfo.InvariantCulture,
            $"| {name} | {full.Count} | {won.Count} | {health * 100f:0}% | {seconds:0.0} | {naiveWins} ({share:0}%) |");
    }
}
