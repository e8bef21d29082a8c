using System.Numerics;
using Engine;
using Engine.Particles;
using Engine.Physics;
using Quellin;

namespace Game.Map.Shooters;

/// <summary>
/// The hornet of a nest: the hero coming near stirs the nest, and a second later the hornet flies after the hero,
/// stinging any character not of the elements' side at most every 1.5 s, until it flies home after 5 to 7 s.
/// </summary>
public class HornetShoot : ChasingTrap
{
    public const float HomeSquared = 0.001f;
    public const float NearDistance = 2f;

    public Transform? hornet;
    public ParticleSystem? hornetParticle;

    /// <summary>The hornet is out of the nest.</summary>
    public bool IsFlying => hornet is not null && hornet.GameObject.ActiveSelf;

    protected override Transform? Body => hornet;

    protected override ParticleSystem? WakeParticle => hornetParticle;

    protected override void SetOff(Transform chase)
    {
        target = chase;
        hornet?.GameObject.SetActive(true);
    }

    // The hornet flies home.
    protected override void EndChase() => target = trans;

    protected override void FixedUpdate()
    {
        var step = Time.FixedDeltaTime;
        if (!isAvailable || !target.Alive() || !IsFlying)
        {
            lastAttackTime = 0f;
            return;
        }
        var bee = hornet!;
        var to = (target!.Position - bee.Position).XY();
        if (target == trans && to.LengthSquared() < HomeSquared)
        {
            bee.Position = trans.Position;
            lastAttackTime = 0f;
            bee.GameObject.SetActive(false);
            return;
        }
        var d = to.Length();
        if (d < NearDistance && d > 0f)
            rotationSpeed = 20f / d;
        var wanted = Rotations.AboutZ(Mathf.AngleOf(to) - 90f);
        bee.Rotation = Quaternion.Slerp(bee.Rotation, wanted, Mathf.Clamp01(step * rotationSpeed));
        SetWayForward(bee.Up.XY());
        bee.Position += wayForward * moveSpeed * step;
        if (HitBoxProbe.Ahead(bee, side, out rayCastHit) is { } hit && lastAttackTime >= attackCD)
        {
            lastAttackTime = 0f;
            damageInfo.normal = bee.Up;
            Strike(hit);
        }
        lastAttackTime += step;
    }

    protected override void ResetTrap()
    {
        if (collider is not null)
            collider.Radius = radius;
        target = trans;
        if (hornet is null)
            return;
        hornet.Position = trans.Position;
        hornet.GameObject.SetActive(false);
    }
}
