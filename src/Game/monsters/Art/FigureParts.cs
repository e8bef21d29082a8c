using System.Numerics;
using Engine;

namespace Game.Monsters.Art;

/// <summary>One part of a figure: its image, its size in world units, where it sits and which point of it is held.</summary>
public readonly record struct FigurePart(PixelImage Image, Vector2 Size, Vector2 At, Vector2 Pivot)
{
    public FigurePart(PixelImage image, Vector2 size, Vector2 at) : this(image, size, at, new Vector2(0.5f, 0.5f))
    {
    }
}

/// <summary>The layered parts of one kind's figure seen from above, facing up, and how it strikes.</summary>
public sealed record FigureParts(
    FigurePart Body,
    FigurePart Head,
    FigurePart? Weapon,
    FigurePart? Foot,
    Vector2[] Feet,
    float ShadowRadius,
    StrikeMotion Motion);
