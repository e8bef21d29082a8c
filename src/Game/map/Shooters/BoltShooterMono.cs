using System.Collections;
using Engine;
using Game.Map.Characters;
using Game.Map.Terrain;
using Game.Map.Weapons;
using Game.Shell.VisualEffects;
using RoomGenerate;

namespace Game.Map.Shooters;

/// <summary>A piece that fires pairs of bolts along the facing its layout gives it, each bolt doing its kind's damage.</summary>
public abstract class BoltShooterMono : BaseTerrainMono
{
    public Transform? body;
    public Shooter? shooter;
    public CheckRender? checkRender;
    public Routine? shootHandle;

    public bool IsShooting => shootHandle is { IsRunning: true };

    /// <summary>The damage of one bolt.</summary>
    protected abstract float BoltDamage { get; }

    public override void BeforeStart(bool placedInGrid)
    {
        base.BeforeStart(placedInGrid);
        if (!RoomGenerator.LayoutEditing)
            TrapAim.FaceFromArg(body, shooter, Arg);
    }

    /// <summary>The pairs of bolts, after the kind's own first wait.</summary>
    public abstract IEnumerator ShootRoutine();

    /// <summary>Fires from the start again.</summary>
    public void RestartShooting()
    {
        StopRoutine(shootHandle);
        shootHandle = StartRoutine(ShootRoutine());
    }

    public void Shoot()
    {
        if (Room.Current is null || shooter is null)
            return;
        TrapAim.Shoot(shooter, checkRender, shooter.trans.Up, DamageInfo.Plain(GameObject, BoltDamage));
    }
}
