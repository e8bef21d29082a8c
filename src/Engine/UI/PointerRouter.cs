/*
 * Follows one pointer through a press, an optional drag and a release, keeping the progress in a
 * single shared PointerEventData. Process is the entry point, run once per frame: it raycasts,
 * then calls Press, UpdateHover, Move and Release in that order, and sends the wheel last. Press
 * decides which objects own the press and the drag; Move and Release act on those choices and not
 * on what is now under the pointer, except that a click also checks the release target.
 */
namespace Engine.UI;

/// <summary>
/// Turns the primary pointer into interface events: enter and exit along the hovered chain; down, up
/// and click on the pressed element; begin drag, drag and end drag once a press moves past the threshold;
/// scroll under the pointer. Events bubble to the nearest ancestor that handles them.
/// </summary>
internal sealed class PointerRouter
{
    private readonly UISystem _system;
    /// <summary>
    /// Objects that were sent an enter event and not yet an exit. UpdateHover keeps it free of
    /// duplicates.
    /// </summary>
    private readonly List<GameObject> _entered = new();
    /// <summary>
    /// True from button down to release, even when the press hit nothing.
    /// </summary>
    private bool _held;

    public PointerRouter(UISystem system) => _system = system;

    public PointerEventData Data { get; } = new();

    /// <summary>The object under the pointer hit this frame.</summary>
    public GameObject? Hovered { get; private set; }

    /// <summary>
    /// True while a press that landed on an interface object is held; a press on empty space leaves
    /// it false.
    /// </summary>
    public bool PressTaken { get; private set; }

    public void Process(InputState input)
    {
        var data = Data;
        data.Reset();
        // Must come before Position is overwritten, since the old value is last frame's.
        data.Delta = input.PointerPosition - data.Position;
        data.Position = input.PointerPosition;
        data.Button = 0;
        var graphic = _system.Raycast(data.Position, out var canvas);
        Hovered = graphic?.GameObject;
        data.PointerCurrentRaycast = Hovered;
        data.EnterEventCamera = canvas?.EventCamera;

        if (input.GetButtonDown(0))
            Press(Hovered, canvas);
        UpdateHover(Hovered);
        if (_held)
            Move();
        if (input.GetButtonUp(0) && _held)
            Release(Hovered);

        var scroll = input.ScrollDelta;
        if (scroll != 0f && Hovered is not null)
        {
            // The wheel's turn is filled in only for this dispatch and cleared after it, so other
            // events carry none.
            data.ScrollDelta = new System.Numerics.Vector2(0f, scroll);
            UIEvents.ExecuteHierarchy(Hovered, data, UIEvents.Scroll);
            data.ScrollDelta = default;
        }
    }

    private void Press(GameObject? hit, Canvas? canvas)
    {
        var data = Data;
        _held = true;
        PressTaken = hit is not null;
        data.PressPosition = data.Position;
        data.PressEventCamera = canvas?.EventCamera;
        data.RawPointerPress = hit;
        data.EligibleForClick = true;
        data.Dragging = false;
        // The nearest object that takes the down event owns the press; failing that, the nearest
        // click handler does, so an object with only a click handler can still be clicked.
        var pressed = UIEvents.ExecuteHierarchy(hit, data, UIEvents.PointerDown) ?? UIEvents.GetEventHandler<IPointerClickHandler>(hit);
        data.PointerPress = pressed;
        var selectable = pressed?.GetComponent<Selectable>();
        // Pressing empty space, or an owner without a Selectable, clears the selection.
        _system.SelectedObject = selectable is not null ? pressed : null;
        data.PointerDrag = UIEvents.GetEventHandler<IDragHandler>(hit);
        if (data.PointerDrag is not null)
            UIEvents.Execute(data.PointerDrag, data, UIEvents.InitializePotentialDrag);
    }

    private void Move()
    {
        var data = Data;
        // Nothing to drag, or the dragged object has been destroyed since the press.
        if (!data.PointerDrag.Alive())
            return;
        if (!data.Dragging)
        {
            // Measured from where the press landed, not per frame, so slow movement adds up.
            // Reaching the threshold exactly starts the drag.
            if ((data.Position - data.PressPosition).Length() < _system.DragThreshold)
                return;
            UIEvents.Execute(data.PointerDrag, data, UIEvents.BeginDrag);
            data.Dragging = true;
            // A drag taken by another object (a list under a button) cancels the press.
            if (data.PointerPress is not null && data.PointerPress != data.PointerDrag)
            {
                UIEvents.Execute(data.PointerPress, data, UIEvents.PointerUp);
                data.PointerPress = null;
                data.EligibleForClick = false;
            }
        }
        if (data.Delta != default)
            UIEvents.Execute(data.PointerDrag, data, UIEvents.Drag);
    }

    private void Release(GameObject? hit)
    {
        var data = Data;
        _held = false;
        PressTaken = false;
        var pressed = data.PointerPress;
        UIEvents.Execute(pressed, data, UIEvents.PointerUp);
        // Compares handlers, not hit objects: pressing a button's label and releasing on its icon
        // still clicks when both lead to the same handler.
        var clickHandler = UIEvents.GetEventHandler<IPointerClickHandler>(hit);
        if (pressed is not null && pressed == clickHandler && data.EligibleForClick)
            UIEvents.Execute(pressed, data, UIEvents.PointerClick);
        if (data.Dragging)
            UIEvents.Execute(data.PointerDrag, data, UIEvents.EndDrag);
        data.Dragging = false;
        data.PointerPress = null;
        data.RawPointerPress = null;
        data.PointerDrag = null;
        data.EligibleForClick = false;
    }

    /// <summary>Exits the old chain's objects that the new one leaves, enters the new ones.</summary>
    private void UpdateHover(GameObject? hit)
    {
        var data = Data;
        var target = UIEvents.GetEventHandler<IPointerEnterHandler>(hit) is not null || UIEvents.GetEventHandler<IPointerExitHandler>(hit) is not null ? hit : null;
        if (target == data.PointerEnter && (target is null || target.Alive()))
            return;
        // Goes backwards so that RemoveAt does not skip entries. Ancestors shared by the old and
        // new target stay entered and get no exit.
        for (var i = _entered.Count - 1; i >= 0; i--)
        {
            var old = _entered[i];
            if (target is not null && old.Alive() && target.Transform.IsChildOf(old.Transform))
                continue;
            _entered.RemoveAt(i);
            UIEvents.Execute(old, data, UIEvents.PointerExit);
        }
        // Set between the two loops: exit handlers still see the old target, enter handlers the
        // new one.
        data.PointerEnter = target;
        for (var t = target?.Transform; t is not null; t = t.Parent)
        {
            var go = t.GameObject;
            if (_entered.Contains(go))
                continue;
            _entered.Add(go);
            UIEvents.Execute(go, data, UIEvents.PointerEnter);
        }
    }
}
