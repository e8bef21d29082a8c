using System.Globalization;

namespace Desktop.Platform;

/// <summary>The program's options: a showcase to open, and a fixed run that ends in a screenshot.</summary>
internal sealed record CommandLine(string? Scene, int? Frames, string? Screenshot)
{
    public const string Usage = "usage: Tovrick.Desktop [--scene NAME] [--frames N] [--screenshot FILE.png]";

    /// <summary>Parses the arguments; null (with the reason) when they are not understood.</summary>
    public static CommandLine? Parse(IReadOnlyList<string> args, out string? error)
    {
        string? scene = null, screenshot = null;
        int? frames = null;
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
                default:
                    error = $"unknown or incomplete option '{args[i]}'";
                    return null;
            }
        }
        if (screenshot is not null && frames is null)
            frames = 60;
        return new CommandLine(scene, frames, screenshot);
    }
}
