using System.Collections;
using System.Numerics;
using Engine;
using Game.Core.Framework;
using Game.Map.Characters;

namespace Game.Hero.Weapons;

/// <summary>
/// A sequence: after <see cref="waitTime"/> its children fire one after another, <see cref="repeatTime"/> apart,
/// each along its own facing. A new shot does not cancel a running sequence.
/// </summary>
public class MultyDelayShooter : MultyShooter
{
    /// <summary>Turn this shooter, and so its children, along the shot's direction before each child fires.</summary>
    public bool keepTheDirection;

    public float waitTime;
    public float repeatTime;

    /// <summary>Sets the waits; answers how long a whole sequence takes.</summary>
    public float SetDelay(float wait, float repeat)
    {
        waitTime = wait;
        repeatTime = repeat;
        return shooters.Count * repeat + wait;
    }

    public override bool CanShoot() => Rested();

    public override void Shoot(Vector3 direction, DamageInfo info, bool force)
    {
        if (!CanShoot() && !force)
            return;
        lastShootTime = Time.TimeSinceStart + shootCD - ReadyAfter;
        StartRoutine(Sequence(direction, info));
    }

    private IEnumerator Sequence(Vector3 direction, DamageInfo info)
    {
        yield return new WaitForSeconds(waitTime);
        foreach (var child in shooters)
        {
            if (keepTheDirection && !direction.IsXYZero(1e-6f))
                trans.Rotation = Rotations.AboutZ(Mathf.AngleOf(direction.XY()) - 90f);
            if (child.Alive())
            {
                var facing = child.Transform.Up;
                child.SetTarget(child.Transform.Position + facing);
                child.Shoot(facing, info, false);
            }
            yield return new WaitForSeconds(repeatTime);
        }
    }
}
