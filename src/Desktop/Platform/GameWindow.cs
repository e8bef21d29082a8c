using Desktop.Rendering;
using Engine;
using Raylib_cs;

namespace Desktop.Platform;

/// <summary>The portrait window: feeds input to the host, steps it, and paints its draw list letterboxed.</summary>
internal sealed class GameWindow : IDisposable
{
    public const int WindowWidth = 540;
    public const int WindowHeight = 960;
    private const string Title = "Tovrick";
    private const float FixedFrame = 1f / 60f;
    private static readonly Raylib_cs.Color Bars = new(8, 10, 16, 255);

    private readonly GameHost _host;
    private readonly InputFeeder _input = new();
    private readonly DrawListPainter _painter;

    public GameWindow(GameHost host)
    {
        _host = host;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint);
        Raylib.InitWindow(WindowWidth, WindowHeight, Title);
        Raylib.SetWindowMinSize(WindowWidth / 2, WindowHeight / 2);
        Raylib.SetExitKey(KeyboardKey.Null);
        _painter = new DrawListPainter();
    }

    /// <summary>
    /// Runs until the window closes or the game quits; with <paramref name="frames"/> runs exactly that many
    /// fixed frames, then saves a screenshot when asked. False when the screenshot could not be saved.
    /// </summary>
    public bool Run(int? frames, string? screenshot)
    {
        var saved = screenshot is null;
        var fixedRun = frames is not null;
        Raylib.SetTargetFPS(fixedRun ? 0 : Application.TargetFrameRate);
        var frame = 0;
        var focused = true;
        while (!Raylib.WindowShouldClose() && !_host.QuitRequested)
        {
            var box = new Letterbox(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), Screen.Width, Screen.Height);
            if (Raylib.IsWindowFocused() != focused)
            {
                focused = !focused;
                Application.SetPaused(!focused && !fixedRun);
            }
            _input.Feed(_host.Input, box);
            _host.Step(fixedRun ? FixedFrame : Raylib.GetFrameTime());
            frame++;

            Raylib.BeginDrawing();
            Raylib.ClearBackground(Bars);
            _painter.Paint(_host.DrawList, box);
            var last = fixedRun && frame >= frames;
            if (last && screenshot is not null)
                saved = SaveScreenshot(screenshot);
            Raylib.EndDrawing();
            if (last)
                break;
        }
        _host.Shutdown();
        return saved;
    }

    public void Dispose()
    {
        _painter.Dispose();
        Raylib.CloseWindow();
    }

    private static bool SaveScreenshot(string path)
    {
        var folder = Path.GetDirectoryName(path);
        if (!string.IsNullOrEmpty(folder))
            Directory.CreateDirectory(folder);
        // Drawing is batched; flush it so the read-back sees this frame.
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        var ok = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        if (!ok)
            Log.Error($"Screenshot '{path}' could not be written.");
        return ok;
    }
}
