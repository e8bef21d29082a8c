using System.Numerics;

namespace Engine.UI;

/// <summary>Draws its graphic four times behind itself, offset diagonally: an outline around text.</summary>
public sealed class Outline : Shadow
{
    public override int PassCount => 4;

    public override Vector2 PassOffset(int pass)
    {
        var d = EffectDistance;
        return pass switch
        {
            0 => new Vector2(d.X, d.Y),
            1 => new Vector2(d.X, -d.Y),
            2 => new Vector2(-d.X, d.Y),
            _ => new Vector2(-d.X, -d.Y),
        };
    }
}
