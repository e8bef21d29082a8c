using System.Numerics;

namespace Engine;

/// <summary>The running host's input, read by game code. Button 0 is the primary button (touch).</summary>
public static class Input
{
    private static InputState State => GameHost.Require().Input;

    public static Vector2 PointerPosition => State.PointerPosition;

    public static Vector2 PointerDelta => State.PointerDelta;

    public static float ScrollDelta => State.ScrollDelta;

    public static string TypedText => State.TypedText;

    public static bool GetButton(int button) => State.GetButton(button);

    public static bool GetButtonDown(int button) => State.GetButtonDown(button);

    public static bool GetButtonUp(int button) => State.GetButtonUp(button);

    public static bool GetKey(KeyCode key) => State.GetKey(key);

    public static bool GetKeyDown(KeyCode key) => State.GetKeyDown(key);

    public static bool GetKeyUp(KeyCode key) => State.GetKeyUp(key);

    /// <summary>The phone's back key, which is Escape here.</summary>
    public static bool BackPressed => State.GetKeyDown(KeyCode.Escape);
}
