using System.Numerics;

namespace Engine.UI;

/// <summary>What a graphic is drawn with: the frame's list, its canvas's world-to-screen mapping and the inherited alpha.</summary>
public readonly struct UIDrawContext
{
    public UIDrawContext(DrawList list, Matrix4x4 worldToScreen, float alpha)
    {
        List = list;
        WorldToScreen = worldToScreen;
        Alpha = alpha;
    }

    public DrawList List { get; }

    public Matrix4x4 WorldToScreen { get; }

    /// <summary>The product of the canvas groups above.</summary>
    public float Alpha { get; }

    public UIDrawContext WithAlpha(float alpha) => new(List, WorldToScreen, alpha);
}
