using System.Globalization;

namespace Desktop.Platform;

/// <summary>
/// The program's options: a showcase to open, a fixed run that ends in a screenshot, the window's size, and the
/// frame statistics (shown over the picture and summed up at exit), and a drag the program makes itself.
/// </summary>
internal sealed record CommandLine(string? Scene, int? Frames, string? Screenshot, int WindowWidth, int WindowHeight, bool Stats, bool Capped, ScriptedDrag? Drag = null)
{
    public const string Usage = "usage: Tovrick.Desktop [--scene NAME] [--frames N] [--screenshot FILE.png] [--window WxH] [--stats] [--capped] [--drag X0,Y0,X1,Y1@FRAME]";

    /// <summary>Parses the arguments; null (with the reason) when they are not understood.</summary>
    public static CommandLine? Parse(IReadOnlyList<string> args, out string? error)
    {
        string? scene = null, screenshot = null;
        int? frames = null;
        int width = GameWindow.WindowWidth, height = GameWindow.WindowHeight;
        bool stats = false, capped = false;
        ScriptedDrag? drag = null;
        error = null;
        for (var i = 0; i < args.Count; i++)
        {
            var value = i + 1 < args.Count ? args[i + 1] : null;
            switch (args[i])
            {
                case "--scene" when value is not null:
                    scene = value;
                    i++;
                    break;
                case "--frames" when value is not null && int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n > 0:
                    frames = n;
                    i++;
                    break;
                case "--screenshot" when value is not null:
                    screenshot = Path.GetFullPath(value);
                    i++;
                    break;
                case "--window" when value is not null && TryParseSize(value, out width, out height):
                    i++;
                    break;
                case "--drag" when value is not null && ScriptedDrag.TryParse(value, out drag):
                    i++;
                    break;
                case "--stats":
                    stats = true;
                    break;
                case "--capped":
                    capped = true;
                    break;
                default:
                    error = $"unknown or incomplete option '{args[i]}'";
                    return null;
            }
        }
        if (screenshot is not null && frames is null)
            frames = 60;
        return new CommandLine(scene, frames, screenshot, width, height, stats, capped, drag);
    }

    /// <summary>A window size such as "960x960", each side from 100 to 8192 pixels.</summary>
    private static bool TryParseSize(string text, out int width, out int height)
    {
        width = height = 0;
        var x = text.IndexOf('x', StringComparison.Ordinal);
        return x > 0
            && int.TryParse(text.AsSpan(0, x), NumberStyles.None, CultureInfo.InvariantCulture, out width)
            && int.TryParse(text.AsSpan(x + 1), NumberStyles.None, CultureInfo.InvariantCulture, out height)
            && width is >= 100 and <= 8192 && height is >= 100 and <= 8192;
    }
}
