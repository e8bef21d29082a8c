/*
 * Builds the showcase's shot rooms from the ShotRooms table, whose order fixes each room's place
 * in the grid. ShotRoomTiles supplies the inner walls before the level is generated;
 * BuildShotRooms then sets a caption, a target and a turret in each room. The table's Arm function
 * fits the turret with its shooter, and TurretScript initialises that shooter and fires it for as
 * long as it lives. A walled room gets the StrawHero, which is also registered as the room's
 * player, while the others get a plain straw target.
 */
using System.Collections;
using System.Numerics;
using Engine;
using Game.Core.Data;
using Game.Core.Framework;
using Game.Hero;
using Game.Hero.Weapons;
using Game.Level;
using Game.Map;
using Game.Map.Characters;
using Game.Map.Weapons;
using Game.Monsters.Art;
using RoomGenerate;

namespace Desktop.Showcases;

// The rooms after the monsters': a turret for each projectile kind and multi-shot shooter, firing at a straw target.
internal sealed partial class KindsShowcase
{
    /// <summary>
    /// Added to the post's height of 1.5, this puts the target at 4.7, under the caption at 5.45 in
    /// a room 6 high.
    /// </summary>
    private const float TurretTarget = 3.2f;

    /// <summary>Each shot room: its caption, what its turret carries, how often it fires, and whether a wall stands between.</summary>
    private static readonly (string Caption, Func<GameObject, Shooter> Arm, float Every, bool Walled)[] ShotRooms =
    {
        ("bomb", go => Single(go, ProjectileTemplates.BombPath), 1.4f, false),
        ("homing wisp", go => Single(go, ProjectileTemplates.HomingShotPath), 2.5f, true),
        ("poison dart", go => Single(go, ProjectileTemplates.PoisonDartPath), 1f, false),
        ("fire bolt", go => Single(go, ProjectileTemplates.FireBoltPath), 1f, false),
        ("fire burst", go => Single(go, ProjectileTemplates.FireBurstPath), 1.6f, false),
        ("egg", go => Single(go, ProjectileTemplates.EggPath), 1.5f, false),
        ("volley", go => Children<MultyShooter>(go, 3, 20f), 1.2f, false),
        ("sequence", go => Children<MultyDelayShooter>(go, 3, 25f, s => s.SetDelay(0.2f, 0.25f)), 1.6f, false),
        ("spray", Spray, 1.6f, false),
        ("repeated fan", go => Children<MoreMultyShooter>(go, 5, 15f, s => s.randomShootRotate = true), 2f, false),
    };

    /// <summary>The inner walls of the walled shot rooms: two cells across the middle of the line from turret to target, a way round on each side.</summary>
    private static IEnumerable<TileGenerateModel> ShotRoomTiles(int first, int lines)
    {
        // Both this loop and BuildShotRooms place room i at Corner(first + i, lines), so they must
        // be given the same first and lines or the wall lands in another room.
        for (var i = 0; i < ShotRooms.Length; i++)
        {
            if (!ShotRooms[i].Walled)
                continue;
            var (x, y) = Corner(first + i, lines);
            // Of the inner columns 1 to 5 this blocks 3 and 4, leaving 1, 2 and 5 open. Row 3 lies
            // between the turret at 1.5 and the target at 4.7.
            for (var dx = 3; dx <= 4; dx++)
                yield return new TileGenerateModel { tileId = Ids.X0001_1002, pos = new VectorThreeInt(x + dx, y + 3, 1) };
        }
    }

    /// <summary>
    /// Needs the generated level and its RoomManager, because StrawHero.Stand registers itself
    /// there.
    /// </summary>
    private static void BuildShotRooms(int first, int lines)
    {
        // One hero serves the whole set. It is moved to the walled room below, so a second walled
        // room would take it away from the first.
        var hero = StrawHero.Stand();
        for (var i = 0; i < ShotRooms.Length; i++)
        {
            var (x, y) = Corner(first + i, lines);
            var (caption, arm, every, walled) = ShotRooms[i];
            Caption(new Vector3(x + Cell / 2f, y + Cell - 0.55f, 0f), caption);
            var at = new Vector3(x + Post.X, y + Post.Y, 0f);
            var aim = at + new Vector3(0f, TurretTarget, 0f);
            if (walled)
                hero.Transform.Position = aim;
            else
                Target(aim);
            // The fire burst goes off where its turret stands, so that turret is put on the target
            // itself. The match is on the caption text, so rewording the caption in the table
            // would move the turret back to the post.
            var turret = Turret(caption == "fire burst" ? aim : at, aim);
            // The stagger keeps the rooms from firing together: room 0 first shoots after 0.9 s,
            // room 9 after 0.9 + 9 * 0.15 = 2.25 s.
            turret.AddComponent<TurretScript>().Set(arm(turret), aim, every, i * 0.15f);
        }
    }

    private static GameObject Turret(Vector3 at, Vector3 aim)
    {
        var go = new GameObject("turret") { Layer = LayerTool.MonsterAttack };
        go.Transform.Position = at;
        // The barrel is drawn pointing up, so 90 degrees come off the angle: a target straight
        // above, at 90, gives no turn.
        go.Transform.Rotation = Rotations.AboutZ(Mathf.AngleOf((aim - at).XY()) - 90f);
        var art = go.AddComponent<SpriteRenderer>();
        art.Sprite = FigureCanvas.Image("showcase/turret", 0.8f, 0.8f, c =>
        {
            c.Shadow(0f, -0.02f, 0.3f, 0.08f, MonsterPalette.Shadow);
            c.Circle(0f, 0f, 0.28f, MonsterPalette.Outline);
            c.Circle(0f, 0f, 0.24f, MonsterPalette.Stone);
            c.Box(0f, 0.2f, 0.14f, 0.3f, 0.03f, MonsterPalette.Outline);
            c.Box(0f, 0.2f, 0.09f, 0.27f, 0.02f, MonsterPalette.SteelDark);
            c.Circle(0f, 0f, 0.1f, MonsterPalette.StoneDark);
        });
        art.Size = new Vector2(0.8f);
        art.SortingOrder = 13;
        // A turret standing on its own target stays hidden, leaving the straw target in view.
        art.Enabled = aim != at;
        return go;
    }

    private static Shooter Single(GameObject go, string projectile)
    {
        var gun = go.AddComponent<Shooter>();
        gun.mCharger = Magazine(go, projectile);
        return gun;
    }

    /// <summary>
    /// The magazine sits on the same object as the shooter that uses it and decides which
    /// projectile is fired.
    /// </summary>
    private static Charger Magazine(GameObject go, string projectile)
    {
        var magazine = go.AddComponent<Charger>();
        magazine.flyItemPrefab = Resources.LoadTemplate(projectile);
        return magazine;
    }

    /// <summary>A multi-shot shooter whose children fan out <paramref name="spread"/> degrees apart, each along its own facing.</summary>
    private static Shooter Children<T>(GameObject go, int count, float spread, Action<T>? tune = null) where T : MultyShooter, new()
    {
        var owner = go.AddComponent<T>();
        // The turns are centred on zero: 3 children at 20 degrees give -20, 0 and 20; 5 at 15 give
        // -30 to 30. An even count would leave none pointing straight ahead.
        for (var i = 0; i < count; i++)
            owner.shooters.Add(Spider(go.Transform, (i - (count - 1) / 2f) * spread));
        // Runs once the children are in the list and before TurretScript.Start calls Init.
        tune?.Invoke(owner);
        return owner;
    }

    private static Shooter Spray(GameObject go)
    {
        var spray = go.AddComponent<MoreShooter>();
        // Spider has to come before the LoadTemplate call below, since it registers SpiderPath on
        // first use.
        spray.shooter = Spider(go.Transform, 0f);
        spray.shooterPrefab = Resources.LoadTemplate(SpiderPath);
        (spray.bulletCountMin, spray.bulletCountMax, spray.bulletRotateMin, spray.bulletRotateMax) = (6, 10, -35, 35);
        return spray;
    }

    private const string SpiderPath = "Showcase/SprayChild";

    private static Shooter Spider(Transform parent, float turn)
    {
        // Spider runs once per child, so the template is registered only the first time; later
        // calls just clone it.
        if (!Resources.HasTemplate(SpiderPath))
        {
            Resources.RegisterTemplate(SpiderPath, () =>
            {
                var go = new GameObject("child") { Layer = LayerTool.MonsterAttack };
                go.AddComponent<ShooterSpider>().mCharger = Magazine(go, ProjectilePaths.BallPath);
                return go;
            });
        }
        var child = GameObject.Instantiate(Resources.LoadTemplate(SpiderPath)!, parent);
        child.Transform.LocalRotation = Rotations.AboutZ(turn);
        return child.GetComponent<Shooter>()!;
    }

    /// <summary>Fires its turret's shooter at the target over and over.</summary>
    private sealed class TurretScript : Behaviour
    {
        /// <summary>
        /// Empty until Set is called, which must happen before Start uses it.
        /// </summary>
        private Shooter? gun;
        private Vector3 aim;
        private float every, delay;

        public void Set(Shooter shooter, Vector3 target, float seconds, float wait) => (gun, aim, every, delay) = (shooter, target, seconds, wait);

        protected override void Start()
        {
            gun!.Init();
            StartRoutine(Fire());
        }

        private IEnumerator Fire()
        {
            // The sequenced shooters are ready 0.8 s into the level.
            yield return new WaitForSeconds(0.9f + delay);
            // Ends the routine once the shooter is gone.
            while (gun.Alive())
            {
                // Worked out afresh for each shot and flattened to the plane. It is zero for the
                // fire burst, whose turret stands on its target, and normalising that would give
                // no usable direction, so straight up is used instead.
                var direction = (aim - gun!.Transform.Position) with { Z = 0f };
                gun.SetTarget(aim);
                gun.Shoot(direction.LengthSquared() > 0f ? Vector3.Normalize(direction) : Vector3.UnitY, new DamageInfo { source = GameObject, damage = 1f }, false);
                yield return new WaitForSeconds(every);
            }
        }
    }

    /// <summary>The straw target the homing wisp hunts: a hero that only stands and takes every hit.</summary>
    private sealed class StrawHero : Player
    {
        /// <summary>
        /// Together with the empty GetDamage this makes the hero impossible to use up, so the wisp
        /// keeps a live target.
        /// </summary>
        public override bool isDead => false;

        public override void GetDamage(SIDE attacker, DamageInfo info)
        {
        }

        public static StrawHero Stand()
        {
            var go = new GameObject("straw hero") { Layer = LayerTool.Player };
            var hero = go.AddComponent<StrawHero>();
            // Switched off as soon as it is added: the hero is there to be found and hit, not to
            // play.
            hero.Enabled = false;
            var body = go.AddComponent<SpriteRenderer>();
            body.Sprite = StrawArt();
            body.Size = new Vector2(0.7f);
            body.SortingOrder = 13;
            var hit = new GameObject("hit") { Layer = LayerTool.CollisionHit };
            hit.Transform.SetParent(go.Transform, false);
            // The hit circle of 0.32 is a little wider than the drawn straw, whose radius is 24 /
            // 64 * 0.7, about 0.26.
            hit.AddComponent<Engine.Physics.CircleCollider2D>().Radius = 0.32f;
            hit.AddComponent<CollisionHit>();
            // Takes the place of any player already set, so code that asks RoomManager for the
            // player gets this hero.
            RoomManager.Instance!.player = hero;
            return hero;
        }
    }
}
