/*
 * Moves a content rectangle by changing its anchored position, from three sources: drag handlers,
 * the wheel, and Step, which springs, coasts and reports once per frame. UpdateBounds measures
 * view and content in the view's local space, and CalculateOffset compares the two, so bounds have
 * to be refreshed before an offset is asked for. View-space distances are added straight to the
 * anchored position, so the content's parent needs the same scale and rotation as the view. Input
 * handlers do not raise OnValueChanged; Step notices the difference from the last reported state
 * and raises it.
 */
using System.Numerics;

namespace Engine.UI;

/// <summary>
/// A scroll view: its content moves inside a viewport by dragging and the wheel, horizontally and/or
/// vertically; past the edges it springs back (elastic), stops (clamped) or runs free (unrestricted);
/// let go, it coasts with inertia. Its position is also read and set as a fraction (0 bottom or left, 1 top or right).
/// </summary>
public class ScrollRect : UIBehaviour, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    /// <summary>
    /// Pointer and content positions when the drag began. OnDrag works from these two, so rounding
    /// and edge corrections do not pile up from frame to frame.
    /// </summary>
    private Vector2 _pointerStartLocal;
    private Vector2 _contentStartPosition;
    /// <summary>
    /// The state last reported by Step. The position also serves as the starting point for
    /// measuring drag speed.
    /// </summary>
    private Vector2 _previousPosition;
    private Rect _previousViewBounds;
    private Rect _previousContentBounds;
    /// <summary>
    /// Both are in the view's local space and only as fresh as the last UpdateBounds.
    /// </summary>
    private Rect _viewBounds;
    private Rect _contentBounds;
    private bool _dragging;
    /// <summary>
    /// Set by the wheel and cleared by the next Step, which uses a softer spring for that one
    /// frame.
    /// </summary>
    private bool _scrolling;
    /// <summary>
    /// False until the first report, which makes the first Step with a content raise the event.
    /// </summary>
    private bool _hasPrevious;

    public enum MovementType
    {
        Unrestricted,
        Elastic,
        Clamped,
    }

    public RectTransform? Content { get; set; }

    /// <summary>The visible area; the scroll view's own rectangle unless set.</summary>
    public RectTransform? Viewport { get; set; }

    public bool Horizontal { get; set; } = true;

    public bool Vertical { get; set; } = true;

    public MovementType Movement { get; set; } = MovementType.Elastic;

    /// <summary>Seconds the content takes to spring back from past an edge.</summary>
    public float Elasticity { get; set; } = 0.1f;

    public bool Inertia { get; set; } = true;

    /// <summary>The fraction of speed kept after one second of coasting.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Interface units the content moves per wheel step.</summary>
    public float ScrollSensitivity { get; set; } = 40f;

    /// <summary>The content's speed in interface units per second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Raised with the normalised position whenever the content or the bounds move.</summary>
    public UIEvent<Vector2> OnValueChanged { get; } = new();

    public bool IsDragging => _dragging;

    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);
        set
        {
            SetNormalizedPosition(value.X, 0);
            SetNormalizedPosition(value.Y, 1);
        }
    }

    public float HorizontalNormalizedPosition
    {
        get => GetNormalizedPosition(0);
        set => SetNormalizedPosition(value, 0);
    }

    public float VerticalNormalizedPosition
    {
        get => GetNormalizedPosition(1);
        set => SetNormalizedPosition(value, 1);
    }

    private RectTransform ViewRect => Viewport ?? RectTransform;

    public void StopMovement() => Velocity = Vector2.Zero;

    public virtual void OnInitializePotentialDrag(PointerEventData eventData)
    {
        // Runs on the press itself, before any drag threshold, so touching a coasting list stops
        // it.
        if (eventData.Button == 0)
            Velocity = Vector2.Zero;
    }

    public virtual void OnBeginDrag(PointerEventData eventData)
    {
        if (eventData.Button != 0 || !IsActive() || Content is null)
            return;
        UpdateBounds();
        // Taken where the drag is recognised, not where the press landed, so the content does not
        // jump by the threshold distance.
        ViewRect.ScreenToLocalPoint(eventData.Position, eventData.PressEventCamera, out _pointerStartLocal);
        _contentStartPosition = Content.AnchoredPosition;
        _dragging = true;
    }

    public virtual void OnDrag(PointerEventData eventData)
    {
        if (!_dragging || eventData.Button != 0 || !IsActive() || Content is null)
            return;
        if (!ViewRect.ScreenToLocalPoint(eventData.Position, eventData.PressEventCamera, out var local))
            return;
        UpdateBounds();
        var position = _contentStartPosition + (local - _pointerStartLocal);
        // Bounds describe the content where it is now, so the offset is asked for the move still
        // to be made. Adding it puts the content exactly at the edge.
        var offset = CalculateOffset(position - Content.AnchoredPosition);
        position += offset;
        // Gives back part of the overshoot just removed. In a view 200 high, content pulled 100
        // past the edge has an offset of 100 and a RubberDelta of about 43, so it shows 43 past.
        // The result stays below the view's size however far the pointer goes.
        if (Movement == MovementType.Elastic)
        {
            if (offset.X != 0f)
                position.X -= RubberDelta(offset.X, _viewBounds.Width);
            if (offset.Y != 0f)
                position.Y -= RubberDelta(offset.Y, _viewBounds.Height);
        }
        SetContentAnchoredPosition(position);
    }

    public virtual void OnEndDrag(PointerEventData eventData)
    {
        if (eventData.Button == 0)
            _dragging = false;
    }

    public virtual void OnScroll(PointerEventData eventData)
    {
        if (!IsActive() || Content is null)
            return;
        UpdateBounds();
        // A wheel turned away from the player shows what lies above: the content moves down.
        var delta = -eventData.ScrollDelta;
        // With one scrolling axis, the stronger wheel direction drives it, so a plain vertical
        // wheel also works on a horizontal list.
        if (Vertical && !Horizontal)
        {
            if (MathF.Abs(delta.X) > MathF.Abs(delta.Y))
                delta.Y = delta.X;
            delta.X = 0f;
        }
        if (Horizontal && !Vertical)
        {
            // The sign flips so that a wheel turned away moves the content right and shows what
            // lies to the left: a turn of 1 gives delta (0, -1), then X = 1, or 40 units at the
            // default sensitivity.
            if (MathF.Abs(delta.Y) > MathF.Abs(delta.X))
                delta.X = -delta.Y;
            delta.Y = 0f;
        }
        _scrolling = true;
        var position = Content.AnchoredPosition + delta * ScrollSensitivity;
        // Only clamped content is held at the edge here; elastic content may overshoot and is
        // brought back by Step.
        if (Movement == MovementType.Clamped)
            position += CalculateOffset(position - Content.AnchoredPosition);
        SetContentAnchoredPosition(position);
        UpdateBounds();
    }

    protected override void Awake() => TakePressesOnOwnGraphic();

    protected override void OnEnable() => UISystem.Require().Add(this);

    protected override void OnDisable()
    {
        UISystem.Current?.Remove(this);
        // Ends a drag cut short by disabling: later OnDrag calls do nothing until a new
        // OnBeginDrag, and the view comes back at rest.
        _dragging = false;
        _scrolling = false;
        Velocity = Vector2.Zero;
    }

    /// <summary>One frame of springing back, coasting and reporting, after layout; true when it reported a change.</summary>
    internal bool Step(float dt)
    {
        if (Content is null)
            return false;
        UpdateBounds();
        var offset = CalculateOffset(Vector2.Zero);
        var velocity = Velocity;
        // Skipped while the pointer holds the content, and when it rests inside the view. A dt of
        // zero is kept out because SmoothDamp divides by it.
        if (!_dragging && dt > 0f && (offset != Vector2.Zero || velocity != Vector2.Zero))
        {
            var position = Content.AnchoredPosition;
            for (var axis = 0; axis < 2; axis++)
            {
                var o = axis == 0 ? offset.X : offset.Y;
                var v = axis == 0 ? velocity.X : velocity.Y;
                var p = axis == 0 ? position.X : position.Y;
                // Each axis decides for itself: one can spring back while the other coasts.
                if (Movement == MovementType.Elastic && o != 0f)
                {
                    var smoothTime = _scrolling ? Elasticity * 3f : Elasticity;
                    p = SmoothDamp(p, p + o, ref v, smoothTime, dt);
                    if (MathF.Abs(v) < 1f)
                        v = 0f;
                }
                else if (Inertia)
                {
                    // Raising to dt makes the decay independent of frame rate. At the default rate
                    // a speed of 1000 is about 367 after half a second and 135 after one. Below 1
                    // unit per second it stops, as the power alone would not reach zero.
                    v *= MathF.Pow(DecelerationRate, dt);
                    if (MathF.Abs(v) < 1f)
                        v = 0f;
                    p += v * dt;
                }
                else
                {
                    v = 0f;
                }
                if (axis == 0)
                {
                    position.X = p;
                    velocity.X = v;
                }
                else
                {
                    position.Y = p;
                    velocity.Y = v;
                }
            }
            // Also pulls content back at once when a resize has left it past an edge, even at zero
            // velocity.
            if (Movement == MovementType.Clamped)
                position += CalculateOffset(position - Content.AnchoredPosition);
            Velocity = velocity;
            SetContentAnchoredPosition(position);
        }
        if (_dragging && Inertia && dt > 0f)
        {
            // The drag's speed is blended in, by a sixth at 60 frames per second and fully from
            // 0.1 seconds up, so one uneven frame does not set the coasting speed. Holding the
            // pointer still lets it fade, and letting go then does not fling the content.
            var newVelocity = (Content.AnchoredPosition - _previousPosition) / dt;
            Velocity = Vector2.Lerp(Velocity, newVelocity, MathF.Min(1f, dt * 10f));
        }
        // Measured again because the content may have moved above.
        UpdateBounds();
        if (!_hasPrevious || _viewBounds != _previousViewBounds || _contentBounds != _previousContentBounds || Content.AnchoredPosition != _previousPosition)
        {
            _hasPrevious = true;
            // Stored before the event is raised, so if a listener moves the content, the next Step
            // reports that as a new change.
            _previousViewBounds = _viewBounds;
            _previousContentBounds = _contentBounds;
            _previousPosition = Content.AnchoredPosition;
            OnValueChanged.Invoke(NormalizedPosition);
            _scrolling = false;
            return true;
        }
        _scrolling = false;
        return false;
    }

    /// <summary>Moves the content, only along the axes that scroll.</summary>
    protected virtual void SetContentAnchoredPosition(Vector2 position)
    {
        if (Content is null)
            return;
        var current = Content.AnchoredPosition;
        if (!Horizontal)
            position.X = current.X;
        if (!Vertical)
            position.Y = current.Y;
        Content.AnchoredPosition = position;
    }

    private float GetNormalizedPosition(int axis)
    {
        UpdateBounds();
        var content = axis == 0 ? _contentBounds.Width : _contentBounds.Height;
        var view = axis == 0 ? _viewBounds.Width : _viewBounds.Height;
        var contentMin = axis == 0 ? _contentBounds.XMin : _contentBounds.YMin;
        var viewMin = axis == 0 ? _viewBounds.XMin : _viewBounds.YMin;
        // Nothing is hidden, so there is no range to divide by; the answer is one end or the
        // other.
        if (content <= view + 0.001f)
            return viewMin > contentMin ? 1f : 0f;
        // Hidden length below or left of the view over all hidden length: a view from 0 to 200 and
        // content from -300 to 200 give 300 / 300 = 1, the top. Not clamped, so overshoot reads
        // outside 0..1.
        return (viewMin - contentMin) / (content - view);
    }

    private void SetNormalizedPosition(float value, int axis)
    {
        if (Content is null)
            return;
        UpdateBounds();
        var hidden = axis == 0 ? _contentBounds.Width - _viewBounds.Width : _contentBounds.Height - _viewBounds.Height;
        var viewMin = axis == 0 ? _viewBounds.XMin : _viewBounds.YMin;
        var contentMin = axis == 0 ? _contentBounds.XMin : _contentBounds.YMin;
        // The inverse of GetNormalizedPosition: with 300 hidden and the view starting at 0, a
        // value of 0.5 puts the content's start at -150. Values outside 0..1 are accepted and
        // place it past an edge.
        var target = viewMin - value * hidden;
        var position = Content.AnchoredPosition;
        var delta = target - contentMin;
        if (MathF.Abs(delta) <= 0.01f)
            return;
        // Written directly, not through SetContentAnchoredPosition, so it also moves an axis the
        // user cannot scroll.
        Content.AnchoredPosition = axis == 0 ? position with { X = position.X + delta } : position with { Y = position.Y + delta };
        // Stops coasting on this axis, which would otherwise carry the content off the position
        // just set.
        Velocity = axis == 0 ? Velocity with { X = 0f } : Velocity with { Y = 0f };
        UpdateBounds();
    }

    /// <summary>The viewport in its own space, and the content's rectangle seen from it (never smaller than the view).</summary>
    private void UpdateBounds()
    {
        var view = ViewRect;
        _viewBounds = view.Rect;
        if (Content is null)
        {
            _contentBounds = default;
            return;
        }
        Span<Vector3> corners = stackalloc Vector3[4];
        Content.GetWorldCorners(corners);
        var toView = view.WorldToLocalMatrix;
        var min = new Vector2(float.PositiveInfinity);
        var max = new Vector2(float.NegativeInfinity);
        // Taking the extremes of the four corners gives an upright box even when the content is
        // rotated against the view.
        foreach (var corner in corners)
        {
            var p = Vector3.Transform(corner, toView).XY();
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        var size = max - min;
        var centre = (min + max) * 0.5f;
        // A content smaller than the view behaves as if it filled it, around its pivot.
        var excess = _viewBounds.Size - size;
        var pivot = Content.Pivot;
        // The added space is shared out by the pivot. Content from 0 to 100 in a view from -100 to
        // 100 with a pivot Y of 1 has its centre moved from 50 to 0, so the top edge stays and the
        // box grows downwards to fill the view.
        if (excess.X > 0f)
        {
            centre.X -= excess.X * (pivot.X - 0.5f);
            size.X = _viewBounds.Width;
        }
        if (excess.Y > 0f)
        {
            centre.Y -= excess.Y * (pivot.Y - 0.5f);
            size.Y = _viewBounds.Height;
        }
        _contentBounds = new Rect(centre.X - size.X * 0.5f, centre.Y - size.Y * 0.5f, size.X, size.Y);
    }

    /// <summary>How far the content, moved by <paramref name="delta"/>, would have to move back inside the view.</summary>
    private Vector2 CalculateOffset(Vector2 delta)
    {
        var offset = Vector2.Zero;
        if (Movement == MovementType.Unrestricted)
            return offset;
        var min = _contentBounds.Min + delta;
        var max = _contentBounds.Max + delta;
        // An axis that does not scroll keeps a zero offset, so it neither springs nor clamps.
        if (Horizontal)
        {
            // Only a gap between the content's edge and the view's counts: a left edge at 30 in a
            // view starting at 0 gives -30.
            if (min.X > _viewBounds.XMin)
                offset.X = _viewBounds.XMin - min.X;
            else if (max.X < _viewBounds.XMax)
                offset.X = _viewBounds.XMax - max.X;
        }
        if (Vertical)
        {
            if (max.Y < _viewBounds.YMax)
                offset.Y = _viewBounds.YMax - max.Y;
            else if (min.Y > _viewBounds.YMin)
                offset.Y = _viewBounds.YMin - min.Y;
        }
        return offset;
    }

    /// <summary>How far a drag past the edge actually moves: less and less the further it goes.</summary>
    private static float RubberDelta(float overStretching, float viewSize)
        => (1f - 1f / (MathF.Abs(overStretching) * 0.55f / viewSize + 1f)) * viewSize * MathF.Sign(overStretching);

    private static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        // Keeps the division below finite when Elasticity is zero; the content then all but snaps
        // back.
        smoothTime = MathF.Max(0.0001f, smoothTime);
        var omega = 2f / smoothTime;
        var x = omega * dt;
        // Approximates e to the power -x, the decay of a critically damped spring. From 50 to 0 at
        // rest, with a smooth time of 0.1 and dt 0.02, x is 0.4, exp about 0.67, and the result
        // about 46.9 with a velocity near -268.
        var exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * exp;
        var result = target + (change + temp) * exp;
        // True when the step reached or passed the target from either side. It then lands on the
        // target with zero velocity, so the spring does not swing back and forth.
        if (target - current > 0f == result > target)
        {
            result = target;
            velocity = (result - target) / dt;
        }
        return result;
    }
}
