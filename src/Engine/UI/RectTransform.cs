using System.Numerics;

namespace Engine.UI;

/// <summary>
/// The transform of an interface element: a rectangle placed by anchors in its parent's rectangle,
/// a pivot, an anchored position and a size delta. Its local position follows from those (and
/// setting the local position moves the anchored position), so the rest of the engine sees an
/// ordinary transform.
/// </summary>
public sealed class RectTransform : Transform
{
    private Vector2 _anchorMin = new(0.5f, 0.5f);
    private Vector2 _anchorMax = new(0.5f, 0.5f);
    private Vector2 _pivot = new(0.5f, 0.5f);
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta = new(100f, 100f);
    private Rect _rect = new(-50f, -50f, 100f, 100f);
    private Vector2 _placedLocal;
    private bool _placing;

    public enum Axis
    {
        Horizontal,
        Vertical,
    }

    public enum Edge
    {
        Left,
        Right,
        Top,
        Bottom,
    }

    /// <summary>A new interface object with a rect transform, under <paramref name="parent"/> when given (local placement kept).</summary>
    public static RectTransform Create(string name, Transform? parent = null)
    {
        var rect = new RectTransform();
        _ = new GameObject(name, rect);
        if (parent is not null)
            rect.SetParent(parent, worldPositionStays: false);
        return rect;
    }

    /// <summary>Sets anchors, pivot, anchored position and size in one go.</summary>
    public RectTransform Place(Vector2 anchorMin, Vector2 anchorMax, Vector2 anchoredPosition, Vector2 sizeDelta, Vector2? pivot = null)
    {
        _anchorMin = anchorMin;
        _anchorMax = anchorMax;
        _pivot = pivot ?? _pivot;
        _anchoredPosition = anchoredPosition;
        _sizeDelta = sizeDelta;
        Place();
        return this;
    }

    /// <summary>The lower-left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Set(ref _anchorMin, value);
    }

    /// <summary>The upper-right anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Set(ref _anchorMax, value);
    }

    /// <summary>The point of the rectangle, as a fraction of its size, that sits at the local position.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => Set(ref _pivot, value);
    }

    /// <summary>The pivot's offset from the anchors' reference point.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set => Set(ref _anchoredPosition, value);
    }

    public Vector3 AnchoredPosition3D
    {
        get => new(_anchoredPosition, LocalPosition.Z);
        set
        {
            AnchoredPosition = new Vector2(value.X, value.Y);
            if (LocalPosition.Z != value.Z)
                LocalPosition = new Vector3(LocalPosition.X, LocalPosition.Y, value.Z);
        }
    }

    /// <summary>The size beyond the distance between the anchors.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Set(ref _sizeDelta, value);
    }

    /// <summary>The lower-left corner's offset from the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => _anchoredPosition - _sizeDelta * _pivot;
        set
        {
            var offset = value - OffsetMin;
            _sizeDelta -= offset;
            _anchoredPosition += offset * (Vector2.One - _pivot);
            Place();
        }
    }

    /// <summary>The upper-right corner's offset from the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => _anchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        set
        {
            var offset = value - OffsetMax;
            _sizeDelta += offset;
            _anchoredPosition += offset * _pivot;
            Place();
        }
    }

    /// <summary>The rectangle in local space, the pivot at the origin.</summary>
    public Rect Rect => _rect;

    /// <summary>The parent's rectangle (empty at the origin for a parent that is not a rectangle).</summary>
    public Rect ParentRect => Parent is RectTransform parent ? parent._rect : default;

    /// <summary>Corners in local space: lower left, upper left, upper right, lower right.</summary>
    public void GetLocalCorners(Span<Vector3> corners)
    {
        var r = _rect;
        corners[0] = new Vector3(r.XMin, r.YMin, 0f);
        corners[1] = new Vector3(r.XMin, r.YMax, 0f);
        corners[2] = new Vector3(r.XMax, r.YMax, 0f);
        corners[3] = new Vector3(r.XMax, r.YMin, 0f);
    }

    /// <summary>Corners in world space: lower left, upper left, upper right, lower right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        GetLocalCorners(corners);
        var m = LocalToWorldMatrix;
        for (var i = 0; i < 4; i++)
            corners[i] = Vector3.Transform(corners[i], m);
    }

    /// <summary>Sets the size along one axis, keeping the anchors (and the pivot where it is).</summary>
    public void SetSizeWithCurrentAnchors(Axis axis, float size)
    {
        var i = (int)axis;
        var parentSize = ParentRect.Size;
        var delta = _sizeDelta;
        var span = Component(_anchorMax, i) - Component(_anchorMin, i);
        delta = With(delta, i, size - Component(parentSize, i) * span);
        SizeDelta = delta;
    }

    /// <summary>Anchors the rectangle to one edge of its parent, <paramref name="inset"/> in from it, <paramref name="size"/> wide.</summary>
    public void SetInsetAndSizeFromParentEdge(Edge edge, float inset, float size)
    {
        var axis = edge is Edge.Top or Edge.Bottom ? 1 : 0;
        var end = edge is Edge.Top or Edge.Right;
        var anchor = end ? 1f : 0f;
        _anchorMin = With(_anchorMin, axis, anchor);
        _anchorMax = With(_anchorMax, axis, anchor);
        _sizeDelta = With(_sizeDelta, axis, size);
        var pivot = Component(_pivot, axis);
        var position = end ? -inset - size * (1f - pivot) : inset + size * pivot;
        _anchoredPosition = With(_anchoredPosition, axis, position);
        Place();
    }

    /// <summary>Whether a screen point falls inside the rectangle, seen through <paramref name="camera"/> (none for overlay canvases).</summary>
    public bool ContainsScreenPoint(Vector2 screenPoint, Camera? camera = null)
        => ScreenToLocalPoint(screenPoint, camera, out var local) && _rect.Contains(local);

    /// <summary>A screen point in the rectangle's local space; false when the rectangle is seen edge on.</summary>
    public bool ScreenToLocalPoint(Vector2 screenPoint, Camera? camera, out Vector2 local)
    {
        var world = ScreenToWorldPoint(screenPoint, camera);
        if (!Matrix4x4.Invert(LocalToWorldMatrix, out var inverse))
        {
            local = default;
            return false;
        }
        local = Vector3.Transform(world, inverse).XY();
        return true;
    }

    /// <summary>A screen point on the rectangle's plane in world space.</summary>
    public static Vector3 ScreenToWorldPoint(Vector2 screenPoint, Camera? camera)
        => camera is null ? new Vector3(screenPoint, 0f) : camera.ScreenToWorldPoint(new Vector3(screenPoint, 0f));

    /// <summary>A world point in screen pixels, seen through <paramref name="camera"/> (none for overlay canvases).</summary>
    public static Vector2 WorldToScreenPoint(Vector3 world, Camera? camera)
        => camera is null ? world.XY() : camera.WorldToScreenPoint(world).XY();

    /// <summary>The rectangle's centre in screen pixels, seen through its canvas's event camera.</summary>
    public Vector2 ScreenCenter()
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        GetWorldCorners(corners);
        var camera = GameObject.GetComponentInParent<Canvas>()?.EventCamera;
        return WorldToScreenPoint((corners[0] + corners[2]) * 0.5f, camera);
    }

    /// <summary>The screen rectangle around the rectangle's corners, seen through its canvas's event camera.</summary>
    public Rect ScreenRect()
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        GetWorldCorners(corners);
        var camera = GameObject.GetComponentInParent<Canvas>()?.EventCamera;
        var min = new Vector2(float.PositiveInfinity);
        var max = new Vector2(float.NegativeInfinity);
        foreach (var corner in corners)
        {
            var p = WorldToScreenPoint(corner, camera);
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        return Rect.FromMinMax(min, max);
    }

    /// <summary>Places the root of a canvas: its size, centre and scale are the canvas's to set.</summary>
    internal void Drive(Vector2 size, Vector2 centre, float scale)
    {
        var scaleVector = new Vector3(scale, scale, 1f);
        if (LocalScale != scaleVector)
            LocalScale = scaleVector;
        _anchorMin = _anchorMax = Vector2.Zero;
        _pivot = new Vector2(0.5f, 0.5f);
        _sizeDelta = size;
        _anchoredPosition = centre;
        Place();
    }

    protected override void OnParentChanged() => Place();

    protected override void OnTransformChanged()
    {
        // Someone moved the local position directly (a tween, a drag): the anchored position follows.
        if (_placing)
            return;
        var local = LocalPosition;
        if (local.X == _placedLocal.X && local.Y == _placedLocal.Y)
            return;
        _anchoredPosition = new Vector2(local.X, local.Y) - AnchorReference(ParentRect);
        _placedLocal = new Vector2(local.X, local.Y);
    }

    private void Set(ref Vector2 field, Vector2 value)
    {
        if (field == value)
            return;
        field = value;
        Place();
    }

    private Vector2 AnchorReference(Rect parent)
        => parent.Min + (_anchorMin + (_anchorMax - _anchorMin) * _pivot) * parent.Size;

    /// <summary>Works out the rectangle and local position, then lets children follow a changed rectangle.</summary>
    private void Place()
    {
        var parent = ParentRect;
        var size = (_anchorMax - _anchorMin) * parent.Size + _sizeDelta;
        var rect = new Rect(-_pivot.X * size.X, -_pivot.Y * size.Y, size.X, size.Y);
        var target = AnchorReference(parent) + _anchoredPosition;
        var local = LocalPosition;
        _placedLocal = target;
        if (local.X != target.X || local.Y != target.Y)
        {
            _placing = true;
            LocalPosition = new Vector3(target, local.Z);
            _placing = false;
        }
        if (rect == _rect)
            return;
        _rect = rect;
        for (var i = 0; i < ChildCount; i++)
        {
            if (GetChild(i) is RectTransform child)
                child.Place();
        }
    }

    private static float Component(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;

    private static Vector2 With(Vector2 v, int axis, float value) => axis == 0 ? new Vector2(value, v.Y) : new Vector2(v.X, value);
}
