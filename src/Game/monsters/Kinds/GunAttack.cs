using System.Numerics;
using Engine;
using Engine.Physics;
using Game.Core.Framework;
using Game.Map.Characters;
using Game.Map.Weapons;
using Game.Shell.Audio;

namespace Game.Monsters.Kinds;

/// <summary>
/// A monster's shot from its gun: while the attack winds up an aim line shows where it will fly, then the gun
/// fires along the monster's facing, once or as a fan turned about the floor's normal.
/// </summary>
public sealed class GunAttack : WindUpAttack
{
    public const string ShotSound = "Monster_Attack_Arrow";

    /// <summary>The seven directions of a fan, in the order they leave: straight, then outwards in pairs.</summary>
    public static readonly float[] Fan = { 0f, 25f, -25f, 50f, -50f, 75f, -75f };

    public static readonly float[] Single = { 0f };

    public Shooter? shooter;

    /// <summary>Volume of the shot sound; 0 fires in silence.</summary>
    public float volume = 0.6f;

    /// <summary>Turns from the facing, degrees, one shot each.</summary>
    public float[] spread = Single;

    /// <summary>Fill the gun's magazine on the first frame.</summary>
    public bool prefill = true;

    /// <summary>The monster's shot is its last: it dies as the shot leaves.</summary>
    public bool diesWithShot;

    /// <summary>Poison a shot hands on, and its length in seconds.</summary>
    public int poison, poisonTime;

    /// <summary>Shown from the wind-up until the shot leaves: one ray per shot, each stopped at the first wall.</summary>
    public GameObject? aimLine;

    public SpriteRenderer[] aimRays = Array.Empty<SpriteRenderer>();

    /// <summary>How far the aim rays reach in the open.</summary>
    public float reach = 5f;

    /// <summary>The aim point of the last attack: one unit ahead of the monster.</summary>
    public Vector3 shootTarget;

    /// <summary>The shot's damage record: the monster's attack as a ranged hit.</summary>
    public static DamageInfo Record(Monster self, int poison = 0, int poisonTime = 0) => new()
    {
        source = self.GameObject,
        damage = self.MonsterData.atk,
        type = DamageType.Range,
        poison = poison,
        poisonTime = poisonTime,
    };

    /// <summary>Fires the gun along the facing turned by each angle, aimed at the point; the monster stands idle after.</summary>
    public static void Volley(Monster self, Shooter gun, Vector3 target, ReadOnlySpan<float> angles, float volume, DamageInfo record)
    {
        if (volume > 0f)
            AudioController.Instance?.PlaySound(ShotSound, volume);
        gun.SetTarget(target);
        var up = self.Transform.Up with { Z = 0f };
        foreach (var angle in angles)
            gun.Shoot(Vector3.Transform(up, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle * Mathf.Deg2Rad)), record, false);
        self.myAnimator?.SetInteger(Monster.StateIdParameter, Monster.IdleState);
    }

    protected override void Start()
    {
        if (prefill)
            shooter?.Init();
        aimLine?.SetActive(false);
    }

    protected override void WindUp()
    {
        if (monster is null)
            return;
        shootTarget = monster.Transform.Position + monster.Transform.Up;
        var from = (shooter?.Transform ?? monster.Transform).Position.XY();
        foreach (var ray in aimRays)
        {
            var wall = Physics2D.Raycast(from, ray.Transform.Up.XY(), reach, LayerTool.GetWall());
            ray.Size = ray.Size with { Y = wall ? wall.Distance : reach };
        }
        aimLine?.SetActive(true);
    }

    protected override void Land(Monster self)
    {
        aimLine?.SetActive(false);
        if (shooter is not null)
            Volley(self, shooter, shootTarget, spread, volume, Record(self, poison, poisonTime));
        if (diesWithShot)
            self.Die(true);
    }
}
