using System.Numerics;
using Engine;
using Engine.UI;
using Color = Engine.Color;

namespace Game.Shell.Art;

/// <summary>One flat shape of a drawn emblem: its place, size, colour, rounding and turn in degrees.</summary>
public readonly record struct IconPart(string Name, Vector2 At, Vector2 Size, Color Color, float Radius, float Turn = 0f)
{
    /// <summary>A square part.</summary>
    public IconPart(string name, Vector2 at, float size, Color color, float radius, float turn = 0f)
        : this(name, at, new Vector2(size, size), color, radius, turn)
    {
    }

    public Image Draw(Transform parent)
    {
        var image = Widgets.Panel(Name, parent, At, Size, Color, Radius);
        image.RectTransform.LocalEulerAngles = new Vector3(0f, 0f, Turn);
        return image;
    }
}
