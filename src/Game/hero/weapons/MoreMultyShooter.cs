using System.Numerics;
using Engine;
using Game.Core.Framework;
using Game.Map.Characters;
using Timer = Game.Core.Framework.Timer;

namespace Game.Hero.Weapons;

/// <summary>
/// A repeated fan: each shot fires five volleys, <see cref="VolleySpacing"/> seconds apart, of five or seven of
/// its children (fewer when it has fewer), each child turned a little at random when asked.
/// </summary>
public class MoreMultyShooter : MultyShooter
{
    public const int Volleys = 5, SmallVolley = 5, LargeVolley = 7;
    public const float VolleySpacing = 0.3f, RandomTurn = 10f;

    public bool randomShootRotate;

    /// <summary>Each child's local angles as they were at <see cref="Init"/>.</summary>
    public List<Vector3> shootersVector = new();

    public override void Init()
    {
        base.Init();
        shootersVector.Clear();
        foreach (var child in shooters)
            shootersVector.Add(child.Transform.LocalEulerAngles);
    }

    public override bool CanShoot() => Rested();

    /// <summary>Fires its volleys along the direction; the children's own readiness never holds one back.</summary>
    public override void Shoot(Vector3 direction, DamageInfo info, bool force)
    {
        if (!CanShoot())
            return;
        lastShootTime = Time.TimeSinceStart + shootCD - ReadyAfter;
        var size = Rng.Shared.Range(0f, 2f) > 1f ? LargeVolley : SmallVolley;
        for (var v = 0; v < Volleys; v++)
            Timer.Schedule(v * VolleySpacing, () => Volley(size, direction, info), this);
    }

    private void Volley(int size, Vector3 direction, DamageInfo info)
    {
        for (var i = 0; i < Math.Min(size, shooters.Count); i++)
        {
            var child = shooters[i];
            if (!child.Alive())
                continue;
            if (randomShootRotate && i < shootersVector.Count)
                child.Transform.LocalEulerAngles = shootersVector[i] + new Vector3(0f, 0f, Rng.Shared.Range(-RandomTurn, RandomTurn));
            child.SetTarget(TargetPostion);
            child.Shoot(direction, info, true);
        }
    }
}
