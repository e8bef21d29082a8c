using System.Numerics;
using Engine;
using Game.Level;

namespace LevelBot;

/// <summary>
/// The player's finger on the level: presses, drags and lifts at room points seen through the level camera,
/// each move a real frame; <paramref name="stepped"/>, when given, runs after every frame.
/// </summary>
public sealed class Finger(GameHost host, float dt, Action? stepped = null)
{
    /// <summary>Frames a drawn route takes from the hero to its end.</summary>
    public const int DrawFrames = 4;

    /// <summary>Where a room point is on screen, or null when no level camera is up.</summary>
    public static Vector2? ScreenOf(Vector3 world) => GameCamera.current?.playerCamera is { } camera ? camera.WorldToScreenPoint(world).XY() : null;

    /// <summary>Whether a screen point lies where a press reaches the room (not off screen nor under the top bar).</summary>
    public static bool OnRoom(Vector2 screen) =>
        screen.X > Margin && screen.X < Screen.Width - Margin && screen.Y > Margin && screen.Y < Screen.Height - Game.Hero.Player.TopBandPixels - Margin;

    private const float Margin = 24f;

    /// <summary>Frames run through the finger so far: every frame of the game, drags, taps and rests alike.</summary>
    public int Frames { get; private set; }

    /// <summary>Game seconds of those frames.</summary>
    public float Seconds => Frames * dt;

    /// <summary>Frames run in which the game's time ran: those under a hint, a dialog or a pause that stands the level still are left out.</summary>
    public int PlayFrames { get; private set; }

    /// <summary>Game seconds of those frames.</summary>
    public float PlaySeconds => PlayFrames * dt;

    /// <summary>Draws a route: pressed at <paramref name="from"/>, dragged to <paramref name="to"/> and lifted there.</summary>
    public void Draw(Vector2 from, Vector2 to)
    {
        host.Input.MovePointer(from);
        host.Input.SetButton(0, true);
        Step();
        for (var i = 1; i <= DrawFrames; i++)
        {
            host.Input.MovePointer(Vector2.Lerp(from, to, i / (float)DrawFrames));
            Step();
        }
        host.Input.SetButton(0, false);
        Step();
    }

    /// <summary>A slow drag, as a thumb scrolls a list: pressed, moved over <paramref name="frames"/>, held still, lifted.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames, int holdFrames)
    {
        host.Input.MovePointer(from);
        host.Input.SetButton(0, true);
        Step();
        for (var i = 1; i <= frames; i++)
        {
            host.Input.MovePointer(Vector2.Lerp(from, to, i / (float)frames));
            Step();
        }
        Rest(holdFrames);
        host.Input.SetButton(0, false);
        Step();
    }

    /// <summary>The back key, pressed for a frame and released for one.</summary>
    public void PressBack()
    {
        host.Input.SetKey(KeyCode.Escape, true);
        Step();
        host.Input.SetKey(KeyCode.Escape, false);
        Step();
    }

    /// <summary>Lets frames run with the finger off the screen.</summary>
    public void Rest(int frames)
    {
        for (var i = 0; i < frames; i++)
            Step();
    }

    private void Step()
    {
        host.Step(dt);
        Frames++;
        if (Time.TimeScale > 0f)
            PlayFrames++;
        stepped?.Invoke();
    }

    /// <summary>A press and lift on one point, as a player taps a button.</summary>
    public void Tap(Vector2 at)
    {
        host.Input.Tap(at);
        Step();
        Step();
    }
}
