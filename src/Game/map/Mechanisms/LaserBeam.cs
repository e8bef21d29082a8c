/*
 * Re-measures the beam on every physics step, so it follows the emitter as it turns and shortens
 * when something blocks it. The measured length shapes both the sprite and the trigger collider,
 * whose enter and exit contacts feed the strike counter that FixedUpdate then advances.
 */
using System.Numerics;
using Engine;
using Engine.Physics;
using Game.Core.Framework;
using Game.Map.Saws;
using Quellin;

namespace Game.Map.Mechanisms;

/// <summary>A laser emitter's beam: it reaches along the emitter's facing to the first wall and burns the hero in it as a pyramid beam does.</summary>
public class LaserBeam : Mono
{
    public const float Width = 0.16f;

    public float maxLength = 12f;
    public SpriteRenderer? beam;
    public BoxCollider2D? collider;
    public readonly HeroContactStrikes contact = new();

    public float Length { get; private set; }

    protected override void FixedUpdate()
    {
        var hit = Physics2D.Raycast(trans.Position.XY(), trans.Right.XY(), maxLength, LayerTool.GetWall() | LayerTool.ObstacleMask);
        // With nothing hit within range the beam takes its full maxLength.
        Length = hit ? hit.Distance : maxLength;
        if (beam is not null)
        {
            beam.Size = new Vector2(Length, Width);
            // Shifted by half the length so the beam starts at the emitter: a length of 6 is
            // centred at 3 and spans 0 to 6.
            beam.Transform.LocalPosition = new Vector3(Length / 2f, 0f, 0f);
        }
        if (collider is not null)
        {
            collider.Size = new Vector2(Length, Width);
            collider.Offset = new Vector2(Length / 2f, 0f);
        }
        contact.Step(GameObject, Time.FixedDeltaTime);
    }

    protected override void OnTriggerEnter2D(Collider2D other) => contact.Enter(other, GameObject);

    protected override void OnTriggerExit2D(Collider2D other) => contact.Exit(other);
}
