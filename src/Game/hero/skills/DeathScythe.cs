using Engine;
using Engine.Physics;

namespace Game.Hero.Skills;

/// <summary>
/// The death scythe: while the special power lasts it circles the hero, its blade sweeping round and
/// striking each monster it passes once per turn; stopped, it only turns its blade slowly where it waits.
/// </summary>
public sealed class DeathScythe : ComboBaseItem
{
    /// <summary>Degrees a second of the working sweep; negative turns clockwise.</summary>
    public const float SweepSpeed = -300f;

    public readonly ComboStrikes strikes = new();

    public Transform? scytheTransform;

    /// <summary>Real time of the last idle turn.</summary>
    public float lastTime;

    public float speed = -30f;

    // Degrees swept since the strikes were last cleared: a full turn is one pass.
    private float swept;

    public override void OnBaseStart()
    {
        base.OnBaseStart();
        strikes.Clear();
        swept = 0f;
    }

    protected override void Update()
    {
        if (IsAvailable)
        {
            Sweep(SweepSpeed * Time.DeltaTime);
        }
        else if (scytheTransform is not null)
        {
            scytheTransform.RotateZ((Time.RealtimeSinceStartup - lastTime) * speed);
            lastTime = Time.RealtimeSinceStartup;
        }
    }

    protected override void LateUpdate()
    {
        if (IsAvailable && owner.Alive())
            trans.Position = owner!.Transform.Position;
    }

    protected override void OnTriggerEnter2D(Collider2D other) => OnTriggerStay2D(other);

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (IsAvailable)
            strikes.Strike(other, owner);
    }

    // The arm turns about the hero; each completed turn begins a new pass, so a monster may be struck again.
    private void Sweep(float degrees)
    {
        scytheTransform?.RotateZ(degrees);
        swept += MathF.Abs(degrees);
        if (swept < 360f)
            return;
        swept -= 360f;
        strikes.Clear();
    }
}
