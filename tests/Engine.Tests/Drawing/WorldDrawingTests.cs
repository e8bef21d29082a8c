/*
 * Checks world-space drawing from end to end: view culling, mesh and line output, camera
 * conversions and shake, and the painter with its sprite cache. Tests place renderers with Add,
 * view them through LevelCamera, step the host, and then look at WasDrawnThisFrame or at the
 * commands left in the host's draw list. The screen and camera size give 100 pixels per unit and a
 * view 10.8 units wide.
 */
using System.Numerics;

namespace Engine.Tests.Drawing;

public sealed class WorldDrawingTests : IDisposable
{
    private readonly GameHost _host = HeadlessHost.Create(screenWidth: 1080, screenHeight: 1920);

    public void Dispose() => _host.Shutdown();

    private static Camera LevelCamera()
    {
        var camera = new GameObject("level camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.OrthographicSize = 9.6f;
        return camera;
    }

    private T Add<T>(Vector2 at) where T : WorldRenderer, new()
    {
        var go = new GameObject(typeof(T).Name);
        go.Transform.Position = new Vector3(at, 0f);
        return go.AddComponent<T>();
    }

    [Fact]
    public void RenderersOutsideTheViewAreSkippedUntilTheCameraComes()
    {
        var camera = LevelCamera();
        var near = Add<ShapeRenderer>(new Vector2(1f, 1f));
        var far = Add<ShapeRenderer>(new Vector2(30f, 0f));
        var line = Add<LineRenderer>(Vector2.Zero);
        // The points are world positions, and the object itself sits at the origin. Culling must
        // therefore follow the points: the line is skipped now although its origin is in view, and
        // drawn later when the origin is out of view.
        line.SetPoints(new[] { new Vector3(29f, -1f, 0f), new Vector3(31f, 1f, 0f) });
        _host.Step(1f / 60f);
        Assert.True(near.WasDrawnThisFrame);
        Assert.False(far.WasDrawnThisFrame);
        Assert.False(line.WasDrawnThisFrame);

        // The view now spans x from 22.6 to 33.4, which takes in the far shape and the line but
        // not the near shape.
        camera.Transform.Position = new Vector3(28f, 0f, -10f);
        _host.Step(1f / 60f);
        Assert.False(near.WasDrawnThisFrame);
        Assert.True(far.WasDrawnThisFrame);
        Assert.True(line.WasDrawnThisFrame);
    }

    [Fact]
    public void AFanMeshFollowsItsTransformAndLinesKeepTheirWorldWidth()
    {
        var camera = LevelCamera();
        var cone = Add<MeshRenderer>(new Vector2(2f, 0f));
        cone.Transform.Rotation = Rotations.AboutZ(90f);
        Span<Vector3> rim = stackalloc Vector3[] { new(1f, 0f, 0f), new(1f, 1f, 0f), new(0f, 1f, 0f) };
        cone.Mesh.SetFan(Vector3.Zero, rim, Color.White, Color.Clear);
        var line = Add<LineRenderer>(Vector2.Zero);
        line.Width = 0.25f;
        line.SetPoints(new[] { new Vector3(-1f, -3f, 0f), new Vector3(1f, -3f, 0f) });
        _host.Step(1f / 60f);

        var list = _host.DrawList;
        var triangles = FirstOf(list, DrawKind.Triangles);
        var vertices = list.VerticesOf(triangles);
        // Three rim points around a center make two triangles, stored as 3 vertices each, with the
        // center first and the first rim point second.
        Assert.Equal(6, vertices.Length);
        Assert.Equal(camera.WorldToScreenPoint(new Vector3(2f, 0f, 0f)).XY(), vertices[0].Position);
        // Local (1, 0) turned a quarter lands one unit up from the cone's origin.
        Assert.True(Vector2.Distance(camera.WorldToScreenPoint(new Vector3(2f, 1f, 0f)).XY(), vertices[1].Position) < 0.01f);
        // The rim color is Color.Clear, so the fan fades to nothing at its edge.
        Assert.Equal(0f, vertices[1].Color.A);

        var segment = FirstOf(list, DrawKind.Line);
        // The width is given in world units: 0.25 * 100 = 25 pixels.
        Assert.Equal(0.25f * camera.PixelsPerUnit, segment.Size, 3);
    }

    [Fact]
    public void ViewConversionsAgreeAndAShakeMovesOnlyTheView()
    {
        var camera = LevelCamera();
        camera.Transform.Position = new Vector3(5f, 5f, -10f);
        var world = new Vector3(7f, 3f, 0f);
        var viewport = camera.WorldToViewportPoint(world);
        // The round trip through the viewport is compared with a tolerance because of float
        // rounding.
        Assert.True(Vector2.Distance(world.XY(), camera.ViewportToWorldPoint(viewport).XY()) < 1e-4f);
        Assert.Equal(camera.WorldToScreenPoint(world), camera.ViewportToScreenPoint(viewport));
        Assert.Equal(viewport, camera.ScreenToViewportPoint(camera.WorldToScreenPoint(world)));

        var shake = camera.GameObject.AddComponent<CameraShake>();
        shake.ShakeOnce(0.4f, 7.7f, 0.2f, 0.2f);
        var moved = false;
        for (var i = 0; i < 20; i++)
        {
            _host.Step(1f / 60f);
            // Collected over all frames, since the offset may be close to zero in any single one.
            moved |= camera.ViewOffset.Length() > 0.01f;
            // The offset may not exceed the 0.4 passed to ShakeOnce, with 1 % allowed for
            // rounding.
            Assert.True(camera.ViewOffset.Length() <= 0.4f * 1.01f);
        }
        Assert.True(moved);
        // The shake lives in ViewOffset only, so code that reads or moves the camera's transform
        // is not disturbed by it.
        Assert.Equal(new Vector3(5f, 5f, -10f), camera.Transform.Position);
        _host.StepFrames(10);
        Assert.Equal(Vector2.Zero, camera.ViewOffset);
        Assert.Equal(0, shake.ActiveShakes);
    }

    [Fact]
    public void ThePainterBlendsAntialiasedEdgesAndTheCachePaintsOnce()
    {
        // The cache is static and shared by all tests in the process, so an earlier "disc" entry
        // would keep the callback from running.
        SpriteCache.Clear();
        var paints = 0;
        PixelImage Disc() => SpriteCache.Get("disc", 32, 32, painter =>
        {
            paints++;
            painter.SoftCircleShadow(new Vector2(16f, 18f), 10f, 4f, new Color(0f, 0f, 0f, 0.4f));
            painter.FillCircle(new Vector2(16f, 16f), 9.5f, Color.Red);
        });
        var image = Disc();
        // A second request with the same key returns the same image without calling the painter
        // callback, so paints stays at 1.
        Assert.Same(image, Disc());
        Assert.Equal(1, paints);

        Assert.Equal(1f, image.GetPixel(16, 16).A, 2);
        Assert.Equal(1f, image.GetPixel(16, 16).R, 2);
        // This pixel lies on the disc's rim, 9 to 10 pixels from its center, so red covers it only
        // partly. The black shadow below shows through, which keeps both R and A under 1.
        var edge = image.GetPixel(25, 16);
        Assert.InRange(edge.R, 0.55f, 0.9f);
        Assert.InRange(edge.A, 0.5f, 0.8f);
        Assert.Equal(0f, image.GetPixel(0, 0).A, 3);
        // At 13 pixels from the disc's center this is outside its 9.5 radius, and just past the
        // shadow's radius of 10 around y = 18, so only a faint black remains.
        var shadow = image.GetPixel(16, 29);
        Assert.InRange(shadow.A, 0.01f, 0.3f);
        Assert.Equal(0f, shadow.R, 2);
    }

    private static DrawCommand FirstOf(DrawList list, DrawKind kind)
    {
        foreach (var command in list.Commands)
        {
            if (command.Kind == kind)
                return command;
        }
        // Throwing names the missing kind in the test result, where a default command would only
        // fail later in an unclear way.
        throw new InvalidOperationException($"No {kind} command drawn.");
    }
}
