using System.Numerics;
using Engine;
using Engine.Particles;
using Game.Map.Characters;
using Game.Map.Weapons;

namespace Game.Hero.Weapons;

/// <summary>
/// A burst of fire that stays where it is launched, burning for <see cref="fireShowTime"/>: a hero stepping into
/// its flames takes the shot's damage, once each time it steps in.
/// </summary>
public class FireItem : FlyItem
{
    public ParticleSystem? fire;
    public float fireShowTime = 1f;
    public float currentFireTime;

    /// <summary>Reach of the flames.</summary>
    public float fireRadius = 0.5f;

    private bool heroInside;

    public override void Init(Charger? magazine)
    {
        base.Init(magazine);
        fire?.Play();
    }

    public override void StartMove(Vector3 position, Vector3 direction, Vector3 target, DamageInfo info)
    {
        base.StartMove(position, direction, target, info);
        currentFireTime = 0f;
        heroInside = false;
    }

    /// <summary>Back to the magazine with its flames out.</summary>
    public override void Recycle()
    {
        base.Recycle();
        fire?.Stop();
    }

    /// <summary>The burst never moves, so nothing lies ahead of it.</summary>
    public override bool SweepHit(Vector3 from, Vector3 direction, float distance) => false;

    protected override void Fly(float step)
    {
        Burn();
        currentFireTime += step;
        if (currentFireTime >= fireShowTime && inUse)
        {
            CloseTrails();
            Recycle();
        }
    }

    // The flames burn the hero as it enters them, as a trigger would.
    private void Burn()
    {
        var hero = IHeroRoom.Current?.player;
        var inside = hero.Alive() && hero!.collisionHit is { collider: { } body } && Touches(body.Bounds);
        if (inside && !heroInside)
            hero!.GetDamage(SIDE.MONSTER, new DamageInfo { damage = damageInfo.damage });
        heroInside = inside;
    }

    private bool Touches(Rect box)
    {
        var at = trans.Position.XY();
        var nearest = Vector2.Clamp(at, box.Min, box.Max);
        return Vector2.Distance(at, nearest) <= fireRadius;
    }
}
