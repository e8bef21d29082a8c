using System.Numerics;

namespace Engine.UI;

/// <summary>
/// The root of an interface tree. A root canvas over the screen (or in front of a camera) sizes its
/// rectangle to the screen divided by its scale factor; a world-space canvas is placed like any object.
/// Canvases draw after the world cameras, ordered by sorting layer, sorting order, then creation;
/// a nested canvas with <see cref="OverrideSorting"/> draws as a canvas of its own.
/// </summary>
public sealed class Canvas : UIBehaviour
{
    private static long _sequence;
    private float _scaleFactor = 1f;

    public RenderMode RenderMode { get; set; } = RenderMode.ScreenSpaceOverlay;

    /// <summary>The camera of a camera or world-space canvas; without one a camera canvas acts as an overlay.</summary>
    public Camera? WorldCamera { get; set; }

    public int SortingLayer { get; set; }

    public int SortingOrder { get; set; }

    /// <summary>A nested canvas that sorts by its own layer and order instead of drawing inside its parent.</summary>
    public bool OverrideSorting { get; set; }

    /// <summary>Interface units to screen pixels: the scaler's answer when there is one.</summary>
    public float ScaleFactor
    {
        get => GetComponent<CanvasScaler>() is { IsActiveAndEnabled: true } scaler ? scaler.ComputeScaleFactor(new Vector2(Screen.Width, Screen.Height)) : _scaleFactor;
        set => _scaleFactor = value > 0f ? value : 1f;
    }

    /// <summary>Whether no canvas sits above this one.</summary>
    public bool IsRootCanvas => Transform.Parent?.GameObject.GetComponentInParent<Canvas>() is null;

    /// <summary>The outermost canvas this one belongs to.</summary>
    public Canvas RootCanvas
    {
        get
        {
            var root = this;
            for (var t = Transform.Parent; t is not null; t = t.Parent)
            {
                if (t.GameObject.GetComponent<Canvas>() is { } canvas)
                    root = canvas;
            }
            return root;
        }
    }

    /// <summary>Whether this canvas draws as a canvas of its own (a root, or a nested one overriding sorting).</summary>
    public bool DrawsAlone => OverrideSorting || IsRootCanvas;

    /// <summary>The camera that turns screen points into this canvas's world space; none for an overlay.</summary>
    public Camera? EventCamera
    {
        get
        {
            var root = RootCanvas;
            return root.RenderMode switch
            {
                RenderMode.ScreenSpaceOverlay => null,
                RenderMode.ScreenSpaceCamera => root.WorldCamera,
                _ => root.WorldCamera ?? Camera.Main,
            };
        }
    }

    internal long Sequence { get; private set; }

    /// <summary>World space to screen pixels for everything under this canvas.</summary>
    public Matrix4x4 WorldToScreen
    {
        get
        {
            var camera = EventCamera;
            if (camera is null)
                return Matrix4x4.Identity;
            var centre = camera.Transform.Position;
            var ppu = camera.PixelsPerUnit;
            return Matrix4x4.CreateTranslation(-centre.X, -centre.Y, 0f) * Matrix4x4.CreateScale(ppu, ppu, 1f)
                * Matrix4x4.CreateTranslation(Screen.Width / 2f, Screen.Height / 2f, 0f);
        }
    }

    /// <summary>Fits a root screen canvas to the screen (world-space canvases are left alone).</summary>
    public void FitToScreen()
    {
        if (RenderMode == RenderMode.WorldSpace || !IsRootCanvas)
            return;
        var scale = ScaleFactor;
        var screen = new Vector2(Screen.Width, Screen.Height);
        var camera = RenderMode == RenderMode.ScreenSpaceCamera ? WorldCamera : null;
        if (camera is null)
        {
            RectTransform.Drive(screen / scale, screen / 2f, scale);
            return;
        }
        var centre = camera.Transform.Position;
        RectTransform.Drive(screen / scale, new Vector2(centre.X, centre.Y), scale / camera.PixelsPerUnit);
    }

    protected override void Awake() => Sequence = ++_sequence;

    internal override void OnLiveChanged(bool live)
    {
        var system = UISystem.Require();
        if (live)
        {
            system.Add(this);
            FitToScreen();
        }
        else
        {
            system.Remove(this);
        }
    }
}
