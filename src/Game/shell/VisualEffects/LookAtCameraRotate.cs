using System.Numerics;
using Engine;

namespace Game.Shell.VisualEffects;

/// <summary>The spinning marker over the hero's current target.</summary>
public sealed class LookAtCameraRotate : Behaviour
{
    /// <summary>How far above the target the marker floats.</summary>
    public static readonly Vector3 Lift = new(0f, 0.5f, 0f);

    /// <summary>Degrees per second.</summary>
    public float rotateSpeed;
    public Transform? rotateObject;

    private static readonly HostLocal<Func<Transform?>?> heroTarget = new();

    /// <summary>The hero's current target (from the hero's attack range); set by the level, none outside one.</summary>
    public static Func<Transform?>? HeroTarget
    {
        get => heroTarget.Value;
        set => heroTarget.Value = value;
    }

    protected override void Update()
    {
        rotateObject?.RotateZ(rotateSpeed * Time.DeltaTime);
        var target = HeroTarget?.Invoke();
        if (target.Alive())
            Transform.Position = target!.Position + Lift;
    }
}
