using System.Numerics;

namespace Engine.Physics;

/// <summary>
/// Moves its object by a motion in the room's plane, stopping short of colliders on
/// <see cref="CollisionMask"/> (none by default) and sliding what is left of the motion along the surface it
/// met, so a walk that grazes a corner rounds it; a disabled controller does not move.
/// </summary>
public sealed class CharacterController : Behaviour
{
    /// <summary>Gap kept between the character's circle and what stopped it.</summary>
    public const float Skin = 0.01f;

    /// <summary>Radius of the character's circle for the stop test.</summary>
    public float Radius { get; set; } = 0.3f;

    public int CollisionMask { get; set; }

    /// <summary>How many times one move slides along a surface it met.</summary>
    public const int Slides = 2;

    /// <summary>Moves by the motion's x and y, clipped at the first obstacle in the way, the rest slid along it.</summary>
    public void Move(Vector3 motion)
    {
        if (!Enabled)
            return;
        var remaining = motion.XY();
        if (remaining.LengthSquared() <= 0f)
            return;
        if (CollisionMask == 0)
        {
            Transform.Position += new Vector3(remaining, 0f);
            return;
        }
        var start = Transform.Position.XY();
        var moved = Vector2.Zero;
        for (var slide = 0; slide <= Slides && remaining.LengthSquared() > 1e-12f; slide++)
        {
            var length = remaining.Length();
            var direction = remaining / length;
            var hit = Physics2D.CircleCast(start + moved, Radius, direction, length, CollisionMask);
            if (!hit)
            {
                moved += remaining;
                break;
            }
            var free = MathF.Max(0f, hit.Distance - Skin);
            moved += direction * free;
            var left = direction * (length - free);
            remaining = left - hit.Normal * Vector2.Dot(left, hit.Normal);
        }
        Transform.Position += new Vector3(moved, 0f);
    }
}
