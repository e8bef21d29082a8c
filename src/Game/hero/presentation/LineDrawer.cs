using System.Collections;
using System.Numerics;
using Engine;
using Color = Engine.Color;

namespace Game.Hero.Presentation;

/// <summary>
/// Shows the hero's route as a dashed line on the ground with an arrow head at its end. One drawer lives
/// with the level scene; callers test <see cref="instance"/> for none before use.
/// </summary>
public sealed class LineDrawer : Behaviour
{
    /// <summary>The dash pattern repeats twice per unit of route.</summary>
    public const float DashesPerUnit = 2f;

    /// <summary>The arrow sits this far short of the route's end.</summary>
    public const float ArrowSetBack = 0.5f;

    /// <summary>A fade-out lowers the line's alpha by this much a second.</summary>
    public const float FadeSpeed = 2f;

    private static readonly HostLocal<LineDrawer?> running = new();

    /// <summary>The level scene's drawer; none outside a level.</summary>
    public static LineDrawer? instance => running.Value.Alive() ? running.Value : null;

    public LineRenderer? line;
    public GameObject? arrow;
    private Routine? fadeRoutine;

    /// <summary>Shows the route through the points (at least two) ending at <paramref name="end"/>, the goal or the selected monster.</summary>
    public void Draw(IReadOnlyList<Vector3> points, Vector3 end)
    {
        var n = points.Count;
        var length = 0f;
        for (var i = 1; i < n; i++)
            length += Vector3.Distance(points[i - 1], points[i]);
        line!.TextureScale = new Vector2(DashesPerUnit * length, 1f);
        var direction = (end - points[n - 1]).XY();
        var up = direction.LengthSquared() > 0f ? Vector2.Normalize(direction) : Vector2.UnitY;
        if (arrow is not null)
        {
            arrow.Transform.Rotation = Rotations.AboutZ(Mathf.AngleOf(up) - 90f);
            arrow.Transform.Position = end != Vector3.Zero ? end - new Vector3(up * ArrowSetBack, 0f) : points[n - 1];
            arrow.SetActive(true);
        }
        line.SetPoints(points);
    }

    /// <summary>Hides the arrow and removes every point of the line.</summary>
    public void DrawStop()
    {
        arrow?.SetActive(false);
        line?.Clear();
    }

    /// <summary>A fresh white line: colours back to white, then cleared.</summary>
    public void Begin()
    {
        line!.Color = Color.White;
        Clear();
    }

    /// <summary>Stops a running fade-out and removes every point.</summary>
    public void Clear()
    {
        StopRoutine(fadeRoutine);
        fadeRoutine = null;
        line?.Clear();
    }

    /// <summary>Fades the line out in the colour, in about half a second, then clears it.</summary>
    public void End(Color color)
    {
        StopRoutine(fadeRoutine);
        fadeRoutine = StartRoutine(FadeOut(color));
    }

    protected override void Awake()
    {
        running.Value = this;
        line = GetComponent<LineRenderer>();
        arrow?.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (running.Value == this)
            running.Value = null;
    }

    private IEnumerator FadeOut(Color color)
    {
        var alpha = 1f;
        while (true)
        {
            line!.Color = color.WithAlpha(alpha);
            alpha -= FadeSpeed * Time.DeltaTime;
            if (alpha < 0f)
            {
                fadeRoutine = null;
                line.Clear();
                yield break;
            }
            yield return null;
        }
    }
}
