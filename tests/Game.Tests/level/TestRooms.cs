using System.Globalization;
using System.Text;

namespace Game.Tests.Level;

/// <summary>
/// Small rooms for tests, drawn as text (top row first) and written as a layout for the debug console's
/// override: '@' a birth cell, 'v' a guard, 'x' a crossbow guard, 'b' a brute, 'h' a hound, 'R' a diamond to break (a reward level's monster), '#' a hedge,
/// 'c' a crate, 'g' a gate box, the bounty captain 'B' and the bounty ghost 'G', and the pickups 'W' girl, 'L' letter,
/// 'C' crystal ball, 'D' diamond, 'H' heart, 'S' shoes.
/// </summary>
internal static class TestRooms
{
    private static readonly Dictionary<char, int> Ids = new()
    {
        ['v'] = 0x20101,
        ['x'] = 0x20102,
        ['b'] = 0x20201,
        ['h'] = 0x20901,
        ['R'] = 0x20501,
        ['#'] = 0x11003,
        ['c'] = 0x10002,
        ['g'] = 0x20C02,
        ['B'] = 0x20A01,
        ['G'] = 0x21002,
        ['W'] = 0x10601,
        ['L'] = 0x10602,
        ['C'] = 0x10603,
        ['D'] = 0x10604,
        ['H'] = 0x10605,
        ['S'] = 0x10606,
    };

    public static string Json(params string[] rows)
    {
        var tiles = new List<string>();
        var births = new List<string>();
        for (var i = 0; i < rows.Length; i++)
        {
            var y = rows.Length - 1 - i;
            for (var x = 0; x < rows[i].Length; x++)
            {
                var c = rows[i][x];
                if (c == '@')
                    births.Add(string.Create(CultureInfo.InvariantCulture, $"{{\"x\":{x},\"y\":{y}}}"));
                else if (Ids.TryGetValue(c, out var id))
                    tiles.Add(string.Create(CultureInfo.InvariantCulture, $"{{\"zAxisRotate\":{(c == 'v' ? 180 : 0)},\"arg\":null,\"tileId\":{id},\"pos\":{{\"x\":{x},\"y\":{y},\"z\":1}}}}"));
            }
        }
        var json = new StringBuilder();
        json.Append(CultureInfo.InvariantCulture, $"{{\"isMirror\":false,\"roomType\":\"Normal\",\"themeType\":\"FarmField\",\"size\":{{\"x\":{rows[0].Length},\"y\":{rows.Length}}},");
        json.Append("\"tiles\":[").AppendJoin(',', tiles).Append("],\"decorations\":[],\"birthPoints\":[").AppendJoin(',', births).Append("],");
        json.Append("\"isTimeLimit\":false,\"timeLimit\":40,\"limitTargetId\":0}");
        return json.ToString();
    }
}
