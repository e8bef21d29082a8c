using System.Collections;
using System.Numerics;
using Engine;
using Engine.Tweens;
using Game.Map.Characters;
using Game.Map.Terrain;
using Game.Map.Weapons;
using Game.Shell.VisualEffects;
using RoomGenerate;

namespace Game.Map.Shooters;

/// <summary>A guardian sculpture: when the hero steps on one of its trigger tiles it turns to face the tile and fires pairs of bolts until the hero steps off.</summary>
public class SculptureMono : BaseTerrainMono
{
    public const float TurnSeconds = 0.3f;
    public const float Damage = 15f;

    public Transform? body;
    public Shooter? shooter;
    public CheckRender? checkRender;
    public Routine? shootHandle;
    public Tween? rotateSeq;

    public bool IsShooting => shootHandle is { IsRunning: true };

    public override void BeforeStart(bool placedInGrid)
    {
        base.BeforeStart(placedInGrid);
        if (!RoomGenerator.LayoutEditing)
            TrapAim.FaceFromArg(body, shooter, Arg);
    }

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

    public void RestartShooting()
    {
        StopRoutine(shootHandle);
        shootHandle = StartRoutine(ShootRoutine());
    }

    public IEnumerator ShootRoutine() => TrapAim.ShootPairs(Engine.Rng.Shared.Range(0.4f, 0.6f), Shoot);

    public void Shoot()
    {
        if (Room.Current is null || shooter is null)
            return;
        TrapAim.Shoot(shooter, checkRender, shooter.trans.Up, DamageInfo.Plain(GameObject, Damage));
    }
}
