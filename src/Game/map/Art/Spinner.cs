using Engine;

namespace Game.Map.Art;

/// <summary>A look that turns its object about z at a steady rate while it is shown (blades, whirls).</summary>
public class Spinner : Behaviour
{
    /// <summary>Degrees a second; negative turns clockwise.</summary>
    public float degreesPerSecond = -720f;

    protected override void Update() => Transform.RotateZ(degreesPerSecond * Time.DeltaTime);
}
