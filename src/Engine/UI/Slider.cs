/*
 * Turns presses and drags along a track into a number between two bounds, and places a fill and a
 * handle by it through their anchors. Pointer handlers pass the screen position to SetFromPointer,
 * which makes it a fraction of the track and assigns NormalizedValue. That and Value end in Set,
 * as does SetValueWithoutNotify; Set limits the number, stores it, redraws and then tells
 * listeners if asked.
 */
using System.Numerics;

namespace Engine.UI;

/// <summary>A value between a minimum and a maximum, shown by a fill rectangle and a handle, set by pressing or dragging along it.</summary>
public sealed class Slider : Selectable, IDragHandler, IInitializePotentialDragHandler
{
    private float _value;

    public enum SliderDirection
    {
        LeftToRight,
        RightToLeft,
        BottomToTop,
        TopToBottom,
    }

    public RectTransform? FillRect { get; set; }

    public RectTransform? HandleRect { get; set; }

    public SliderDirection Direction { get; set; } = SliderDirection.LeftToRight;

    public float MinValue { get; set; }

    public float MaxValue { get; set; } = 1f;

    public bool WholeNumbers { get; set; }

    public UIEvent<float> OnValueChanged { get; } = new();

    public float Value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    /// <summary>The value as a fraction from the minimum to the maximum.</summary>
    public float NormalizedValue
    {
        get => Mathf.InverseLerp(MinValue, MaxValue, _value);
        set => Value = Mathf.Lerp(MinValue, MaxValue, value);
    }

    public void SetValueWithoutNotify(float value) => Set(value, notify: false);

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (eventData.Button == 0 && IsInteractable())
            SetFromPointer(eventData);
    }

    public void OnInitializePotentialDrag(PointerEventData eventData)
    {
    }

    public void OnDrag(PointerEventData eventData)
    {
        // Checked on each drag event, so a slider made non-interactable in mid-drag stops
        // following the pointer.
        if (eventData.Button == 0 && IsInteractable())
            SetFromPointer(eventData);
    }

    /// <summary>
    /// Set skips a value equal to the stored one, so a slider left at its initial 0 gets its
    /// anchors placed here.
    /// </summary>
    protected override void OnEnable() => UpdateVisuals();

    private void SetFromPointer(PointerEventData eventData)
    {
        // The fill's parent comes first because the fill's anchors are fractions of that parent's
        // rectangle.
        var track = FillRect?.Parent as RectTransform ?? HandleRect?.Parent as RectTransform ?? RectTransform;
        if (!track.ScreenToLocalPoint(eventData.Position, eventData.PressEventCamera, out var local))
            return;
        var r = track.Rect;
        var vertical = Direction is SliderDirection.BottomToTop or SliderDirection.TopToBottom;
        var t = vertical ? Mathf.InverseLerp(r.YMin, r.YMax, local.Y) : Mathf.InverseLerp(r.XMin, r.XMax, local.X);
        // Fractions run from the left or bottom; RightToLeft at a quarter from the left turns 0.25
        // into 0.75.
        if (Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom)
            t = 1f - t;
        NormalizedValue = t;
    }

    private void Set(float value, bool notify)
    {
        // Sorting the bounds lets MinValue exceed MaxValue: 10 and 0 still clamp to 0..10.
        var lo = MathF.Min(MinValue, MaxValue);
        var hi = MathF.Max(MinValue, MaxValue);
        value = Mathf.Clamp(value, lo, hi);
        if (WholeNumbers)
            value = MathF.Round(value);
        if (value == _value)
            return;
        // Stored before the next calls, since UpdateVisuals reads it through NormalizedValue and
        // listeners may read Value.
        _value = value;
        UpdateVisuals();
        if (notify)
            OnValueChanged.Invoke(value);
    }

    private void UpdateVisuals()
    {
        var t = NormalizedValue;
        var vertical = Direction is SliderDirection.BottomToTop or SliderDirection.TopToBottom;
        var reverse = Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;
        var axis = vertical ? 1 : 0;
        if (FillRect is not null)
        {
            var min = Vector2.Zero;
            var max = Vector2.One;
            // At t = 0.25 a reversed horizontal fill spans anchors 0.75 to 1, a forward one 0 to
            // 0.25.
            if (reverse)
                min = axis == 0 ? new Vector2(1f - t, 0f) : new Vector2(0f, 1f - t);
            else
                max = axis == 0 ? new Vector2(t, 1f) : new Vector2(1f, t);
            FillRect.AnchorMin = min;
            FillRect.AnchorMax = max;
        }
        if (HandleRect is not null)
        {
            var at = reverse ? 1f - t : t;
            // Both anchors share one position along the axis and stretch from 0 to 1 across it.
            HandleRect.AnchorMin = axis == 0 ? new Vector2(at, 0f) : new Vector2(0f, at);
            HandleRect.AnchorMax = axis == 0 ? new Vector2(at, 1f) : new Vector2(1f, at);
        }
    }
}
