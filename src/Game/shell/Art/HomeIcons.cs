/*
 * Composes each icon from rounded panels that Shape makes, with sizes and offsets given as
 * fractions of the icon's size so it scales as a whole. Details are mostly children of a main
 * panel, which is returned, so they move and turn with it. Emblem does the same for a list of
 * parts that draw themselves.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Color = Engine.Color;

namespace Game.Shell.Art;

/// <summary>The home screen's small flat icons, built from rounded shapes: coin, gem, heart, gear, padlock, star.</summary>
public static class HomeIcons
{
    public static Image Coin(Transform parent, Vector2 at, float size)
    {
        var body = Shape("coin", parent, at, size, Palette.Coin, size / 2f);
        // At size 100 the rim is a disc 70 across with radius 35, darkened 18 percent toward the
        // ink colour.
        Shape("rim", body.RectTransform, Vector2.Zero, size * 0.7f, Color.Lerp(Palette.Coin, Palette.Ink, 0.18f), size * 0.35f);
        Shape("shine", body.RectTransform, new Vector2(-size * 0.14f, size * 0.14f), size * 0.18f, Palette.Text.WithAlpha(0.7f), size * 0.09f);
        return body;
    }

    public static Image Gem(Transform parent, Vector2 at, float size)
    {
        var body = Shape("gem", parent, at, size * 0.72f, Palette.Gem, size * 0.1f);
        // Turns the square into a diamond; the facet is its child, so its up-left offset ends up
        // pointing left.
        body.RectTransform.LocalEulerAngles = new Vector3(0f, 0f, 45f);
        Shape("facet", body.RectTransform, new Vector2(-size * 0.1f, size * 0.1f), size * 0.26f, Palette.Text.WithAlpha(0.6f), size * 0.05f);
        return body;
    }

    public static Image Heart(Transform parent, Vector2 at, float size)
    {
        // A clear, unturned holder keeps the lobes' offsets upright; only the point inside it is
        // rotated, its lower corner making the tip.
        var holder = Shape("heart", parent, at, size, Color.Clear, 0f);
        var point = Shape("point", holder.RectTransform, new Vector2(0f, -size * 0.08f), size * 0.56f, Palette.Heart, size * 0.06f);
        point.RectTransform.LocalEulerAngles = new Vector3(0f, 0f, 45f);
        Shape("lobeA", holder.RectTransform, new Vector2(-size * 0.19f, size * 0.12f), size * 0.5f, Palette.Heart, size * 0.25f);
        Shape("lobeB", holder.RectTransform, new Vector2(size * 0.19f, size * 0.12f), size * 0.5f, Palette.Heart, size * 0.25f);
        return holder;
    }

    public static Image Gear(Transform parent, Vector2 at, float size)
    {
        var body = Shape("gear", parent, at, size * 0.72f, Palette.TextDim, size * 0.36f);
        for (var i = 0; i < 8; i++)
        {
            // At size 100 the body's radius is 36 and a tooth spans 28 to 48 from the centre, so
            // it overlaps the body and sticks out 12.
            var tooth = Shape("tooth", body.RectTransform, Mathf.DirectionOf(i * 45f) * size * 0.38f, size * 0.2f, Palette.TextDim, size * 0.05f);
            // Turned by its own angle, each tooth keeps a flat side facing outward.
            tooth.RectTransform.LocalEulerAngles = new Vector3(0f, 0f, i * 45f);
        }
        // The hole is a disc in the card colour, not a real opening, so it blends in only on a
        // card-coloured background.
        Shape("hole", body.RectTransform, Vector2.Zero, size * 0.3f, Palette.Card, size * 0.15f);
        return body;
    }

    public static Image Padlock(Transform parent, Vector2 at, float size, Color color)
    {
        // Made before the body so that the body is drawn over its lower end: at size 100 it
        // reaches down to -6, while the body's top is at 17.
        var shackle = Shape("shackle", parent, at + new Vector2(0f, size * 0.22f), size * 0.56f, color, size * 0.28f);
        Shape("gap", shackle.RectTransform, Vector2.Zero, size * 0.32f, Palette.Card, size * 0.16f);
        // A sibling of the shackle, not its parent, so moving the returned image leaves the
        // shackle where it is.
        var body = Widgets.Panel("lock", parent, at - new Vector2(0f, size * 0.12f), new Vector2(size * 0.8f, size * 0.58f), color, size * 0.12f);
        Shape("keyhole", body.RectTransform, Vector2.Zero, size * 0.14f, Palette.Card, size * 0.07f);
        return body;
    }

    public static Image Star(Transform parent, Vector2 at, float size, Color color)
    {
        var a = Shape("star", parent, at, size * 0.6f, color, size * 0.06f);
        a.RectTransform.LocalEulerAngles = new Vector3(0f, 0f, 45f);
        // The child's 45 degrees add to its parent's, making 90, so it looks upright against the
        // diamond and gives eight points.
        Shape("point", a.RectTransform, Vector2.Zero, size * 0.6f, color, size * 0.06f).RectTransform.LocalEulerAngles = new Vector3(0f, 0f, 45f);
        return a;
    }

    /// <summary>A flat rounded square (a circle when the radius is half the size).</summary>
    public static Image Shape(string name, Transform parent, Vector2 at, float size, Color color, float radius)
        => Widgets.Panel(name, parent, at, new Vector2(size, size), color, radius);

    /// <summary>Draws an emblem from its parts: the first on the parent, the others on the first, so they sit and turn with it.</summary>
    public static Image Emblem(Transform parent, IReadOnlyList<IconPart> parts)
    {
        // The list needs at least one part; an empty one throws here.
        var main = parts[0].Draw(parent);
        for (var i = 1; i < parts.Count; i++)
            parts[i].Draw(main.RectTransform);
        return main;
    }
}

