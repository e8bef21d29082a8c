/*
 * Builds the on-screen stick as one tree and wires three behaviours to it: VariableJoystick moves
 * the handle in its ring, HandleHelper holds the direction arrows, and JoystickOverView sets the
 * stick's mode and resets it. The arrows are children of the ring, so they go where it goes.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Shell.Art;
using Color = Engine.Color;

namespace Game.Hero.Presentation;

/// <summary>The level screen's stick: a touch area over the lower part of the screen, a ring with its handle, and the four direction arrows around it.</summary>
public static partial class JoystickTemplates
{
    public const string JoystickPath = "View/UIView/Joystick";

    public const float RingSize = 300f;
    public const float HandleSize = 128f;
    public const float ArrowSize = 96f;
    /// <summary>
    /// Measured from the ring's centre: with a ring radius of 150 and half an arrow at 48, a gap of
    /// 16 is left between them.
    /// </summary>
    public const float ArrowDistance = 214f;

    /// <summary>Arrow turns for up, left, right and down, the order the helper lights them in.</summary>
    private static readonly float[] ArrowTurns = { 0f, 90f, -90f, 180f };

    [Template(JoystickPath)]
    private static GameObject Joystick()
    {
        // The anchors span the full width and the lower 42% of the height.
        var area = RectTransform.Create("Joystick").Place(Vector2.Zero, new Vector2(1f, 0.42f), Vector2.Zero, Vector2.Zero);
        // A clear image gives the area a surface for touches without drawing anything.
        area.GameObject.AddComponent<Image>().Color = Color.Clear;
        var stick = area.GameObject.AddComponent<VariableJoystick>();
        var ring = Widgets.Panel("background", area, Vector2.Zero, new Vector2(RingSize), Color.White);
        ring.Sprite = new Sprite("hero/stick-ring", HeroArt.StickRing());
        var handle = Widgets.Panel("handle", ring.RectTransform, Vector2.Zero, new Vector2(HandleSize), Palette.Text.WithAlpha(0.9f), HandleSize / 2f, shadow: 10f);
        stick.background = ring.RectTransform;
        stick.handle = handle.RectTransform;
        var helper = area.GameObject.AddComponent<HandleHelper>();
        helper.variableJoystick = stick;
        var arrow = new Sprite("hero/joystick-arrow", HeroArt.Arrow());
        foreach (var turn in ArrowTurns)
        {
            // The arrow art points up at zero turn, hence the added 90: a turn of 90 gives
            // direction 180, to the left.
            var offset = Mathf.DirectionOf(turn + 90f) * ArrowDistance;
            var image = Widgets.Panel("arrow", ring.RectTransform, offset, new Vector2(ArrowSize), Color.White);
            image.Sprite = arrow;
            image.RectTransform.LocalEulerAngles = new Vector3(0f, 0f, turn);
            image.GameObject.SetActive(false);
            // Added in the order of ArrowTurns, on which the helper depends.
            helper.joystickDirect.Add(image.GameObject);
        }
        area.GameObject.AddComponent<JoystickOverView>().joyStick = stick;
        return area.GameObject;
    }
}
