using System.Numerics;
using Engine;
using Engine.Navigation;
using Engine.Particles;
using Engine.Physics;
using Quellin;

namespace Game.Map.Shooters;

/// <summary>
/// A snowball trap: the hero coming near wakes it once, and a second later the ball rolls after the hero on the
/// path grid. It bursts on the first hit box of another side it meets once 1.5 s of chase have passed, dealing
/// one blow, or by itself 5 to 7 s after it set off.
/// </summary>
public class SnowballShoot : ChasingTrap
{
    public const float ChaseSpeed = 3f;

    public Transform? snowball;
    public Transform? snowballDestroy;
    public ParticleSystem? activeParticle;
    public ParticleSystem? destroyParticle;
    public PathAgent? aiPath;
    public Seeker? seeker;

    public PathAgent? AiPath => aiPath;

    public Seeker? Seeker => seeker;

    public bool IsRolling => target is not null && snowball is not null && snowball.GameObject.ActiveSelf;

    protected override Transform? Body => snowball;

    protected override ParticleSystem? WakeParticle => activeParticle;

    public void StartChase()
    {
        if (aiPath is null || !target.Alive())
            return;
        aiPath.Enabled = true;
        aiPath.Destination = target!.Position;
        aiPath.SearchPath();
        aiPath.MaxSpeed = ChaseSpeed;
        aiPath.CanMove = true;
    }

    public void StopChase()
    {
        if (aiPath is null)
            return;
        aiPath.MaxSpeed = 0f;
        aiPath.CanMove = false;
        aiPath.Destination = trans.Position;
        aiPath.Enabled = false;
    }

    protected override void SetOff(Transform chase)
    {
        if (collider is not null)
            collider.Enabled = false;
        target = chase;
        if (chase.Alive() && snowball is not null)
            SetWayForward((chase.Position - snowball.Position).XY());
        snowball?.GameObject.SetActive(true);
    }

    protected override void EndChase() => Burst();

    protected override void FixedUpdate()
    {
        if (!isAvailable || !target.Alive() || snowball is null || !snowball.GameObject.ActiveSelf)
        {
            lastAttackTime = 0f;
            StopChase();
            return;
        }
        StartChase();
        if (HitBoxProbe.Ahead(snowball, side, out rayCastHit) is { } hit && lastAttackTime >= attackCD)
        {
            lastAttackTime = 0f;
            damageInfo.normal = snowball.Up;
            Strike(hit);
            Burst();
        }
        lastAttackTime += Time.FixedDeltaTime;
    }

    // The ball bursts where it is: the burst plays, the chase ends and the remains show.
    private void Burst()
    {
        destroyParticle?.Play();
        target = null;
        if (snowball is null)
            return;
        if (snowballDestroy is not null)
        {
            snowballDestroy.Position = snowball.Position;
            snowballDestroy.GameObject.SetActive(true);
        }
        snowball.GameObject.SetActive(false);
    }

    protected override void ResetTrap()
    {
        if (collider is not null)
        {
            collider.Radius = radius;
            collider.Enabled = true;
        }
        foreach (var part in new[] { snowball, snowballDestroy })
        {
            if (part is not null)
                part.Position = trans.Position;
        }
        snowball?.GameObject.SetActive(true);
        snowballDestroy?.GameObject.SetActive(false);
    }
}
