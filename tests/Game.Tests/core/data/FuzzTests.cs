/*
 * Feeds damaged copies of the fixture tables and layouts to TableParser and RoomLayoutReader,
 * where an escaping exception fails the test. Each test loads its sources once, then runs Rounds
 * rounds that take the sources in turn, pass one through Mutate and parse the result. The seeds
 * are fixed, so a failing round comes back on the next run as long as the order of the draws stays
 * the same.
 */
using System.Text;
using Engine;
using Game.Core.Data;
using Model;
using RoomGenerate;
using TableConfig;
using Vesk.TaskSystem;

namespace Game.Tests.Core.Data;

/// <summary>Seeded mutations of real fixtures: the table parser and the layout reader must never throw.</summary>
public sealed class FuzzTests
{
    private const int Rounds = 300;
    private static readonly char[] Noise = { '"', ',', '|', '\r', '\n', '#', '0', 'x', '_', '-', '.', '{', '}', '[', ']', ':', ' ', '\uFEFF', 'é' };

    /// <summary>Halves of a surrogate pair as JSON escapes them, which a text may hold but no string can be read from.</summary>
    private static readonly string[] HalfSurrogates = { "\\ud800", "\\udfff" };

    [Fact]
    public void The_table_parser_survives_mutated_tables()
    {
        using var game = new FixtureGame();
        var rng = new Rng(20261230);
        // The order must match the switch below, because one index picks both the text and the row
        // type: round 9 gives 9 % 7 = 2, the monster table.
        var sources = new[] { "TaskConfigModel", "LevelSkillModel", "MosterModel", "ChapterModel", "BuffModel", "TerrainModelItem", "RoleModel" }
            .Select(name => File.ReadAllText(Path.Combine(FixtureGame.FixturesRoot, "csv", name + ".csv")))
            .ToArray();

        var rows = 0;
        for (var round = 0; round < Rounds; round++)
        {
            var text = Mutate(sources[round % sources.Length], rng);
            rows += (round % sources.Length) switch
            {
                0 => TableParser.ParseText<TaskConfigModel>(text).Length,
                1 => TableParser.ParseText<LevelSkillModel>(text).Length,
                2 => TableParser.ParseText<MosterModel>(text).Length,
                3 => TableParser.ParseText<ChapterModel>(text).Length,
                4 => TableParser.ParseText<BuffModel>(text).Length,
                5 => TableParser.ParseText<TerrainModelItem>(text).Length,
                _ => TableParser.ParseText<RoleModel>(text).Length,
            };
        }

        // More than 300 rows out of 300 rounds, so a parser that avoided throwing by returning
        // nothing would fail as well.
        Assert.True(rows > Rounds);
        Assert.NotEmpty(game.Errors);
    }

    [Fact]
    public void The_layout_reader_survives_mutated_layouts()
    {
        using var game = new FixtureGame();
        var rng = new Rng(7);
        var folder = Path.Combine(FixtureGame.FixturesRoot, "LevelDatas", "Chapters1", "Degrees1");
        var sources = new[] { "TerrainModelData7.json", "TerrainModelData13.json" }
            .Select(name => File.ReadAllText(Path.Combine(folder, name)))
            .ToArray();

        var read = 0;
        for (var round = 0; round < Rounds; round++)
        {
            var layout = RoomLayoutReader.Read(Mutate(sources[round % sources.Length], rng), $"fuzz {round}");
            // A refused layout is a valid outcome here; only an exception is a failure.
            if (layout is null)
                continue;
            read++;
            // Cloning and arranging the tiles go through the accepted contents, so damage that the
            // reader let by would throw here.
            _ = layout.Clone().TilesByConstruction;
        }

        // From 1 to 299: the mutations must leave some layouts readable and spoil others.
        Assert.InRange(read, 1, Rounds - 1);
    }

    /// <summary>A few random edits: characters from a noisy alphabet inserted, dropped, replaced, a slice doubled, or an escaped half surrogate pair inserted.</summary>
    private static string Mutate(string source, Rng rng)
    {
        var text = new StringBuilder(source);
        var edits = rng.Range(1, 6);
        // Removals can empty a short text, and then there would be no index left to draw.
        for (var i = 0; i < edits && text.Length > 0; i++)
        {
            var at = rng.Range(0, text.Length);
            switch (rng.Range(0, 6))
            {
                case 5:
                    text.Insert(at, HalfSurrogates[rng.Range(0, HalfSurrogates.Length)]);
                    break;
                case 0:
                    text.Insert(at, Noise[rng.Range(0, Noise.Length)]);
                    break;
                case 1:
                    text.Remove(at, 1);
                    break;
                case 2:
                    text[at] = Noise[rng.Range(0, Noise.Length)];
                    break;
                case 3:
                    text[at] = (char)rng.Range(32, 127);
                    break;
                default:
                    // The slice is cut at the end of the text: with at = 95 in 100 characters and
                    // a draw of 20, length is 5.
                    var length = Math.Min(rng.Range(1, 40), text.Length - at);
                    text.Insert(at, text.ToString(at, length));
                    break;
            }
        }
        return text.ToString();
    }
}
