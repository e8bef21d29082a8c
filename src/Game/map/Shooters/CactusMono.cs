/*
 * Fires rings of needles from one routine that runs while the cactus is available and a room is
 * current. BeforeStart readies the shooter and reads the ring's size from the argument;
 * SetAvailable starts the routine and SetUnavailable stops it. Each ring spreads its needles
 * evenly, starting from the shooter's up axis.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Particles;
using Game.Map.Characters;
using Game.Map.Terrain;
using Game.Map.Weapons;
using Game.Shell.VisualEffects;
using RoomGenerate;

namespace Game.Map.Shooters;

/// <summary>A cactus: it shivers, then fires a ring of poison needles one after another, and rests before the next ring.</summary>
public class CactusMono : BaseTerrainMono
{
    public const int DefaultBulletCount = 12;

    public Transform? body;
    public Shooter? shooter;
    public CheckRender? checkRender;
    public ParticleSystem? particleSystem;
    public float shootCD = 6f;
    public float shootInterval = 0.2f;
    public int bulletCount = DefaultBulletCount;
    public Routine? shootHandle;

    public override void BeforeStart(bool placedInGrid)
    {
        base.BeforeStart(placedInGrid);
        if (RoomGenerator.LayoutEditing)
            return;
        if (body is not null)
            body.LocalEulerAngles = Vector3.Zero;
        shooter?.Init();
        // "8" gives 8 needles and "0" gives none, while an empty argument, "abc" or "-3" falls
        // back to 12.
        bulletCount = int.TryParse(Arg, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) && n >= 0 ? n : DefaultBulletCount;
    }

    public override void SetAvailable()
    {
        base.SetAvailable();
        // Stops the routine of an earlier call first, or two would fire at once.
        StopRoutine(shootHandle);
        shootHandle = StartRoutine(ShootRoutine());
    }

    public override void SetUnavailable()
    {
        base.SetUnavailable();
        StopRoutine(shootHandle);
        shootHandle = null;
    }

    public IEnumerator ShootRoutine()
    {
        // The random first wait of up to 6 s keeps cacti that start together from firing in step.
        yield return new WaitForSeconds(Engine.Rng.Shared.Range(0f, shootCD));
        while (Room.Current is not null)
        {
            particleSystem?.Play();
            yield return new WaitForSeconds(shootInterval);
            // 12 needles stand 30 degrees apart, at 0, 30 and so on to 330. With the default
            // timings such a ring repeats every 8.6 s: 0.2 of shiver, 12 times 0.2 of firing and 6
            // of rest.
            var step = bulletCount > 0 ? 360f / bulletCount : 0f;
            for (var i = 0; i < bulletCount; i++)
            {
                Shoot(step * i);
                yield return new WaitForSeconds(shootInterval);
            }
            yield return new WaitForSeconds(shootCD);
        }
    }

    /// <summary>One poison needle, its direction the shooter's up turned by the angle.</summary>
    public void Shoot(float angle)
    {
        if (shooter is null)
            return;
        // A positive angle turns counterclockwise: with up along +Y, 90 degrees fires along -X.
        var direction = Vector3.Transform(shooter.trans.Up, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle * Mathf.Deg2Rad));
        var needle = new DamageInfo { source = GameObject, damage = -1f, type = DamageType.Poison, poison = 5, poisonTime = 4 };
        TrapAim.Shoot(shooter, checkRender, direction, needle);
    }
}
