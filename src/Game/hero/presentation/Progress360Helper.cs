using System.Numerics;
using Engine;

namespace Game.Hero.Presentation;

/// <summary>A ring over a character that fills clockwise with the share of a timed action done.</summary>
public sealed class Progress360Helper : Behaviour
{
    public const int Segments = 48;
    public const float Radius = 0.6f;

    /// <summary>The ring's arc.</summary>
    public LineRenderer? progressRenderer;

    /// <summary>The angle left unfilled, in degrees: 360 for an empty ring, 0 for a full one.</summary>
    public float angleValue = 360f;

    private readonly Vector3[] points = new Vector3[Segments + 1];

    /// <summary>Fills the ring to the share (clamped to 0..1).</summary>
    public void SetProgressBarValue(float fraction)
    {
        fraction = Math.Clamp(fraction, 0f, 1f);
        angleValue = (1f - fraction) * 360f;
        if (progressRenderer is null)
            return;
        var count = (int)MathF.Ceiling(fraction * Segments);
        if (count == 0)
        {
            progressRenderer.Clear();
            return;
        }
        for (var i = 0; i <= count; i++)
        {
            var angle = 90f - 360f * fraction * i / count;
            points[i] = new Vector3(Mathf.DirectionOf(angle) * Radius, 0f);
        }
        progressRenderer.SetPoints(points.AsSpan(0, count + 1));
    }
}
