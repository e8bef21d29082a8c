using System.Diagnostics;

namespace Game.Tests.Desktop;

public sealed class WindowScreenshotTests
{
    [DisplayFact]
    public void The_real_program_opens_a_window_and_its_screenshot_shows_the_title()
    {
        var shot = Path.Combine(Path.GetTempPath(), "tovrick-tests", Guid.NewGuid().ToString("N"), "title.png");
        var (exitCode, output) = RunDesktop("--frames", "20", "--screenshot", shot);

        Assert.True(exitCode == 0, $"the program failed ({exitCode}):\n{output}");
        var image = PngImage.Read(shot);
        Assert.Equal(540, image.Width);
        Assert.Equal(960, image.Height);

        // The title is large near-white letters across the upper third; the rest is the dark room.
        var titleBand = CountPixels(image, 0, 220, 540, 320, p => p.R > 220 && p.G > 220 && p.B > 200);
        var colours = new HashSet<int>();
        for (var y = 0; y < image.Height; y += 7)
        {
            for (var x = 0; x < image.Width; x += 7)
            {
                var p = image.Pixel(x, y);
                colours.Add(p.R << 16 | p.G << 8 | p.B);
            }
        }
        Assert.True(titleBand > 2000, $"the title band has only {titleBand} bright pixels");
        Assert.True(colours.Count > 20, $"the picture has only {colours.Count} colours");
    }

    private static int CountPixels(PngImage image, int x0, int y0, int x1, int y1, Func<(byte R, byte G, byte B), bool> match)
    {
        var count = 0;
        for (var y = y0; y < y1; y++)
        {
            for (var x = x0; x < x1; x++)
            {
                if (match(image.Pixel(x, y)))
                    count++;
            }
        }
        return count;
    }

    /// <summary>Runs the desktop program built beside this test suite, with the same configuration.</summary>
    private static (int ExitCode, string Output) RunDesktop(params string[] args)
    {
        var program = DesktopProgramPath();
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = Path.GetDirectoryName(program)!,
        };
        start.ArgumentList.Add(program);
        foreach (var arg in args)
            start.ArgumentList.Add(arg);
        using var process = Process.Start(start)!;
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromMinutes(2)))
        {
            process.Kill(entireProcessTree: true);
            return (-1, "timed out");
        }
        return (process.ExitCode, stdout.Result + stderr.Result);
    }

    private static string DesktopProgramPath()
    {
        // The suite sits in tests/Game.Tests/bin/<configuration>/<framework>/.
        var here = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        var framework = here.Name;
        var configuration = here.Parent!.Name;
        var root = here;
        while (root is not null && !File.Exists(Path.Combine(root.FullName, "Tovrick.slnx")))
            root = root.Parent;
        Assert.NotNull(root);
        var program = Path.Combine(root!.FullName, "src", "Desktop", "bin", configuration, framework, "Tovrick.Desktop.dll");
        Assert.True(File.Exists(program), $"the desktop program is not built at {program}");
        return program;
    }
}
