/*
 * Polls Raylib once per pass of the window loop and copies what it finds into the host's
 * `InputState`. `GameWindow.Run` calls `Feed` just before `host.Step`, so each step works on input
 * read in the same pass. The key table is built once and shared, and `Feed` walks it in full every
 * time.
 */
using Engine;
using Raylib_cs;

namespace Desktop.Platform;

/// <summary>Hands the window's mouse, keys and typed characters to the engine's input; a scripted drag stands in for the mouse while it lasts.</summary>
internal sealed class InputFeeder(ScriptedDrag? drag = null)
{
    private static readonly (KeyboardKey From, KeyCode To)[] Keys = BuildKeyMap();

    public void Feed(InputState input, in Letterbox box, int frame)
    {
        // Null without a drag, or when the drag gives nothing for this frame; the pointer and left
        // button then each fall back to the real mouse.
        var scripted = drag?.At(frame);
        // A scripted position goes through the letterbox too, so it is in window pixels with y
        // down, like the mouse's.
        input.MovePointer(box.ToLogical(scripted?.At ?? Raylib.GetMousePosition()));
        input.SetButton(0, scripted?.Down ?? Raylib.IsMouseButtonDown(MouseButton.Left));
        input.SetButton(1, Raylib.IsMouseButtonDown(MouseButton.Right));
        input.SetButton(2, Raylib.IsMouseButtonDown(MouseButton.Middle));
        var wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0f)
            input.Scroll(wheel);
        foreach (var (from, to) in Keys)
            input.SetKey(to, Raylib.IsKeyDown(from));
        // Several characters can be queued in one frame, so this drains the queue until Raylib
        // returns 0. A code point above U+FFFF becomes a two-char string.
        for (var c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
            input.Type(char.ConvertFromUtf32(c));
    }

    private static (KeyboardKey, KeyCode)[] BuildKeyMap()
    {
        var map = new List<(KeyboardKey, KeyCode)>
        {
            (KeyboardKey.Escape, KeyCode.Escape), (KeyboardKey.Enter, KeyCode.Return), (KeyboardKey.KpEnter, KeyCode.Return),
            (KeyboardKey.Space, KeyCode.Space), (KeyboardKey.Backspace, KeyCode.Backspace), (KeyboardKey.Delete, KeyCode.Delete),
            (KeyboardKey.Tab, KeyCode.Tab), (KeyboardKey.Left, KeyCode.LeftArrow), (KeyboardKey.Right, KeyCode.RightArrow),
            (KeyboardKey.Up, KeyCode.UpArrow), (KeyboardKey.Down, KeyCode.DownArrow), (KeyboardKey.Home, KeyCode.Home),
            (KeyboardKey.End, KeyCode.End), (KeyboardKey.PageUp, KeyCode.PageUp), (KeyboardKey.PageDown, KeyCode.PageDown),
            (KeyboardKey.LeftShift, KeyCode.LeftShift), (KeyboardKey.RightShift, KeyCode.RightShift),
            (KeyboardKey.LeftControl, KeyCode.LeftControl), (KeyboardKey.RightControl, KeyCode.RightControl),
            (KeyboardKey.Grave, KeyCode.BackQuote),
        };
        // The loops rely on both enums numbering these keys consecutively: i = 3 pairs `Three`
        // with `Alpha3`.
        for (var i = 0; i < 10; i++)
            map.Add((KeyboardKey.Zero + i, KeyCode.Alpha0 + i));
        for (var i = 0; i < 26; i++)
            map.Add((KeyboardKey.A + i, KeyCode.A + i));
        for (var i = 0; i < 12; i++)
            map.Add((KeyboardKey.F1 + i, KeyCode.F1 + i));
        return map.ToArray();
    }
}
