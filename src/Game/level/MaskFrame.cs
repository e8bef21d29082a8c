using System.Numerics;
using Engine;

namespace Game.Level;

/// <summary>
/// The closing mask's dark frame: four dark bands fill the mask's area around its hole (its first child), so
/// the view is dark everywhere but inside the hole, whatever the hole's size.
/// </summary>
public sealed class MaskFrame : Behaviour
{
    /// <summary>The mask's area, centred on the mask.</summary>
    public SpriteRenderer? area;

    /// <summary>The hole's world size at scale 1.</summary>
    public float holeSize = 4f;

    public SpriteRenderer?[] bands = new SpriteRenderer?[4];

    protected override void LateUpdate()
    {
        if (area is null || Transform.ChildCount == 0)
            return;
        var hole = Transform.GetChild(0);
        var half = area.Size / 2f;
        var centre = Transform.Position.XY();
        var min = centre - half;
        var max = centre + half;
        var h = holeSize * hole.LocalScale.X / 2f;
        var hMin = Vector2.Clamp(hole.Position.XY() - new Vector2(h), min, max);
        var hMax = Vector2.Clamp(hole.Position.XY() + new Vector2(h), min, max);
        Band(0, new Vector2(min.X, min.Y), new Vector2(hMin.X, max.Y));
        Band(1, new Vector2(hMax.X, min.Y), new Vector2(max.X, max.Y));
        Band(2, new Vector2(hMin.X, min.Y), new Vector2(hMax.X, hMin.Y));
        Band(3, new Vector2(hMin.X, hMax.Y), new Vector2(hMax.X, max.Y));
    }

    private void Band(int index, Vector2 from, Vector2 to)
    {
        if (bands[index] is not { } band)
            return;
        var size = Vector2.Max(to - from, Vector2.Zero);
        band.Size = size;
        band.Transform.Position = new Vector3((from + to) / 2f, band.Transform.Position.Z);
    }
}
