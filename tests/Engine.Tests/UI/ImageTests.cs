/*
 * Checks the shapes that Image puts in the host's draw list, reading vertices and command values
 * instead of pixels. Each test configures an image, steps the host so that a frame is drawn, and
 * then inspects the list. Filled and sliced images are looked up as Image commands made of
 * four-vertex quads, whereas a plain coloured image is expected as one Rect command.
 */
using System.Numerics;
using Engine.UI;
using static Engine.Tests.UI.UIFixture;

namespace Engine.Tests.UI;

public sealed class ImageTests
{
    /// <summary>The screen area covered by the image's quads (each quad split into two triangles).</summary>
    private static float DrawnArea(DrawList list)
    {
        var area = 0f;
        foreach (var command in list.Commands)
        {
            if (command.Kind != DrawKind.Image)
                continue;
            var v = list.VerticesOf(command);
            // Each group of four vertices is split along the diagonal from its first to its third
            // corner. Overlapping quads would count twice, so the sum equals the covered area only
            // if the quads do not overlap.
            for (var q = 0; q + 3 < v.Length; q += 4)
                area += Triangle(v[q].Position, v[q + 1].Position, v[q + 2].Position) + Triangle(v[q].Position, v[q + 2].Position, v[q + 3].Position);
        }
        return area;
    }

    /// <summary>
    /// Half the absolute cross product of two edges. The absolute value makes the winding order
    /// irrelevant, and a collapsed triangle adds zero: (0,0), (4,0), (0,3) gives 6.
    /// </summary>
    private static float Triangle(Vector2 a, Vector2 b, Vector2 c) => MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) / 2f;

    [Theory]
    [InlineData(FillMethod.Horizontal, 0, 0.3f)]
    [InlineData(FillMethod.Horizontal, 1, 0.3f)]
    [InlineData(FillMethod.Vertical, 1, 0.7f)]
    [InlineData(FillMethod.Radial90, 2, 0.5f)]
    [InlineData(FillMethod.Radial180, 1, 0.5f)]
    [InlineData(FillMethod.Radial360, 0, 0.5f)]
    [InlineData(FillMethod.Radial360, 3, 1f)]
    [InlineData(FillMethod.Radial360, 2, 0f)]
    public void Filled_images_cover_their_share_of_the_rectangle(FillMethod method, int origin, float amount)
    {
        using var ui = new UIFixture();
        var rect = Centred("fill", ui.Root, Vector2.Zero, new Vector2(400, 400));
        var image = rect.GameObject.AddComponent<Image>();
        image.Type = ImageType.Filled;
        image.FillMethod = method;
        image.FillOrigin = origin;
        image.FillAmount = amount;
        // The direction changes which part is filled but not how much. An amount of 0.3 must cover
        // 48,000 of the 160,000 square units both ways, compared after rounding to whole units.
        foreach (var clockwise in new[] { true, false })
        {
            image.FillClockwise = clockwise;
            ui.Host.Step(1f / 60f);
            Assert.Equal(400 * 400 * amount, DrawnArea(ui.Host.DrawList), 0);
        }
    }

    [Fact]
    public void A_sliced_sprite_keeps_its_corners_and_a_native_size_comes_from_the_sprite()
    {
        using var ui = new UIFixture();
        var sprite = new Sprite("test/panel", new PixelImage("panel", 64, 64), border: new Vector4(16, 16, 16, 16));
        // Anchors, pivot and position are all zero, so the panel starts at the screen's origin and
        // vertex positions can be read as offsets within it.
        var rect = Make("panel", ui.Root, Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(300, 100), Vector2.Zero);
        var image = rect.GameObject.AddComponent<Image>();
        image.Sprite = sprite;
        image.Type = ImageType.Sliced;
        ui.Host.Step(1f / 60f);

        var command = ui.Host.DrawList.Commands.ToArray().Single(c => c.Kind == DrawKind.Image);
        var v = ui.Host.DrawList.VerticesOf(command);
        // The borders cut the panel into 3 × 3 quads. Vertex 2 is the inner corner of the first
        // one and stays 16 units in although the sprite is stretched to 300 × 100. In the texture
        // that is 16/64 = 0.25 across and, counted from the other end, 0.75 up.
        Assert.Equal(9 * 4, v.Length);
        Assert.Equal(new Vector2(16, 16), v[2].Position);
        Assert.Equal(new Vector2(16f / 64f, 1f - 16f / 64f), v[2].Uv);

        image.SetNativeSize();
        Assert.Equal(new Vector2(64, 64), rect.Rect.Size);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(45f)]
    [InlineData(180f)]
    public void A_colour_image_stays_one_rounded_rectangle_however_it_is_turned(float degrees)
    {
        using var ui = new UIFixture();
        var rect = Centred("gem", ui.Root, new Vector2(100, 50), new Vector2(200, 100));
        rect.LocalEulerAngles = new Vector3(0f, 0f, degrees);
        var image = rect.GameObject.AddComponent<Image>();
        image.CornerRadius = 20;
        ui.Host.Step(1f / 60f);

        var command = ui.Host.DrawList.Commands.ToArray().Single(c => c.Kind == DrawKind.Rect);
        // The bounds are those of the unturned rectangle at each tested angle: the centre is (640,
        // 1010), so the lower left corner is (540, 960).
        Near(new Rect(540 + 100 - 100, 960 + 50 - 50, 200, 100), command.Bounds);
        Assert.Equal(20f, command.Size, 3);
        // The rotation is compared apart from the bounds. An unturned image is expected to carry
        // the zero vector, the others the direction of their angle.
        var turn = degrees == 0f ? Vector2.Zero : Mathf.DirectionOf(degrees);
        Assert.True(Vector2.Distance(turn, command.B) < 1e-3f, $"turned by {command.B}, not {turn}");
    }
}
