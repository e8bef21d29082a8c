using System.Numerics;

namespace Engine.UI;

/// <summary>Draws its graphic once more behind itself, offset and in one colour (its alpha times the graphic's); with softness a rounded panel's shadow is blurred.</summary>
public class Shadow : UIBehaviour
{
    public Color EffectColor { get; set; } = new(0f, 0f, 0f, 0.5f);

    /// <summary>The offset in interface units.</summary>
    public Vector2 EffectDistance { get; set; } = new(1f, -1f);

    /// <summary>How far a rounded panel's shadow fades out, in interface units (0: a hard shadow).</summary>
    public float Softness { get; set; }

    /// <summary>How many copies the effect draws.</summary>
    public virtual int PassCount => 1;

    /// <summary>The offset of copy <paramref name="pass"/>.</summary>
    public virtual Vector2 PassOffset(int pass) => EffectDistance;
}
