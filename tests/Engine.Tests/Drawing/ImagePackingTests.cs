/*
 * Checks the rectangle packer and the changed-area tracking of a pixel image. The packer tests
 * place rectangles until no room is left and judge the positions returned; the image test marks
 * areas, draws, and reads back the bounding box.
 */
namespace Engine.Tests.Drawing;

public sealed class ImagePackingTests
{
    [Fact]
    public void Packed_rectangles_never_overlap_stay_inside_and_fill_the_area_before_it_reports_full()
    {
        var packer = new SkylinePacker(256, 256);
        // A fixed seed keeps the sequence of sizes the same from run to run.
        var random = new Random(7);
        var placed = new List<(int X, int Y, int W, int H)>();
        var area = 0;
        while (true)
        {
            var w = random.Next(1, 40);
            var h = random.Next(1, 40);
            // The loop ends at the first rectangle that finds no room, even if a smaller one would
            // still fit.
            if (!packer.TryPlace(w, h, out var x, out var y))
                break;
            Assert.InRange(x, 0, 256 - w);
            Assert.InRange(y, 0, 256 - h);
            foreach (var o in placed)
                Assert.False(x < o.X + o.W && o.X < x + w && y < o.Y + o.H && o.Y < y + h, $"({x},{y},{w},{h}) overlaps {o}");
            placed.Add((x, y, w, h));
            area += w * h;
        }
        Assert.True(area > 256 * 256 * 0.6, $"only {area} of {256 * 256} pixels were used");
        Assert.False(packer.TryPlace(257, 1, out _, out _));
    }

    [Fact]
    public void Equal_squares_tile_the_area_exactly()
    {
        var packer = new SkylinePacker(100, 100);
        for (var i = 0; i < 16; i++)
            Assert.True(packer.TryPlace(25, 25, out _, out _), $"square {i} found no room");
        // 16 * 25 * 25 = 10000 pixels is the whole area, so not even one pixel may be free.
        Assert.False(packer.TryPlace(1, 1, out _, out _));
    }

    [Fact]
    public void An_image_reports_what_changed_since_it_was_last_asked_then_nothing()
    {
        var image = new PixelImage("changes", 64, 32);
        // A new image counts as wholly changed; asking also resets the record, so the next answer
        // has width 0.
        Assert.Equal((0, 0, 64, 32), image.TakeChangedArea());
        Assert.Equal(0, image.TakeChangedArea().Width);

        image.MarkChanged(10, 4, 5, 5);
        image.MarkChanged(30, 20, 50, 50);
        // The second mark is clipped to the 64 x 32 image. The union then runs from (10, 4) to
        // (64, 32), which is 54 wide and 28 high.
        Assert.Equal((10, 4, 54, 28), image.TakeChangedArea());

        new Painter(image).FillCircle(new System.Numerics.Vector2(8, 8), 3, Color.White);
        var circle = image.TakeChangedArea();
        // The circle spans 5 to 11 on both axes. The box may be somewhat larger for soft edges,
        // but not the full image width.
        Assert.True(circle.X <= 5 && circle.Y <= 5 && circle.X + circle.Width >= 11 && circle.Width < 64, $"the circle marked {circle}");
    }
}
