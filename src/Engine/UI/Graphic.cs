using System.Numerics;

namespace Engine.UI;

/// <summary>
/// Something an interface element draws (an image, a text). It draws in its rectangle's space, mapped
/// to the screen through its canvas; with <see cref="RaycastTarget"/> it also takes presses.
/// </summary>
public abstract class Graphic : UIBehaviour
{
    public Color Color { get; set; } = Color.White;

    /// <summary>A tint over <see cref="Color"/> that widgets set for their state (pressed, disabled), leaving the colour to game code.</summary>
    public Color StateTint { get; set; } = Color.White;

    /// <summary>Whether presses on this graphic reach the interface (and stop there).</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>Grows the rectangle that takes presses (left, bottom, right, top; positive shrinks).</summary>
    public Vector4 RaycastPadding { get; set; }

    /// <summary>Sets the colour's alpha, keeping its hue.</summary>
    public void SetAlpha(float alpha) => Color = Color.WithAlpha(alpha);

    /// <summary>Sizes the rectangle to the content's natural size, where the graphic has one.</summary>
    public virtual void SetNativeSize()
    {
    }

    /// <summary>Whether a screen point lands on this graphic, the screen mapping given.</summary>
    public virtual bool Hits(Vector2 screenPoint, in Matrix4x4 worldToScreen)
    {
        var toScreen = Transform.LocalToWorldMatrix * worldToScreen;
        if (!Matrix4x4.Invert(toScreen, out var toLocal))
            return false;
        var local = Vector2.Transform(screenPoint, toLocal);
        var r = RectTransform.Rect;
        var p = RaycastPadding;
        return local.X >= r.XMin + p.X && local.X < r.XMax - p.Z && local.Y >= r.YMin + p.Y && local.Y < r.YMax - p.W;
    }

    internal void Draw(in UIDrawContext context)
    {
        var toScreen = Transform.LocalToWorldMatrix * context.WorldToScreen;
        if (!context.Clip.Overlaps(ScreenBounds(toScreen)))
            return;
        var components = GameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Shadow { IsActiveAndEnabled: true } effect)
                continue;
            for (var pass = 0; pass < effect.PassCount; pass++)
            {
                var offset = effect.PassOffset(pass);
                var shifted = Matrix4x4.CreateTranslation(offset.X, offset.Y, 0f) * toScreen;
                DrawPass(context, shifted, effect.EffectColor, effect.Softness);
            }
        }
        DrawPass(context, toScreen, null, 0f);
    }

    /// <summary>The local rectangle around everything the graphic draws; its own rectangle unless the content runs past it.</summary>
    protected virtual Rect DrawnBounds => RectTransform.Rect;

    /// <summary>The screen box around the drawing and its shadow or outline passes.</summary>
    private Rect ScreenBounds(in Matrix4x4 toScreen)
    {
        var local = DrawnBounds;
        var components = GameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Shadow { IsActiveAndEnabled: true } effect)
                continue;
            var reach = MathF.Abs(effect.EffectDistance.X) + MathF.Abs(effect.EffectDistance.Y) + effect.Softness;
            local = new Rect(local.X - reach, local.Y - reach, local.Width + 2f * reach, local.Height + 2f * reach);
        }
        var a = ToScreen(local.Min, toScreen);
        var b = ToScreen(local.Max, toScreen);
        var c = ToScreen(new Vector2(local.XMin, local.YMax), toScreen);
        var d = ToScreen(new Vector2(local.XMax, local.YMin), toScreen);
        return Rect.FromMinMax(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }

    /// <summary>
    /// Adds one pass of the drawing; <paramref name="toScreen"/> maps the rectangle's local space to screen
    /// pixels. An effect pass gives the colour every part takes (its alpha times the graphic's) and a softness.
    /// </summary>
    protected abstract void DrawPass(in UIDrawContext context, in Matrix4x4 toScreen, Color? effectColor, float softness);

    /// <summary>The colour a pass draws in: the graphic's own, or the effect's, faded by the canvas groups.</summary>
    protected Color PassColor(Color own, Color? effectColor, float alpha)
        => effectColor is { } effect ? effect.WithAlpha(effect.A * own.A * StateTint.A * alpha) : (own * StateTint).WithAlpha(own.A * StateTint.A * alpha);

    /// <summary>How many screen pixels one local unit covers.</summary>
    protected static float PixelScale(in Matrix4x4 toScreen) => MathF.Sqrt(toScreen.M11 * toScreen.M11 + toScreen.M12 * toScreen.M12);

    protected static Vector2 ToScreen(Vector2 local, in Matrix4x4 m) => new(local.X * m.M11 + local.Y * m.M21 + m.M41, local.X * m.M12 + local.Y * m.M22 + m.M42);

    /// <summary>
    /// A local rectangle on the screen as an upright rectangle and the turn (cosine and sine; zero for none)
    /// about its centre that places it; false when the mapping stretches or shears it out of shape.
    /// </summary>
    protected static bool ToScreenRect(Rect local, in Matrix4x4 m, out Rect screen, out Vector2 turn)
    {
        var x = new Vector2(m.M11, m.M12);
        var y = new Vector2(m.M21, m.M22);
        var scale = x.Length();
        screen = default;
        turn = default;
        if (scale <= 0f || MathF.Abs(y.Length() - scale) > scale * 1e-3f || MathF.Abs(Vector2.Dot(x, y)) > scale * scale * 1e-3f)
            return false;
        var centre = ToScreen(local.Center, m);
        var size = local.Size * scale;
        screen = new Rect(centre.X - size.X / 2f, centre.Y - size.Y / 2f, size.X, size.Y);
        var direction = x / scale;
        if (MathF.Abs(direction.Y) > 1e-4f || direction.X < 0f)
            turn = direction;
        return true;
    }
}
