using System.Numerics;
using Engine;
using Game.Map.Shooters;
using Game.Map.Terrain;

namespace Game.Map.Mechanisms;

/// <summary>A laser emitter that its button turns; the argument's last "_" number is its starting angle.</summary>
public class LaserElementMono : BaseTerrainMono
{
    public Transform? body;

    /// <summary>Degrees a second while its button is held.</summary>
    public float rotateSpeed = 10f;

    public override void BeforeStart(bool placedInGrid)
    {
        base.BeforeStart(placedInGrid);
        if (body is null)
            return;
        body.LocalEulerAngles = Vector3.Zero;
        if (TrapAim.LastNumber(Arg) is { } start)
            body.LocalEulerAngles = new Vector3(0f, 0f, start);
    }

    public void Rotate() => body?.RotateZ(rotateSpeed * Time.DeltaTime);
}
