using System.Numerics;

namespace Engine.UI;

/// <summary>What a graphic is drawn with: the frame's list, its canvas's world-to-screen mapping, the inherited alpha and the screen rectangle it shows through.</summary>
public readonly struct UIDrawContext
{
    public UIDrawContext(DrawList list, Matrix4x4 worldToScreen, float alpha, Rect clip)
    {
        List = list;
        WorldToScreen = worldToScreen;
        Alpha = alpha;
        Clip = clip;
    }

    public DrawList List { get; }

    public Matrix4x4 WorldToScreen { get; }

    /// <summary>The product of the canvas groups above.</summary>
    public float Alpha { get; }

    /// <summary>The screen, cut down by the masks above: what lies wholly outside it is not drawn.</summary>
    public Rect Clip { get; }

    public UIDrawContext WithAlpha(float alpha) => new(List, WorldToScreen, alpha, Clip);

    public UIDrawContext WithClip(Rect clip) => new(List, WorldToScreen, Alpha, clip);
}
