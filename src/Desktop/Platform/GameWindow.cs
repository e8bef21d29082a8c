using System.Diagnostics;
using System.Globalization;
using Desktop.Rendering;
using Engine;
using Game.Shell;
using Raylib_cs;

namespace Desktop.Platform;

/// <summary>The portrait window: feeds input to the host, steps it, and paints its draw list letterboxed.</summary>
internal sealed class GameWindow : IDisposable
{
    public const int WindowWidth = 540;
    public const int WindowHeight = 960;
    public const float FixedFrame = 1f / 60f;
    private static readonly Raylib_cs.Color Bars = new(8, 10, 16, 255);

    private readonly InputFeeder _input;
    private readonly DrawListPainter _painter;
    private readonly FrameStats _stats = new();
    private readonly StatsOverlay _overlay = new();
    private readonly bool _printStats;
    private string? _newScene;
    private bool _painted;

    /// <summary>Opens the window; with <paramref name="stats"/> a run prints its frame figures (F3 shows them over the picture); <paramref name="drag"/> is pointed in place of the mouse.</summary>
    public GameWindow(int width, int height, bool stats, ScriptedDrag? drag = null)
    {
        _input = new InputFeeder(drag);
        _printStats = stats;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(width, height, ProductOptions.ProductName);
        Raylib.SetWindowMinSize(WindowWidth / 2, WindowHeight / 2);
        Raylib.SetExitKey(KeyboardKey.Null);
        _painter = new DrawListPainter();
        _painter.Warm(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
    }

    /// <summary>
    /// Runs <paramref name="host"/> until the window closes or the game quits; with <paramref name="frames"/>
    /// runs exactly that many fixed frames as fast as it can (at the frame-rate cap when <paramref name="capped"/>),
    /// then saves a screenshot when asked. False when the screenshot could not be saved. <paramref name="builtScene"/>
    /// names a scene built before the window opened, which its first frame shows.
    /// </summary>
    public bool Run(GameHost host, int? frames, string? screenshot, bool capped, string? builtScene = null)
    {
        _newScene = builtScene;
        // While the game starts (until the first scene after the splash is in) frames are not held to the cap, and
        // after the splash's first they are stepped but not drawn: start-up waits on a count of frames, not on time,
        // so the splash stays up and the home screen comes as soon as it is built.
        var started = host.Scenes.ActiveScene.Name != GameBoot.FirstScene;
        host.Scenes.SceneLoaded += scene =>
        {
            _newScene = scene.Name;
            started |= scene.Name != GameBoot.FirstScene;
        };
        var saved = screenshot is null;
        var fixedRun = frames is not null;
        var pace = -1;
        var frame = 0;
        var focused = true;
        while (!Raylib.WindowShouldClose() && !host.QuitRequested)
        {
            var box = new Letterbox(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), Screen.Width, Screen.Height);
            if (Raylib.IsWindowFocused() != focused)
            {
                focused = !focused;
                Application.SetPaused(!focused && !fixedRun);
            }
            if (Raylib.IsKeyPressed(KeyboardKey.F3))
                _overlay.Visible = !_overlay.Visible;
            var wanted = started && !(fixedRun && !capped) ? Application.TargetFrameRate : 0;
            if (wanted != pace)
                Raylib.SetTargetFPS(pace = wanted);
            _input.Feed(host.Input, box, frame);
            var undrawn = !started && frame > 0;
            host.Step(fixedRun || undrawn ? FixedFrame : Raylib.GetFrameTime());
            frame++;
            var last = fixedRun && frame >= frames;
            var drawn = !undrawn || started || last;
            if (drawn)
            {
                _overlay.Draw(host.DrawList, _stats);
                _painter.Prepare(host.DrawList, box, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
            }
            // The last picture is shown only now: a software GL rasterised it while this frame was stepped and built.
            if (_painted)
                Show();
            if (!drawn)
                continue;

            Raylib.BeginDrawing();
            Raylib.ClearBackground(Bars);
            _painter.Submit();
            if (last && screenshot is not null)
                saved = SaveScreenshot(screenshot);
            _painted = true;
            // The splash and each scene's first picture are not held back a frame.
            if (!started || _newScene is not null || last)
            {
                Show();
                ReportNewScene();
            }
            if (last)
                break;
        }
        if (_painted)
            Show();
        if (_printStats)
            Console.WriteLine(_stats.Summary());
        host.Shutdown();
        return saved;
    }

    public void Dispose()
    {
        _painter.Dispose();
        Raylib.CloseWindow();
    }

    /// <summary>Shows the picture painted last.</summary>
    private void Show()
    {
        Raylib.EndDrawing();
        _painted = false;
        _stats.EndFrame(_painter.DrawCalls, _painter.Vertices);
    }

    /// <summary>With statistics on, says when each scene's first frame was shown, counted from the process's start.</summary>
    private void ReportNewScene()
    {
        if (_newScene is null)
            return;
        if (_printStats)
        {
            var since = DateTime.Now - Process.GetCurrentProcess().StartTime;
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"'{_newScene}' first shown {since.TotalSeconds:F3} s after start"));
        }
        _newScene = null;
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
