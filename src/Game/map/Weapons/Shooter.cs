using System.Numerics;
using Engine;
using Game.Map.Characters;
using Quellin;

namespace Game.Map.Weapons;

/// <summary>
/// A muzzle of a monster or a trap, firing the projectiles of its magazine. The base shooter keeps no cool-down
/// of its own: its owner sets the rate of fire, aiming with <see cref="SetTarget"/> just before each <see cref="Shoot"/>.
/// </summary>
public class Shooter : Mono
{
    /// <summary>Every shot stamps its time plus the cool-down less this; the sequenced shooters are ready this long after the stamp.</summary>
    public const float ReadyAfter = 0.8f;

    public float shootCD = 0.5f;
    public float bulletSpeed = 8f;
    public Charger? mCharger;
    public float lastShootTime;

    public Vector3 TargetPostion { get; private set; }

    public virtual void Init() => mCharger?.InitCharger();

    public virtual void SetTarget(Vector3 point) => TargetPostion = point;

    public virtual bool CanShoot() => true;

    public virtual void Shoot(Vector3 direction, DamageInfo info, bool force)
    {
        if (!CanShoot() && !force)
            return;
        lastShootTime = Time.TimeSinceStart + shootCD - ReadyAfter;
        if (mCharger?.Pop() is not { } item)
            return;
        item.CloseTrails();
        item.StartMove(trans.Position, direction, TargetPostion, info);
        item.Init(mCharger);
    }
}
