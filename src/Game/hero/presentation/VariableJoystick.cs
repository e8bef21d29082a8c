using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.Hero.Presentation;

/// <summary>
/// The on-screen stick: a press puts it under the finger (unless fixed), dragging moves its handle and
/// reports which of four directions it points, and lifting the finger hides it and centres the handle.
/// </summary>
public sealed class VariableJoystick : Behaviour, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public enum JoystickType
    {
        Fixed,
        Floating,
        Dynamic,
    }

    public enum AxisOptions
    {
        Both,
        Horizontal,
        Vertical,
    }

    /// <summary>The least dot product of the input with an axis for that direction: about 58.3 degrees to either side.</summary>
    public const float DirectionDot = 0.5253219f;

    private static readonly Vector2[] Axes = { Vector2.UnitY, -Vector2.UnitX, Vector2.UnitX, -Vector2.UnitY };

    public RectTransform? background;
    public RectTransform? handle;

    /// <summary>How far the handle travels, as a share of the background's radius.</summary>
    public float handleRange = 1f;

    public JoystickType joystickType = JoystickType.Fixed;
    public AxisOptions axisOptions = AxisOptions.Both;

    /// <summary>Each drag: the direction code, 1 up, 2 left, 3 right, 4 down, or 0 for none.</summary>
    public Action<int>? onDrag;

    public Action? onRelease;

    private Vector2 fixedPosition;

    /// <summary>The stick's input, each axis from -1 to 1.</summary>
    public Vector2 Direction { get; private set; }

    /// <summary>The direction code of an input: the first of up, left, right and down that it points along, or 0.</summary>
    public static int DirectionCode(Vector2 input)
    {
        if (input.LengthSquared() <= 0f)
            return 0;
        var unit = Vector2.Normalize(input);
        for (var i = 0; i < Axes.Length; i++)
        {
            if (Vector2.Dot(unit, Axes[i]) > DirectionDot)
                return i + 1;
        }
        return 0;
    }

    public void SetMode(JoystickType type)
    {
        joystickType = type;
        if (type == JoystickType.Fixed)
        {
            if (background is not null)
                background.AnchoredPosition = fixedPosition;
            background?.GameObject.SetActive(true);
        }
        else
        {
            background?.GameObject.SetActive(false);
        }
    }

    public void OnPointerDown(PointerEventData e) => Press(e.Position);

    public void OnDrag(PointerEventData e) => DragTo(e.Position);

    public void OnPointerUp(PointerEventData? e) => Release();

    /// <summary>A finger down at a screen point: the stick comes there (unless fixed) and takes the point.</summary>
    public void Press(Vector2 screenPoint)
    {
        if (joystickType != JoystickType.Fixed && background is not null)
        {
            background.Position = new Vector3(screenPoint, background.Position.Z);
            background.GameObject.SetActive(true);
        }
        DragTo(screenPoint);
    }

    /// <summary>The finger lifted: hidden unless fixed, the release reported, no input, the handle centred.</summary>
    public void Release()
    {
        if (joystickType != JoystickType.Fixed)
            background?.GameObject.SetActive(false);
        onRelease?.Invoke();
        Direction = Vector2.Zero;
        if (handle is not null)
            handle.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>The finger at a screen point: the handle follows within the background and the direction is reported.</summary>
    public void DragTo(Vector2 screenPoint)
    {
        if (background is null)
            return;
        var radius = ScreenRadius(background);
        var input = radius > 0f ? (screenPoint - background.ScreenCenter()) / radius : Vector2.Zero;
        input = axisOptions switch
        {
            AxisOptions.Horizontal => input with { Y = 0f },
            AxisOptions.Vertical => input with { X = 0f },
            _ => input,
        };
        if (input.LengthSquared() > 1f)
            input = Vector2.Normalize(input);
        Direction = input;
        if (handle is not null)
            handle.AnchoredPosition = input * background.SizeDelta / 2f * handleRange;
        onDrag?.Invoke(DirectionCode(input));
    }

    protected override void Awake()
    {
        if (background is not null)
            fixedPosition = background.AnchoredPosition;
        SetMode(joystickType);
    }

    private static float ScreenRadius(RectTransform rect)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        rect.GetWorldCorners(corners);
        return MathF.Abs(corners[2].X - corners[0].X) / 2f;
    }
}
