using Engine;
using Engine.Physics;

namespace Game.Hero.Skills;

/// <summary>
/// A ring of power that rides on the hero while its special power lasts: every monster that comes inside
/// it is struck once as if knifed, so the power widens the hero's reach.
/// </summary>
public sealed class ComboAura : ComboBaseItem
{
    public readonly ComboStrikes strikes = new();

    /// <summary>The ring's art, turned slowly while the power runs.</summary>
    public Transform? ringTransform;

    public float ringSpeed = 90f;

    public override void OnBaseStart()
    {
        base.OnBaseStart();
        strikes.Clear();
        GameObject.SetActive(true);
    }

    public override void OnBaseStop()
    {
        base.OnBaseStop();
        GameObject.SetActive(false);
    }

    protected override void Update() => ringTransform?.RotateZ(ringSpeed * Time.DeltaTime);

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
}
