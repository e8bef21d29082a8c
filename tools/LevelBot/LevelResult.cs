using System.Globalization;

namespace LevelBot;

/// <summary>How one level went for the bot: won or not, in how many game seconds, with what health left and how many kills.</summary>
public sealed record LevelResult(int Level, bool Won, float Seconds, float HealthLeft, int Kills, int Monsters, string Reason)
{
    public const string CsvHeader = "level,chapter,won,seconds,health_left,kills,monsters,reason";

    public const int LevelsPerChapter = 30;

    public int Chapter => (Level - 1) / LevelsPerChapter + 1;

    public string ToCsv() => string.Join(',',
        Level.ToString(CultureInfo.InvariantCulture),
        Chapter.ToString(CultureInfo.InvariantCulture),
        Won ? "1" : "0",
        Seconds.ToString("0.0", CultureInfo.InvariantCulture),
        HealthLeft.ToString("0.00", CultureInfo.InvariantCulture),
        Kills.ToString(CultureInfo.InvariantCulture),
        Monsters.ToString(CultureInfo.InvariantCulture),
        Reason.Replace(',', ';').Replace('\n', ' '));

    /// <summary>Reads a line written by <see cref="ToCsv"/>; null when it is not one.</summary>
    public static LevelResult? FromCsv(string line)
    {
        var cells = line.Split(',', 8);
        if (cells.Length != 8 || !int.TryParse(cells[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var level))
            return null;
        return new LevelResult(level, cells[2] == "1",
            float.Parse(cells[3], CultureInfo.InvariantCulture),
            float.Parse(cells[4], CultureInfo.InvariantCulture),
            int.Parse(cells[5], CultureInfo.InvariantCulture),
            int.Parse(cells[6], CultureInfo.InvariantCulture),
            cells[7]);
    }
}
