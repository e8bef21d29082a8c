using System.Numerics;
using System.Text;

namespace Engine;

/// <summary>
/// What the player did, fed by the front end (or a test) between frames and latched at the start of
/// each frame. A press and a release that both land before one frame still count as a press and a release.
/// Pointer positions are in logical screen pixels, origin bottom left. A press that lands outside the
/// screen (in a window's letterbox bars) is no press at all, for the interface and the room alike.
/// </summary>
public sealed class InputState
{
    private const int PointerButtons = 3;
    private static readonly int KeyCount = Enum.GetValues<KeyCode>().Length;

    private readonly bool[] _buttonHeld = new bool[PointerButtons];
    private readonly bool[] _buttonPressedPending = new bool[PointerButtons];
    private readonly bool[] _buttonReleasedPending = new bool[PointerButtons];
    private readonly bool[] _buttonDown = new bool[PointerButtons];
    private readonly bool[] _buttonUp = new bool[PointerButtons];
    private readonly bool[] _buttonFrameHeld = new bool[PointerButtons];
    private readonly bool[] _buttonDropped = new bool[PointerButtons];
    private readonly bool[] _keyHeld = new bool[KeyCount];
    private readonly bool[] _keyPressedPending = new bool[KeyCount];
    private readonly bool[] _keyReleasedPending = new bool[KeyCount];
    private readonly bool[] _keyDown = new bool[KeyCount];
    private readonly bool[] _keyUp = new bool[KeyCount];
    private readonly bool[] _keyFrameHeld = new bool[KeyCount];
    private readonly StringBuilder _textPending = new();
    private Vector2 _pointerPending;
    private float _scrollPending;

    public Vector2 PointerPosition { get; private set; }

    public Vector2 PointerDelta { get; private set; }

    public float ScrollDelta { get; private set; }

    /// <summary>Characters typed since the last frame.</summary>
    public string TypedText { get; private set; } = "";

    public bool GetButton(int button) => Valid(button) && _buttonFrameHeld[button];

    public bool GetButtonDown(int button) => Valid(button) && _buttonDown[button];

    public bool GetButtonUp(int button) => Valid(button) && _buttonUp[button];

    public bool GetKey(KeyCode key) => _keyFrameHeld[(int)key];

    public bool GetKeyDown(KeyCode key) => _keyDown[(int)key];

    public bool GetKeyUp(KeyCode key) => _keyUp[(int)key];

    public void MovePointer(Vector2 position) => _pointerPending = position;

    public void SetButton(int button, bool held)
    {
        if (!Valid(button) || _buttonHeld[button] == held)
            return;
        _buttonHeld[button] = held;
        if (held)
            _buttonPressedPending[button] = true;
        else
            _buttonReleasedPending[button] = true;
    }

    public void SetKey(KeyCode key, bool held)
    {
        var index = (int)key;
        if (_keyHeld[index] == held)
            return;
        _keyHeld[index] = held;
        if (held)
            _keyPressedPending[index] = true;
        else
            _keyReleasedPending[index] = true;
    }

    public void Type(string text) => _textPending.Append(text);

    public void Scroll(float delta) => _scrollPending += delta;

    /// <summary>A press and release at one place, landing before the next frame.</summary>
    public void Tap(Vector2 position)
    {
        MovePointer(position);
        SetButton(0, true);
        SetButton(0, false);
    }

    /// <summary>Latches what came in since the last frame; <paramref name="screen"/> is where presses count.</summary>
    internal void BeginFrame(Rect screen)
    {
        PointerDelta = _pointerPending - PointerPosition;
        PointerPosition = _pointerPending;
        ScrollDelta = _scrollPending;
        _scrollPending = 0f;
        TypedText = _textPending.Length == 0 ? "" : _textPending.ToString();
        _textPending.Clear();
        DropPressesOffScreen(screen.Contains(PointerPosition));
        Latch(_buttonHeld, _buttonDropped, _buttonPressedPending, _buttonReleasedPending, _buttonDown, _buttonUp, _buttonFrameHeld);
        Latch(_keyHeld, null, _keyPressedPending, _keyReleasedPending, _keyDown, _keyUp, _keyFrameHeld);
    }

    /// <summary>A press off the screen is forgotten, and so is its release; the button reads as up until then.</summary>
    private void DropPressesOffScreen(bool onScreen)
    {
        for (var i = 0; i < PointerButtons; i++)
        {
            if (_buttonPressedPending[i] && !onScreen)
            {
                _buttonPressedPending[i] = false;
                // A release of an earlier press on the screen still ends that press.
                if (!_buttonFrameHeld[i])
                    _buttonReleasedPending[i] = false;
                _buttonDropped[i] = _buttonHeld[i];
            }
            else if (_buttonDropped[i] && !_buttonHeld[i])
            {
                _buttonDropped[i] = false;
                _buttonReleasedPending[i] = false;
            }
        }
    }

    private static void Latch(bool[] held, bool[]? dropped, bool[] pressed, bool[] released, bool[] down, bool[] up, bool[] frameHeld)
    {
        for (var i = 0; i < held.Length; i++)
        {
            down[i] = pressed[i];
            up[i] = released[i];
            // A tap inside one frame is held for that frame, so readers of "held" see it once.
            frameHeld[i] = (held[i] && dropped?[i] != true) || (pressed[i] && released[i]);
            pressed[i] = false;
            released[i] = false;
        }
    }

    private static bool Valid(int button) => button >= 0 && button < PointerButtons;
}
