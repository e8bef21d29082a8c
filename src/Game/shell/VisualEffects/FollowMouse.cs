using System.Numerics;
using Engine;

namespace Game.Shell.VisualEffects;

/// <summary>Turns its object so that its up axis points at the pointer.</summary>
public sealed class FollowMouse : Behaviour
{
    /// <summary>Depth of the world point under the pointer.</summary>
    public const float PointerDepth = 10f;
    public const float TurnRate = 10000f;

    public Camera? mainCamera;
    public float angle;
    public Vector2 direction;

    protected override void Start() => mainCamera = Camera.Main;

    protected override void Update()
    {
        if (mainCamera is null)
            return;
        var pointer = Input.PointerPosition;
        var world = mainCamera.ScreenToWorldPoint(new Vector3(pointer.X, pointer.Y, PointerDepth));
        var at = Transform.Position;
        direction = new Vector2(world.X - at.X, world.Y - at.Y);
        angle = MathF.Atan2(direction.Y, direction.X) * Mathf.Rad2Deg;
        var goal = Rotations.AboutZ(angle - 90f);
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, goal, Mathf.Clamp01(Time.DeltaTime * TurnRate));
    }
}
