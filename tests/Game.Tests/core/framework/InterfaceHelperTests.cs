/*
 * Exercises the helpers that set a graphic's colour and alpha and the one that turns an image file
 * into a sprite. The constructor must write the bitmap before it creates the headless host on that
 * folder, and Dispose shuts the host down. xUnit builds a new instance for each test, so the GUID
 * in the path gives each one its own folder and host.
 */
using Engine;
using Engine.UI;
using Game.Core.Framework;
using EngineUtil = Quellin.EngineUtil;
using UIText = Engine.UI.Text;

namespace Game.Tests.Core.Framework;

public sealed class InterfaceHelperTests : IDisposable
{
    private readonly string _assets = Path.Combine(Path.GetTempPath(), "tovrick-tests", Guid.NewGuid().ToString("N"), "assets");
    private readonly GameHost _host;

    public InterfaceHelperTests()
    {
        Directory.CreateDirectory(_assets);
        File.WriteAllBytes(Path.Combine(_assets, "tile.bmp"), TwoByOneBitmap());
        _host = HeadlessHost.Create(_assets);
    }

    public void Dispose() => _host.Shutdown();

    private static T NewGraphic<T>() where T : Graphic, new() => new GameObject("g", new RectTransform()).AddComponent<T>();

    [Fact]
    public void Colour_setters_follow_the_number_text_and_channel_rules()
    {
        var image = NewGraphic<Image>();
        image.Color = new Engine.Color(0.1f, 0.2f, 0.3f, 0.4f);

        image.SetColor(0xFF8000);
        // 0xFF8000 splits into red 255, green 128 and blue 0, each divided by 255. The number
        // carries no alpha, so the 0.4 set above survives.
        Assert.Equal(new Engine.Color(1f, 128 / 255f, 0f, 0.4f), image.Color);
        image.SetColor(0xFF8000, 128);
        Assert.Equal(128 / 255f, image.Color.A);
        image.SetColor(0.5f, 0.5f, 0.5f);
        Assert.Equal(new Engine.Color(0.5f, 0.5f, 0.5f, 128 / 255f), image.Color);
        // Text that can't be read as a colour leaves the old one in place, so red is still 0.5.
        image.SetColor("not a colour");
        Assert.Equal(0.5f, image.Color.R);
        image.SetColor("#00ff00");
        Assert.Equal(Engine.Color.Green, image.Color);
        image.SetAlpha(0.25f);
        Assert.Equal(Engine.Color.Green.WithAlpha(0.25f), image.Color);

        var text = NewGraphic<UIText>();
        EngineUtil.SetColor(text, "zz", 0.5f);
        // Here the unreadable "zz" ends as black with the passed alpha.
        Assert.Equal(Engine.Color.Black.WithAlpha(0.5f), text.Color);
        // The separate alpha argument, 0.9, wins over the colour's own 0.1.
        EngineUtil.SetColor(image, new Engine.Color(1f, 0f, 0f, 0.1f), 0.9f);
        Assert.Equal(new Engine.Color(1f, 0f, 0f, 0.9f), image.Color);
        // Nothing is asserted: the step passes as long as a null graphic doesn't throw.
        EngineUtil.SetAlpha((Graphic?)null, 1f);
    }

    [Fact]
    public void A_sprite_loads_from_image_bytes_and_a_missing_file_gives_none()
    {
        var sprite = EngineUtil.LoadTexture2DToSprite("tile", hasAlpha: false)!;

        Assert.Equal(2, sprite.Image.Width);
        Assert.Equal(1, sprite.Image.Height);
        Assert.Equal(new Engine.Color(1f, 0f, 0f), sprite.Image.GetPixel(0, 0));
        Assert.Equal(new Engine.Color(0f, 0f, 1f), sprite.Image.GetPixel(1, 0));
        using var errors = new LogRecorder(LogLevel.Error);
        Assert.Null(EngineUtil.LoadTexture2DToSprite("missing", hasAlpha: true));
        Assert.NotEmpty(errors.Messages);
    }

    /// <summary>A 2 × 1 24-bit bitmap: a red pixel, then a blue one.</summary>
    private static byte[] TwoByOneBitmap()
    {
        // Bitmap pixels are stored blue, green, red, so 0, 0, 255 is red. Two pixels take 6 bytes,
        // and the two trailing zeros pad the row to a multiple of four.
        var pixels = new byte[] { 0, 0, 255, 255, 0, 0, 0, 0 };
        var size = 54 + pixels.Length;
        var bytes = new byte[size];
        bytes[0] = (byte)'B';
        bytes[1] = (byte)'M';
        BitConverter.GetBytes(size).CopyTo(bytes, 2);
        BitConverter.GetBytes(54).CopyTo(bytes, 10);
        BitConverter.GetBytes(40).CopyTo(bytes, 14);
        BitConverter.GetBytes(2).CopyTo(bytes, 18);
        BitConverter.GetBytes(1).CopyTo(bytes, 22);
        BitConverter.GetBytes((short)1).CopyTo(bytes, 26);
        BitConverter.GetBytes((short)24).CopyTo(bytes, 28);
        BitConverter.GetBytes(pixels.Length).CopyTo(bytes, 34);
        pixels.CopyTo(bytes, 54);
        return bytes;
    }
}
