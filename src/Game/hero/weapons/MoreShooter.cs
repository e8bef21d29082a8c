using System.Numerics;
using Engine;
using Game.Core.Framework;
using Game.Map.Characters;
using Game.Map.Weapons;
using Timer = Game.Core.Framework.Timer;

namespace Game.Hero.Weapons;

/// <summary>
/// A spray: each shot fires a random number of copies of its template child, each turned by a random angle and,
/// when asked, moved a little off its place; together, or one every <see cref="SpraySpacing"/> seconds.
/// </summary>
public class MoreShooter : Shooter
{
    /// <summary>Seconds between the shots of one spray, and how far a fire position may stray.</summary>
    public const float SpraySpacing = 0.05f, FirePosSpread = 1.3f;

    /// <summary>The template child the copies are made after, and its template.</summary>
    public Shooter? shooter;
    public Template? shooterPrefab;

    public int bulletCountMin = 15, bulletCountMax = 25;
    public int bulletRotateMin = -50, bulletRotateMax = 50;
    public bool fireInOneFrame;
    public bool isRandomSetFirePos;
    public List<Shooter> shooters = new();
    public Dictionary<Shooter, Vector3> shootersOrigPos = new();

    /// <summary>Its own magazine, then <see cref="bulletCountMax"/> copies of the template child where it stands.</summary>
    public override void Init()
    {
        base.Init();
        if (shooter is null || shooterPrefab is null)
            return;
        shooter.shootCD = shootCD;
        shooter.bulletSpeed = bulletSpeed;
        for (var i = 0; i < bulletCountMax; i++)
        {
            var copy = GameObject.Instantiate(shooterPrefab, shooter.Transform.Parent).GetComponent<Shooter>();
            if (copy is null)
                continue;
            copy.Transform.LocalPosition = shooter.Transform.LocalPosition;
            copy.Transform.LocalRotation = shooter.Transform.LocalRotation;
            copy.shootCD = shootCD;
            copy.bulletSpeed = bulletSpeed;
            shooters.Add(copy);
            shootersOrigPos[copy] = copy.Transform.LocalPosition;
        }
    }

    public override bool CanShoot() =>
        shooters.Count > 0 && shooters[0].CanShoot() && Time.TimeSinceStart >= lastShootTime + ReadyAfter;

    /// <summary>Fires the spray along the direction; the force flag plays no part.</summary>
    public override void Shoot(Vector3 direction, DamageInfo info, bool force)
    {
        if (!CanShoot())
            return;
        var count = Math.Min(Rng.Shared.Range(bulletCountMin, bulletCountMax), shooters.Count);
        lastShootTime = Time.TimeSinceStart;
        for (var i = 0; i < count; i++)
        {
            var child = shooters[i];
            if (isRandomSetFirePos)
            {
                var u = Rng.Shared.InsideUnitCircle();
                child.Transform.LocalPosition = shootersOrigPos[child] + new Vector3(FirePosSpread * u, 0f);
            }
            if (fireInOneFrame)
                Fire(child, direction, info);
            else
                Timer.Schedule(i * SpraySpacing, () => Fire(child, direction, info), this);
        }
    }

    private void Fire(Shooter child, Vector3 direction, DamageInfo info)
    {
        if (!child.Alive())
            return;
        var turn = Rng.Shared.Range(bulletRotateMin, bulletRotateMax);
        child.Transform.LocalEulerAngles = (shooter?.Transform.LocalEulerAngles ?? Vector3.Zero) + new Vector3(0f, 0f, turn);
        child.SetTarget(TargetPostion);
        child.Shoot(direction, info, false);
    }
}
