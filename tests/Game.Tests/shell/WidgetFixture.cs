using System.Numerics;
using Engine;
using Engine.UI;
using Game.Shell.Art;
using Art = Game.Shell.Art.Widgets;
using Game.Shell.SecondaryUI;

namespace Game.Tests.Shell;

/// <summary>A stepped host at 60 frames a second with the shell's templates and a screen canvas to put widgets on.</summary>
internal sealed class WidgetFixture : IDisposable
{
    public const float Dt = 1f / 60f;

    public WidgetFixture()
    {
        Host = HeadlessHost.Create();
        Resources.RegisterTemplates(typeof(UIManager).Assembly);
        Log.Logged += Record;
    }

    public GameHost Host { get; }

    public List<string> Errors { get; } = new();

    public void Frames(int n) => Host.StepFrames(n, Dt);

    public void Seconds(float seconds) => Frames((int)MathF.Round(seconds / Dt));

    /// <summary>A canvas over the reference screen and a widget of <paramref name="size"/> at its centre.</summary>
    public static RectTransform Widget(string name, Vector2 size)
    {
        var canvas = Art.ScreenCanvas("canvas", 10);
        return Art.Panel(name, canvas, Vector2.Zero, size, Palette.Card).RectTransform;
    }

    public void Press(Vector2 at)
    {
        Host.Input.MovePointer(at);
        Host.Input.SetButton(0, true);
        Host.Step(Dt);
    }

    public void Release(Vector2 at)
    {
        Host.Input.MovePointer(at);
        Host.Input.SetButton(0, false);
        Host.Step(Dt);
    }

    public void Dispose()
    {
        Log.Logged -= Record;
        Time.TimeScale = 1f;
        Screen.SetSafeArea(null);
        Host.Shutdown();
    }

    private void Record(LogLevel type, string message)
    {
        if (type == LogLevel.Error)
            Errors.Add(message);
    }
}
