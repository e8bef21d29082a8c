using System.Globalization;

namespace LevelBot;

/// <summary>
/// How one try at a level went for the bot: won or not, in how many game seconds, with what health left and how
/// many kills; which try it was and how the level was entered (see <see cref="LevelBot.Entry"/>).
/// </summary>
public sealed record LevelResult(int Level, bool Won, float Seconds, float HealthLeft, int Kills, int Monsters, string Reason, int Try = 1, string Entered = "")
{
    public const string CsvHeader = "level,chapter,won,seconds,health_left,kills,monsters,try,entered,reason";

    public const int LevelsPerChapter = 30;

    private const int Cells = 10;

    public int Chapter => (Level - 1) / LevelsPerChapter + 1;

    /// <summary>A level the bot could not get to play.</summary>
    public static LevelResult NotPlayed(int level, string reason) => new(level, false, 0f, 0f, 0, 0, reason);

    public string ToCsv() => string.Join(',',
        Level.ToString(CultureInfo.InvariantCulture),
        Chapter.ToString(CultureInfo.InvariantCulture),
        Won ? "1" : "0",
        Seconds.ToString("0.0", CultureInfo.InvariantCulture),
        HealthLeft.ToString("0.00", CultureInfo.InvariantCulture),
        Kills.ToString(CultureInfo.InvariantCulture),
        Monsters.ToString(CultureInfo.InvariantCulture),
        Try.ToString(CultureInfo.InvariantCulture),
        Plain(Entered),
        Plain(Reason));

    /// <summary>Reads a line written by <see cref="ToCsv"/>; null when it is not one.</summary>
    public static LevelResult? FromCsv(string line)
    {
        var cells = line.Split(',', Cells);
        if (cells.Length != Cells || !int.TryParse(cells[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var level))
            return null;
        return new LevelResult(level, cells[2] == "1",
            float.Parse(cells[3], CultureInfo.InvariantCulture),
            float.Parse(cells[4], CultureInfo.InvariantCulture),
            int.Parse(cells[5], CultureInfo.InvariantCulture),
            int.Parse(cells[6], CultureInfo.InvariantCulture),
            cells[9],
            int.Parse(cells[7], CultureInfo.InvariantCulture),
            cells[8]);
    }

    private static string Plain(string text) => text.Replace(',', ';').Replace('\n', ' ');
}
