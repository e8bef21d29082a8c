using System.Numerics;

namespace Engine.UI;

/// <summary>
/// Runs the interface: routes the pointer to the topmost element before any update (EarlyUpdate),
/// lays canvases out and moves scroll views before drawing (BeforeDraw), and draws every canvas after
/// the world cameras (Draw). Added by the first canvas that goes live.
/// </summary>
public sealed class UISystem : EngineSystem
{
    private readonly List<Canvas> _canvases = new();
    private readonly List<ScrollRect> _scrollRects = new();
    private readonly PointerRouter _router;

    public UISystem() => _router = new PointerRouter(this);

    /// <summary>The running host's interface, if it has one.</summary>
    public static UISystem? Current => GameHost.Current?.GetSystem<UISystem>();

    /// <summary>How far (screen pixels) a held press moves before it becomes a drag.</summary>
    public float DragThreshold { get; set; } = 10f;

    /// <summary>The focused input field, or the selectable pressed last.</summary>
    public GameObject? SelectedObject { get; set; }

    /// <summary>Whether the pointer is over an element that takes presses.</summary>
    public bool IsPointerOverInterface => _router.Hovered.Alive();

    /// <summary>Whether the current press landed on the interface: the room must not act on it, from press to release.</summary>
    public bool PointerTaken => _router.PressTaken;

    public override int Order => -100;

    /// <summary>The running host's interface, added when missing.</summary>
    public static UISystem Require()
    {
        var host = GameHost.Require();
        return host.GetSystem<UISystem>() ?? host.AddSystem(new UISystem());
    }

    public override void EarlyUpdate()
    {
        FitCanvases();
        SortCanvases();
        _router.Process(Host.Input);
    }

    public override void BeforeDraw()
    {
        FitCanvases();
        LayoutCanvases();
        var reported = false;
        foreach (var scroll in _scrollRects)
            reported |= scroll.Step(Time.UnscaledDeltaTime);
        // Listeners of a moved list may have filled or added rows: lay those out before they are drawn.
        if (reported)
            LayoutCanvases();
    }

    public override void Draw(DrawList list)
    {
        SortCanvases();
        foreach (var canvas in _canvases)
        {
            if (canvas.DrawsAlone)
                DrawCanvas(list, canvas);
        }
    }

    /// <summary>The topmost graphic under a screen point that takes presses, across all canvases; nothing off the screen.</summary>
    public Graphic? Raycast(Vector2 screenPoint, out Canvas? canvas)
    {
        canvas = null;
        // Content laid out past the screen's edge is not there to be touched.
        if (!new Rect(0f, 0f, Screen.Width, Screen.Height).Contains(screenPoint))
            return null;
        for (var i = _canvases.Count - 1; i >= 0; i--)
        {
            canvas = _canvases[i];
            if (!canvas.DrawsAlone)
                continue;
            var blocked = !InheritedBlocks(canvas.Transform);
            var hit = RaycastNode(canvas.Transform, screenPoint, canvas.RootCanvas.WorldToScreen, blocked, isRoot: true);
            if (hit is not null)
                return hit;
        }
        canvas = null;
        return null;
    }

    internal void Add(Canvas canvas) => _canvases.Add(canvas);

    internal void Remove(Canvas canvas) => _canvases.Remove(canvas);

    internal void Add(ScrollRect scroll) => _scrollRects.Add(scroll);

    internal void Remove(ScrollRect scroll) => _scrollRects.Remove(scroll);

    private void FitCanvases()
    {
        foreach (var canvas in _canvases)
            canvas.FitToScreen();
    }

    private void LayoutCanvases()
    {
        foreach (var canvas in _canvases)
        {
            if (canvas.IsRootCanvas)
                LayoutRebuilder.Rebuild(canvas.RectTransform);
        }
    }

    private void SortCanvases() => _canvases.Sort(static (a, b) =>
    {
        if (a.SortingLayer != b.SortingLayer)
            return a.SortingLayer.CompareTo(b.SortingLayer);
        if (a.SortingOrder != b.SortingOrder)
            return a.SortingOrder.CompareTo(b.SortingOrder);
        return a.Sequence.CompareTo(b.Sequence);
    });

    private static void DrawCanvas(DrawList list, Canvas canvas)
    {
        var alpha = InheritedAlpha(canvas.Transform);
        var screen = new Rect(0f, 0f, Screen.Width, Screen.Height);
        DrawNode(new UIDrawContext(list, canvas.RootCanvas.WorldToScreen, alpha, screen), canvas.Transform, isRoot: true);
    }

    private static void DrawNode(in UIDrawContext context, Transform node, bool isRoot)
    {
        var go = node.GameObject;
        if (!go.ActiveInHierarchy)
            return;
        var alpha = context.Alpha;
        Mask? mask = null;
        var clips = false;
        var components = go.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Canvas { IsActiveAndEnabled: true, OverrideSorting: true } when !isRoot:
                    return;
                case CanvasGroup { IsActiveAndEnabled: true } group:
                    alpha = group.IgnoreParentGroups ? group.Alpha : alpha * group.Alpha;
                    break;
                case Mask { IsActiveAndEnabled: true } m:
                    mask = m;
                    clips = true;
                    break;
                case RectMask2D { IsActiveAndEnabled: true }:
                    clips = true;
                    break;
            }
        }
        if (alpha <= 0f)
            return;
        var local = context.WithAlpha(alpha);
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { IsActiveAndEnabled: true } graphic && (mask is null || mask.ShowMaskGraphic))
                graphic.Draw(local);
        }
        if (node.ChildCount == 0)
            return;
        if (!clips)
        {
            for (var i = 0; i < node.ChildCount; i++)
                DrawNode(local, node.GetChild(i), isRoot: false);
            return;
        }
        // A mask wholly off screen (or outside the masks above it) hides its whole subtree.
        var bounds = ScreenBounds((RectTransform)node, context.WorldToScreen);
        var inside = bounds.Intersect(context.Clip);
        if (inside.Width <= 0f || inside.Height <= 0f)
            return;
        context.List.PushClip(bounds);
        var clipped = local.WithClip(inside);
        for (var i = 0; i < node.ChildCount; i++)
            DrawNode(clipped, node.GetChild(i), isRoot: false);
        context.List.PopClip();
    }

    private static Graphic? RaycastNode(Transform node, Vector2 point, in Matrix4x4 worldToScreen, bool blocked, bool isRoot)
    {
        var go = node.GameObject;
        if (!go.ActiveInHierarchy)
            return null;
        var components = go.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Canvas { IsActiveAndEnabled: true, OverrideSorting: true } when !isRoot:
                    return null;
                case CanvasGroup { IsActiveAndEnabled: true } group:
                    blocked = group.IgnoreParentGroups ? !group.BlocksRaycasts : blocked || !group.BlocksRaycasts;
                    break;
                case Mask { IsActiveAndEnabled: true } or RectMask2D { IsActiveAndEnabled: true }:
                    if (!ScreenBounds((RectTransform)node, worldToScreen).Contains(point))
                        return null;
                    break;
            }
        }
        for (var i = node.ChildCount - 1; i >= 0; i--)
        {
            var hit = RaycastNode(node.GetChild(i), point, worldToScreen, blocked, isRoot: false);
            if (hit is not null)
                return hit;
        }
        if (blocked)
            return null;
        for (var i = components.Count - 1; i >= 0; i--)
        {
            if (components[i] is Graphic { IsActiveAndEnabled: true, RaycastTarget: true } graphic && graphic.Hits(point, worldToScreen))
                return graphic;
        }
        return null;
    }

    /// <summary>The screen rectangle around a rectangle's corners.</summary>
    internal static Rect ScreenBounds(RectTransform rect, in Matrix4x4 worldToScreen)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        rect.GetWorldCorners(corners);
        var min = new Vector2(float.PositiveInfinity);
        var max = new Vector2(float.NegativeInfinity);
        foreach (var corner in corners)
        {
            var p = Vector3.Transform(corner, worldToScreen).XY();
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        return Rect.FromMinMax(min, max);
    }

    private static float InheritedAlpha(Transform node)
    {
        var alpha = 1f;
        for (var t = node.Parent; t is not null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<CanvasGroup>() is { IsActiveAndEnabled: true } group)
            {
                alpha *= group.Alpha;
                if (group.IgnoreParentGroups)
                    break;
            }
        }
        return alpha;
    }

    private static bool InheritedBlocks(Transform node)
    {
        for (var t = node.Parent; t is not null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<CanvasGroup>() is { IsActiveAndEnabled: true } group)
            {
                if (!group.BlocksRaycasts)
                    return false;
                if (group.IgnoreParentGroups)
                    break;
            }
        }
        return true;
    }
}
