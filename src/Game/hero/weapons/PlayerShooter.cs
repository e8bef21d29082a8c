using System.Numerics;
using Engine;
using Game.Core.Framework;
using Game.Map.Characters;
using Game.Map.Weapons;
using Timer = Game.Core.Framework.Timer;

namespace Game.Hero.Weapons;

/// <summary>A hero gun firing its count of bullets side by side across the aim, each echoed by the container's multi shooter.</summary>
public class PlayerShooter : Shooter
{
    public int maxCount = 3;
    public int mCount = 1;

    /// <summary>Spacing between side-by-side bullets.</summary>
    public float distance = 0.3f;

    protected ShooterContainer? _container;

    public int Count
    {
        get => mCount;
        set => mCount = Math.Clamp(value, 0, maxCount);
    }

    public void Init(ShooterContainer container)
    {
        _container = container;
        Init();
    }

    public override void Init()
    {
    }

    /// <summary>One hero bullet from the pool, carrying the container's traits; hero bullets have no magazine.</summary>
    public void Fire(Vector3 position, Vector3 direction, Vector3 target, DamageInfo info)
    {
        if (_container?.bullet is not { } template)
            return;
        var name = template.Path[PoolManager.GetPrefabPath("", Prefab_Type.FlyItem).Length..];
        var obj = PoolManager.Instance.GetGameObject(name, Prefab_Type.FlyItem, DestroyType.DestroyOnSceneLoad);
        if (obj.GetComponent<PlayerFlyItem>() is not { } bullet)
            return;
        bullet.SetBulletType(_container.getBulletTypes());
        bullet.StartMove(position, direction, target, info);
    }

    public override void Shoot(Vector3 direction, DamageInfo info, bool force)
    {
        lastShootTime = Time.TimeSinceStart;
        if (_container is null)
            return;
        var across = Across(direction) * distance;
        for (var i = 0; i < mCount; i++)
        {
            var from = _container.Transform.Position + across * (i - (mCount - 1) * 0.5f);
            Fire(from, direction, TargetPostion, info);
            _container.MultiShoot(from, direction, info);
        }
    }

    /// <summary>The unit direction across the aim in the room's plane.</summary>
    public static Vector3 Across(Vector3 direction)
    {
        var d = direction with { Z = 0f };
        return d.IsXYZero(1e-6f) ? Vector3.Zero : Vector3.Normalize(new Vector3(d.Y, -d.X, 0f));
    }
}

/// <summary>A hero gun firing two bullets, one each side of the aim at its angle.</summary>
public class PlayerDiagonalShooter : PlayerShooter
{
    public float angle = 30f;

    public override void Shoot(Vector3 direction, DamageInfo info, bool force)
    {
        lastShootTime = Time.TimeSinceStart;
        if (_container is null)
            return;
        foreach (var side in new[] { -1f, 1f })
        {
            var turned = Vector3.Transform(direction, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, side * angle * Mathf.Deg2Rad));
            Fire(_container.Transform.Position, turned, TargetPostion, info);
            _container.MultiShoot(_container.Transform.Position, turned, info);
        }
    }
}

/// <summary>The echo gun: fires nothing itself; every other gun's bullet is followed by its count of echoes, 0.1 s apart.</summary>
public class PlayerMultiShooter : PlayerShooter
{
    public const float EchoSeconds = 0.1f;

    public override void Shoot(Vector3 direction, DamageInfo info, bool force)
    {
    }

    public void MultiShoot(Vector3 position, Vector3 direction, DamageInfo info)
    {
        for (var k = 1; k <= mCount; k++)
            Timer.Schedule(k * EchoSeconds, () => Fire(position, direction, TargetPostion, info), this);
    }
}
