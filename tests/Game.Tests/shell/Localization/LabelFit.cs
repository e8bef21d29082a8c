using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.Tests.Shell.Localization;

/// <summary>
/// What a player sees wrong with a label: letters outside its own box, a word split across lines, or letters
/// running under a button drawn over them.
/// </summary>
internal static class LabelFit
{
    /// <summary>Reference units a glyph's edge may stray; anti-aliasing, no more.</summary>
    private const float Slack = 2f;

    /// <summary>Screen pixels two rectangles must share in both directions before one is said to cover the other.</summary>
    private const float Overlap = 3f;

    /// <summary>The label's faults, each a line naming it; none for a label that is hidden.</summary>
    public static IEnumerable<string> Faults(Text label, string language)
    {
        if (!label.IsActiveAndEnabled || label.Value.Trim().Length == 0)
            yield break;
        var name = $"{language} {TemplateLabels.NameOf(label)} \"{label.Value}\"";
        var ink = InkBox(label);
        var box = label.RectTransform.Rect;
        if (ink.XMin < box.XMin - Slack || ink.XMax > box.XMax + Slack || ink.YMin < box.YMin - Slack || ink.YMax > box.YMax + Slack)
            yield return $"{name}: letters {Show(ink)} outside the box {Show(box)}";
        if (label.Layout.SplitsWord)
            yield return $"{name}: a word is split across lines";
        if (IsSeen(label) && CoveringButton(label, ink) is { } button)
            yield return $"{name}: runs under the button {TemplateLabels.NameOf(button)}";
    }

    private static string Show(Rect r) => $"({r.XMin:0},{r.YMin:0})-({r.XMax:0},{r.YMax:0})";

    /// <summary>Where the label's letters reach on screen.</summary>
    public static Rect InkOnScreen(Text label) => ScreenRect(label.RectTransform, InkBox(label));

    /// <summary>Where the label's letters reach, in its rectangle's space: each glyph from its advance and the font's ascent and descent.</summary>
    private static Rect InkBox(Text label)
    {
        var font = label.Font!;
        var glyphs = label.Layout.Glyphs;
        if (glyphs.Length == 0)
            return default;
        var min = new Vector2(float.PositiveInfinity);
        var max = new Vector2(float.NegativeInfinity);
        foreach (var glyph in glyphs)
        {
            var advance = font.Advance(glyph.Codepoint) * glyph.Size;
            min = Vector2.Min(min, glyph.Pen - new Vector2(0f, font.Descent * glyph.Size));
            max = Vector2.Max(max, glyph.Pen + new Vector2(advance, font.Ascent * glyph.Size));
        }
        return Rect.FromMinMax(min, max);
    }

    /// <summary>A visible button drawn after the label in its canvas, not one it belongs to, whose face lies over the letters.</summary>
    private static Selectable? CoveringButton(Text label, Rect ink)
    {
        var canvas = label.GameObject.GetComponentInParent<Canvas>()!.RootCanvas;
        var order = new List<Transform>();
        Walk(canvas.Transform, order);
        var after = order.IndexOf(label.Transform);
        var inkOnScreen = ScreenRect(label.RectTransform, ink);
        foreach (var transform in order.Skip(after + 1))
        {
            if (transform.GameObject.GetComponent<Selectable>() is not { IsActiveAndEnabled: true } button || !IsSeen(button) || IsAncestor(transform, label.Transform))
                continue;
            if (button.GameObject.GetComponent<Graphic>() is not { } face || face.Color.A * Alpha(face) < 0.1f)
                continue;
            var shared = inkOnScreen.Intersect(((RectTransform)transform).ScreenRect());
            if (shared.Width > Overlap && shared.Height > Overlap)
                return button;
        }
        return null;
    }

    private static void Walk(Transform transform, List<Transform> order)
    {
        if (!transform.GameObject.ActiveInHierarchy)
            return;
        order.Add(transform);
        for (var i = 0; i < transform.ChildCount; i++)
            Walk(transform.GetChild(i), order);
    }

    private static bool IsAncestor(Transform maybe, Transform of)
    {
        for (var t = of.Parent; t is not null; t = t.Parent)
        {
            if (t == maybe)
                return true;
        }
        return false;
    }

    /// <summary>Whether the player can see the component: not faded out by a canvas group.</summary>
    private static bool IsSeen(Component component) => Alpha(component) > 0.1f;

    private static float Alpha(Component component)
    {
        var alpha = 1f;
        for (var t = component.Transform; t is not null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<CanvasGroup>() is { } group)
                alpha *= group.Alpha;
        }
        return alpha;
    }

    private static Rect ScreenRect(RectTransform rect, Rect local)
    {
        var camera = rect.GameObject.GetComponentInParent<Canvas>()?.EventCamera;
        var min = new Vector2(float.PositiveInfinity);
        var max = new Vector2(float.NegativeInfinity);
        foreach (var corner in new[] { local.Min, local.Max, new Vector2(local.XMin, local.YMax), new Vector2(local.XMax, local.YMin) })
        {
            var world = Vector3.Transform(new Vector3(corner, 0f), rect.LocalToWorldMatrix);
            var screen = RectTransform.WorldToScreenPoint(world, camera);
            min = Vector2.Min(min, screen);
            max = Vector2.Max(max, screen);
        }
        return Rect.FromMinMax(min, max);
    }
}
