using System.Numerics;

namespace Engine.Physics;

/// <summary>
/// Moves its object by a motion in the room's plane, stopping short of colliders on
/// <see cref="CollisionMask"/> (none by default); a disabled controller does not move.
/// </summary>
public sealed class CharacterController : Behaviour
{
    /// <summary>Gap kept between the character's circle and what stopped it.</summary>
    public const float Skin = 0.01f;

    /// <summary>Radius of the character's circle for the stop test.</summary>
    public float Radius { get; set; } = 0.3f;

    public int CollisionMask { get; set; }

    /// <summary>Moves by the motion's x and y, clipped at the first obstacle in the way.</summary>
    public void Move(Vector3 motion)
    {
        if (!Enabled)
            return;
        var step = motion.XY();
        var length = step.Length();
        if (length <= 0f)
            return;
        if (CollisionMask != 0)
        {
            var hit = Physics2D.CircleCast(Transform.Position.XY(), Radius, step / length, length, CollisionMask);
            if (hit)
                step *= MathF.Max(0f, hit.Distance - Skin) / length;
        }
        Transform.Position += new Vector3(step, 0f);
    }
}
