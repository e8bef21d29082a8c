using System.Numerics;
using Engine;
using Game.Core.Framework;
using Game.Map.Characters;
using Quellin;

namespace Game.Hero.Weapons;

/// <summary>
/// The hero's set of guns, fired by the attack clip's shot: each gun fires in the table's order, the multi shooter
/// only as echoes. Extra forward barrels and echoes each cost a share of the base attack. Nothing fills the set
/// when a level starts: the hero's weapon is its knife, so its strokes fire no bullet until something adds a gun;
/// <see cref="Reset"/> gives it one forward gun.
/// </summary>
public class ShooterContainer : Mono
{
    /// <summary>What each extra forward barrel, and each echo, takes off a shot, as a share of the base attack.</summary>
    public const float ForwardShare = 0.25f, MultiShare = 0.1f;

    /// <summary>How much each echo lengthens a stroke, as a share of the base stroke interval.</summary>
    public const float MultiSlowdown = 0.15f;

    public const string BulletPath = "FlyItem/HeroBullet";

    /// <summary>The hero's bullet template; its name picks the pooled bullet.</summary>
    public Template? bullet;

    private readonly List<(ShooterType Type, PlayerShooter Shooter)> shooters = new();
    private readonly List<BulletType> bulletTypes = new();

    public void Shoot(Vector3 direction, DamageInfo info)
    {
        var baseAtk = IHeroRoom.Current?.Hub?.playerDataBase?[PropType.Atk] ?? 0f;
        if (GetShooter(ShooterType.ForwardShooter) is { Count: > 1 } forward)
            info.damage -= ForwardShare * baseAtk * (forward.Count - 1);
        if (GetShooter(ShooterType.MultiShooter) is { } multi)
            info.damage -= MultiShare * baseAtk * multi.Count;
        foreach (var (type, shooter) in shooters)
        {
            if (type != ShooterType.MultiShooter && shooter.Alive())
                shooter.Shoot(direction, info, false);
        }
    }

    public void MultiShoot(Vector3 position, Vector3 direction, DamageInfo info)
    {
        if (GetShooter(ShooterType.MultiShooter) is PlayerMultiShooter multi)
            multi.MultiShoot(position, direction, info);
    }

    /// <summary>How much the echo gun lengthens each stroke, in seconds.</summary>
    public float GetShootSppedReduce() =>
        MultiSlowdown * (GetShooter(ShooterType.MultiShooter)?.Count ?? 0) * (IHeroRoom.Current?.Hub?.playerDataBase?[PropType.ShootSpeed] ?? 0f);

    public PlayerShooter? GetShooter(ShooterType type)
    {
        foreach (var (t, shooter) in shooters)
        {
            if (t == type)
                return shooter;
        }
        return null;
    }

    /// <summary>Raises a gun's count, or adds the gun from the pool with its own count.</summary>
    public void AddShooter(ShooterType type, int count)
    {
        if (GetShooter(type) is { } have)
        {
            have.Count += count;
            return;
        }
        GameObject obj;
        try
        {
            obj = PoolManager.Instance.GetGameObject(type.ToString(), Transform.Root, Prefab_Type.FlyItem, Transform.Position, Quaternion.Identity, DestroyType.DestroyOnSceneLoad);
        }
        catch (InvalidOperationException e)
        {
            Log.Error($"The hero cannot take a {type}: {e.Message}");
            return;
        }
        if (obj.GetComponent<PlayerShooter>() is not { } shooter)
            return;
        shooters.Add((type, shooter));
        shooter.Init(this);
    }

    public void RemoveShooter(ShooterType type)
    {
        var i = shooters.FindIndex(s => s.Type == type);
        if (i < 0)
            return;
        PoolManager.Instance.ReturnGameObject(shooters[i].Shooter.GameObject);
        shooters.RemoveAt(i);
    }

    public void RemoveShooter(ShooterType type, int count)
    {
        if (GetShooter(type) is not { } shooter)
            return;
        shooter.Count -= count;
        if (shooter.Count <= 0)
            RemoveShooter(type);
    }

    public void AddBullet(BulletType type) => bulletTypes.Add(type);

    public void RemoveBullet(BulletType type) => bulletTypes.Remove(type);

    /// <summary>The traits of every bullet; one list shared by all bullets fired.</summary>
    public List<BulletType> getBulletTypes() => bulletTypes;

    public void ClearBullet() => bulletTypes.Clear();

    public void ClearShooter() => shooters.Clear();

    /// <summary>
    /// A fresh set: no traits and one forward gun. The guns it had go back to the pool rather than being only
    /// forgotten, so none is left alive firing the echoes it had scheduled.
    /// </summary>
    public void Reset()
    {
        ClearBullet();
        while (shooters.Count > 0)
            RemoveShooter(shooters[^1].Type);
        AddShooter(ShooterType.ForwardShooter, 1);
    }
}
