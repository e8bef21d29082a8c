using Engine;

namespace Game.Tests.Desktop;

public sealed class WindowScreenshotTests
{
    [DisplayFact]
    public void The_real_program_opens_a_window_and_its_screenshot_shows_the_name_while_it_starts()
    {
        var image = Screenshot(5, "splash.png");

        // The name is large near-white letters across the upper third; the rest is the dark room.
        var titleBand = CountPixels(image, 0, 220, 540, 320, p => p.R > 220 && p.G > 220 && p.B > 200);
        Assert.True(titleBand > 2000, $"the title band has only {titleBand} bright pixels");
        Assert.True(Colours(image) > 20, $"the picture has only {Colours(image)} colours");
    }

    [DisplayFact]
    public void The_real_program_goes_from_the_splash_to_the_home_screen()
    {
        var image = Screenshot(240, "home.png", dataHome: DesktopProgram.ReturningPlayerHome());

        // Home: the map's green field in the middle, the gold button of the next level, the dark bars above and below.
        var field = CountPixels(image, 0, 300, 540, 600, p => p.G > p.R + 10 && p.G > p.B);
        var gold = CountPixels(image, 0, 150, 540, 850, p => p.R > 220 && p.G > 160 && p.B < 120);
        var bottomBar = CountPixels(image, 0, 880, 540, 960, p => p.B > p.R && p.R < 80);
        var titleBand = CountPixels(image, 0, 220, 540, 320, p => p.R > 220 && p.G > 220 && p.B > 200);
        Assert.True(field > 40000, $"the map shows only {field} field pixels");
        Assert.True(gold > 3000, $"the next level's button shows only {gold} gold pixels");
        Assert.True(bottomBar > 10000, $"the bottom bar shows only {bottomBar} bar pixels");
        Assert.True(titleBand < 500, "the splash's name is still on the screen");
    }

    [DisplayFact]
    public void The_interface_showcase_toast_goes_away_after_its_time_and_the_list_shows_again()
    {
        static int ToastPixels(PixelImage image) => CountPixels(image, 250, 785, 400, 812, p => p.R > 100 && p.G > 100);

        Assert.True(ToastPixels(Screenshot(90, "toast.png", "interface")) > 3000, "the toast is not shown");
        Assert.Equal(0, ToastPixels(Screenshot(240, "list.png", "interface")));
    }

    [DisplayFact]
    public void In_a_window_wider_than_the_picture_nothing_is_drawn_in_the_side_bars()
    {
        var image = Screenshot(240, "wide-home.png", width: 1000, height: 900, dataHome: DesktopProgram.ReturningPlayerHome());

        // The 9:16 picture is 506 pixels wide in the middle; the map and its pond run past its edges.
        var left = CountPixels(image, 0, 0, 245, 900, p => p != Bars);
        var right = CountPixels(image, 755, 0, 1000, 900, p => p != Bars);
        var picture = CountPixels(image, 250, 0, 750, 900, p => p != Bars);
        Assert.Equal(0, left + right);
        Assert.True(picture > 400000, $"the picture shows only {picture} drawn pixels");
    }

    private static readonly (byte R, byte G, byte B) Bars = (8, 10, 16);

    private static PixelImage Screenshot(int frames, string name, string? scene = null, int width = 540, int height = 960, string? dataHome = null)
    {
        var shot = Path.Combine(Path.GetTempPath(), "tovrick-tests", Guid.NewGuid().ToString("N"), name);
        var size = string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{width}x{height}");
        var args = new List<string> { "--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture), "--window", size, "--screenshot", shot };
        if (scene is not null)
            args.AddRange(new[] { "--scene", scene });
        var (exitCode, output) = DesktopProgram.Run(args.ToArray(), dataHome);
        Assert.True(exitCode == 0, $"the program failed ({exitCode}):\n{output}");
        var image = ImageDecoder.Decode(shot, File.ReadAllBytes(shot));
        Assert.NotNull(image);
        Assert.Equal(width, image!.Width);
        Assert.Equal(height, image.Height);
        return image;
    }

    private static int Colours(PixelImage image)
    {
        var colours = new HashSet<int>();
        for (var y = 0; y < image.Height; y += 7)
        {
            for (var x = 0; x < image.Width; x += 7)
            {
                var p = Pixel(image, x, y);
                colours.Add(p.R << 16 | p.G << 8 | p.B);
            }
        }
        return colours.Count;
    }

    private static int CountPixels(PixelImage image, int x0, int y0, int x1, int y1, Func<(byte R, byte G, byte B), bool> match)
    {
        var count = 0;
        for (var y = y0; y < y1; y++)
        {
            for (var x = x0; x < x1; x++)
            {
                if (match(Pixel(image, x, y)))
                    count++;
            }
        }
        return count;
    }

    private static (byte R, byte G, byte B) Pixel(PixelImage image, int x, int y)
    {
        var i = (y * image.Width + x) * 4;
        return (image.Pixels[i], image.Pixels[i + 1], image.Pixels[i + 2]);
    }
}
