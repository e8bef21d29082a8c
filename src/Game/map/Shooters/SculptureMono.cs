using System.Collections;
using System.Numerics;
using Engine;
using Engine.Tweens;

namespace Game.Map.Shooters;

/// <summary>A guardian sculpture: when the hero steps on one of its trigger tiles it turns to face the tile and fires pairs of bolts until the hero steps off.</summary>
public class SculptureMono : BoltShooterMono
{
    public const float TurnSeconds = 0.3f;
    public const float Damage = 15f;

    public Tween? rotateSeq;

    protected override float BoltDamage => Damage;

    public override void SetAvailable()
    {
        base.SetAvailable();
        EndAttack();
    }

    public override void SetUnavailable()
    {
        base.SetUnavailable();
        EndAttack();
    }

    /// <summary>Turns to face the trigger tile, then fires.</summary>
    public void StartAttack(GameObject triggerTile)
    {
        if (body is null)
            return;
        var to = (triggerTile.Transform.Position - Transform.Position).XY();
        var angle = Mathf.Angle(Vector2.UnitY, to);
        if (triggerTile.Transform.Position.X > Transform.Position.X)
            angle = -angle;
        rotateSeq?.Kill();
        rotateSeq = body.LocalRotateTo(new Vector3(0f, 0f, angle), TurnSeconds).OnComplete(RestartShooting).SetTarget(this);
    }

    public void EndAttack()
    {
        rotateSeq?.Kill();
        rotateSeq = null;
        StopRoutine(shootHandle);
        shootHandle = null;
    }

    public override IEnumerator ShootRoutine() => TrapAim.ShootPairs(Engine.Rng.Shared.Range(0.4f, 0.6f), Shoot);
}
