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

    [DisplayFact]
    public void A_route_dragged_in_a_level_shows_its_dashed_line_from_the_hero_to_the_arrow()
    {
        // The route showcase's level is up by frame 120, its hero standing in the room's lower half; the drag is lifted at frame 136.
        // (Level 1 is the tutorial, where the hero goes only where its dot is tapped.)
        var (from, to) = ((257, 783), (160, 600));
        var drag = $"{from.Item1},{from.Item2},{to.Item1},{to.Item2}@120";
        var still = Screenshot(140, "level.png", scene: "route", dataHome: DesktopProgram.NewDataHome());
        var walking = Screenshot(140, "route.png", scene: "route", dataHome: DesktopProgram.NewDataHome(), drag: drag);

        // The line runs from the hero, a few steps on by now, to the arrow at the lifted finger: white dashes with gaps.
        Assert.Equal(0, DashedSamples(still, from, to));
        var dashed = DashedSamples(walking, from, to);
        Assert.InRange(dashed, Samples / 3, Samples - 3);
        // The gold arrow head stands at the cell the finger was lifted over, a little short of its centre.
        static int Gold(PixelImage image, (int X, int Y) at) => CountPixels(image, at.X - 20, at.Y - 20, at.X + 20, at.Y + 40, p => p.R > 240 && p.G > 190 && p.B < 130);
        Assert.Equal(0, Gold(still, to));
        Assert.True(Gold(walking, to) > 6, $"no arrow head at the route's end ({Gold(walking, to)} pixels)");
    }

    private const int Samples = 24;

    // Points along the upper half of the drag (the part the hero has not walked yet) that have a white dash pixel beside them.
    private static int DashedSamples(PixelImage image, (int X, int Y) from, (int X, int Y) to)
    {
        var found = 0;
        for (var i = 0; i < Samples; i++)
        {
            var t = 0.1f + 0.45f * i / (Samples - 1);
            var x = (int)(to.X + (from.X - to.X) * t);
            var y = (int)(to.Y + (from.Y - to.Y) * t);
            if (CountPixels(image, x - 3, y - 3, x + 4, y + 4, p => p.R > 215 && p.G > 215 && p.B > 215) > 0)
                found++;
        }
        return found;
    }

    private static readonly (byte R, byte G, byte B) Bars = (8, 10, 16);

    private static PixelImage Screenshot(int frames, string name, string? scene = null, int width = 540, int height = 960, string? dataHome = null, string? drag = null)
    {
        var shot = Path.Combine(Path.GetTempPath(), "tovrick-tests", Guid.NewGuid().ToString("N"), name);
        var size = string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{width}x{height}");
        var args = new List<string> { "--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture), "--window", size, "--screenshot", shot };
        if (scene is not null)
            args.AddRange(new[] { "--scene", scene });
        if (drag is not null)
            args.AddRange(new[] { "--drag", drag });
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
