using System.Numerics;
using Engine;
using Engine.UI;
using Game.Shell.Localization;
using Color = Engine.Color;
using Text = Engine.UI.Text;

namespace Game.Shell.Art;

/// <summary>The builders the shell's templates are made of: a screen canvas, flat rounded panels with soft shadows, labels and pill buttons.</summary>
public static class Widgets
{
    public static readonly Vector2 Centre = new(0.5f);

    /// <summary>A full-screen canvas scaled from the 1080 × 1920 reference, drawn above the game at <paramref name="sortingOrder"/>.</summary>
    public static RectTransform ScreenCanvas(string name, int sortingOrder)
    {
        var root = RectTransform.Create(name);
        root.GameObject.AddComponent<CanvasScaler>();
        var canvas = root.GameObject.AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        return root;
    }

    /// <summary>An element stretched over its whole parent.</summary>
    public static RectTransform Fill(string name, Transform parent)
        => RectTransform.Create(name, parent).Place(Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);

    /// <summary>A flat colour rectangle centred on its parent's centre; it takes presses only when asked (see <see cref="Paint"/>).</summary>
    public static Image Panel(string name, Transform parent, Vector2 position, Vector2 size, Color color, float radius = 0f, float shadow = 0f, bool presses = false)
    {
        var rect = RectTransform.Create(name, parent).Place(Centre, Centre, position, size);
        return Paint(rect, color, radius, shadow, presses);
    }

    /// <summary>
    /// Gives an element a colour, rounded corners and, with <paramref name="shadow"/>, a soft drop shadow. A
    /// painted shape takes no presses unless <paramref name="presses"/> asks it to stop them (a bar or card over
    /// the map); a widget on it (a button, a scroll view) makes it take its presses itself.
    /// </summary>
    public static Image Paint(RectTransform rect, Color color, float radius = 0f, float shadow = 0f, bool presses = false)
    {
        var image = rect.GameObject.AddComponent<Image>();
        image.Color = color;
        image.RaycastTarget = presses;
        image.CornerRadius = radius;
        if (shadow > 0f)
        {
            var soft = rect.GameObject.AddComponent<Shadow>();
            soft.EffectColor = Palette.SoftShadow;
            soft.EffectDistance = new Vector2(0f, -shadow * 0.5f);
            soft.Softness = shadow;
        }
        return image;
    }

    /// <summary>A shade over its whole parent that stops every press reaching what lies under it (a backdrop, a screen in front of the game).</summary>
    public static Image Cover(string name, Transform parent, Color color) => Paint(Fill(name, parent), color, presses: true);

    /// <summary>A label filling its parent (less <paramref name="margin"/> on each axis); it takes no presses and shrinks to fit it.</summary>
    public static Text Label(string name, Transform parent, string text, float size, Color color, TextAnchor alignment = TextAnchor.MiddleCenter, Vector2? margin = null)
    {
        var rect = RectTransform.Create(name, parent).Place(Vector2.Zero, Vector2.One, Vector2.Zero, -(margin ?? Vector2.Zero));
        var label = rect.GameObject.AddComponent<Text>();
        label.Value = text;
        label.FontSize = size;
        label.Color = color;
        label.Alignment = alignment;
        label.Wrap = true;
        label.BestFit = true;
        label.RaycastTarget = false;
        return label;
    }

    /// <summary>Lays the children of the object out in a row or column: they keep their own sizes, set apart by the spacing and aligned as asked.</summary>
    public static T Stack<T>(Component on, float spacing, TextAnchor alignment)
        where T : HorizontalOrVerticalLayoutGroup, new()
    {
        var layout = on.GameObject.AddComponent<T>();
        layout.Spacing = spacing;
        layout.ChildControlWidth = layout.ChildControlHeight = false;
        layout.ChildForceExpandWidth = layout.ChildForceExpandHeight = false;
        layout.ChildAlignment = alignment;
        return layout;
    }

    /// <summary>A label showing the key's text, kept in step with the language.</summary>
    public static Text LocalizedLabel(string name, Transform parent, string key, float size, Color color, TextAnchor alignment = TextAnchor.MiddleCenter, Vector2? margin = null)
        => LocalizedText.Attach(Label(name, parent, "", size, color, alignment, margin), key, showNow: true);

    /// <summary>A pill button whose caption is the key's text, kept in step with the language.</summary>
    public static Button LocalizedPillButton(string name, Transform parent, string captionKey, Vector2 position, Vector2 size, Color color)
    {
        var button = PillButton(name, parent, "", position, size, color);
        LocalizedText.Attach(button.GameObject.GetComponentInChildren<Text>()!, captionKey, showNow: true);
        return button;
    }

    /// <summary>A rounded pill button with a bold caption.</summary>
    public static Button PillButton(string name, Transform parent, string caption, Vector2 position, Vector2 size, Color color)
    {
        var body = Panel(name, parent, position, size, color, size.Y / 2f, 14f);
        var label = Label("caption", body.RectTransform, caption, size.Y * 0.42f, Palette.Ink);
        label.Bold = true;
        return body.GameObject.AddComponent<Button>();
    }

    /// <summary>A round close button with a drawn cross.</summary>
    public static Button CloseButton(Transform parent, Vector2 position)
    {
        var body = Panel("close", parent, position, new Vector2(96f, 96f), Palette.Decline, 48f, 10f);
        foreach (var angle in new[] { 45f, -45f })
            Panel("cross", body.RectTransform, Vector2.Zero, new Vector2(50f, 12f), Palette.Text, 6f).RectTransform.LocalEulerAngles = new Vector3(0f, 0f, angle);
        return body.GameObject.AddComponent<Button>();
    }
}
