using System.Numerics;
using Engine;

namespace Game.Hero.Presentation;

/// <summary>One drawn piece of a figure, pinned by name to a bone of the skeleton: its image, its size and offset on the bone in world units, and its place in the figure's drawing order.</summary>
public sealed class FigureLayer
{
    public FigureLayer(string bone, PixelImage sprite, Vector2 size, Vector2 offset = default, int order = 0)
    {
        Bone = bone;
        Sprite = sprite;
        Size = size;
        Offset = offset;
        Order = order;
    }

    /// <summary>The name of the bone the layer follows.</summary>
    public string Bone { get; }

    public PixelImage Sprite { get; }

    public Vector2 Size { get; }

    public Vector2 Offset { get; }

    /// <summary>Layers of a lower order are drawn first.</summary>
    public int Order { get; }
}
