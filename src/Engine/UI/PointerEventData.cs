using System.Numerics;

namespace Engine.UI;

/// <summary>The state of the pointer handed to every handler; one instance, reused from event to event.</summary>
public sealed class PointerEventData
{
    /// <summary>The pointer in screen pixels (origin bottom left).</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>How far the pointer moved since the last frame.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Where the current press landed.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>The wheel's turn (y positive away from the player).</summary>
    public Vector2 ScrollDelta { get; internal set; }

    /// <summary>The pointer button; 0 is the primary button (touch).</summary>
    public int Button { get; internal set; }

    /// <summary>The topmost interface object under the pointer, if any.</summary>
    public GameObject? PointerCurrentRaycast { get; internal set; }

    /// <summary>The object the pointer is over that took the enter event.</summary>
    public GameObject? PointerEnter { get; internal set; }

    /// <summary>The object that took the current press (its down or click handler).</summary>
    public GameObject? PointerPress { get; internal set; }

    /// <summary>The object hit by the current press, whether or not it handles it.</summary>
    public GameObject? RawPointerPress { get; internal set; }

    /// <summary>The object the current press may drag.</summary>
    public GameObject? PointerDrag { get; internal set; }

    /// <summary>The camera of the canvas the press landed on; none for an overlay.</summary>
    public Camera? PressEventCamera { get; internal set; }

    /// <summary>The camera of the canvas under the pointer; none for an overlay.</summary>
    public Camera? EnterEventCamera { get; internal set; }

    public bool Dragging { get; internal set; }

    /// <summary>Whether releasing now would click (false once a drag took the press from another object).</summary>
    public bool EligibleForClick { get; internal set; }

    /// <summary>The interface's selected object (the focused input field, the last pressed selectable).</summary>
    public GameObject? SelectedObject => UISystem.Current?.SelectedObject;

    /// <summary>Set by a handler that has dealt with the event.</summary>
    public bool Used { get; private set; }

    public void Use() => Used = true;

    internal void Reset() => Used = false;
}
