using System.Numerics;
using Engine;
using Game.Map.Characters;
using Game.Map.Weapons;

namespace Game.Hero.Weapons;

/// <summary>A volley: every child shooter fires at once on each shot, as often as the owner asks.</summary>
public class MultyShooter : Shooter
{
    public List<Shooter> shooters = new();

    /// <summary>Its own magazine, then its cool-down and speed handed to every child.</summary>
    public override void Init()
    {
        base.Init();
        foreach (var child in shooters)
        {
            child.shootCD = shootCD;
            child.bulletSpeed = bulletSpeed;
        }
    }

    public override bool CanShoot() => ChildReady();

    public override void Shoot(Vector3 direction, DamageInfo info, bool force)
    {
        if (!CanShoot() && !force)
            return;
        lastShootTime = Time.TimeSinceStart + shootCD - ReadyAfter;
        foreach (var child in shooters)
        {
            child.SetTarget(TargetPostion);
            child.Shoot(direction, info, false);
        }
    }

    /// <summary>There is a first child and it is ready.</summary>
    protected bool ChildReady() => shooters.Count > 0 && shooters[0].Alive() && shooters[0].CanShoot();

    /// <summary>Ready once a shot's cool-down has run.</summary>
    protected bool Rested() => ChildReady() && Time.TimeSinceStart >= lastShootTime + ReadyAfter;
}
