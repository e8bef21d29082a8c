/*
 * Adds a block of element rooms to the kinds showcase, one for each caption. It works in two
 * stages: Tiles puts the guards into the tile list before the level is generated, and Show, once
 * the monsters exist, captions the rooms, finds each room's guards by position and hands them to a
 * Demo. Demo then starts an endless routine for each room, restoring the health of the guards it
 * works on before each round. The room index ties captions, posts, corners and routines together.
 */
using System.Collections;
using System.Numerics;
using Engine;
using Game.Core.Framework;
using Game.Hero.Buffs;
using Game.Hero.Weapons;
using Game.Level;
using Game.Map;
using Game.Map.Art;
using Game.Map.Characters;
using Game.Map.Weapons;
using Game.Monsters;
using Game.Monsters.Art;
using Game.Monsters.Harms;
using Game.Shell.Art;
using RoomGenerate;

namespace Desktop.Showcases;

/// <summary>
/// The element rooms after the kinds: guards burning, frozen, bound and poisoned over and over, a chain of
/// lightning hopping along three guards, and a patch of burning ground laid again as it burns out.
/// </summary>
internal static class ElementRooms
{
    private const int Guard = 0x20101;

    /// <summary>
    /// The index is the room number and the length is the number of rooms. Posts needs an entry at
    /// each index, and Demo.Play picks rooms by number, so a caption inserted in the middle would
    /// shift later rooms away from their effects.
    /// </summary>
    private static readonly string[] Captions = { "fire: burning", "frost: frozen", "thunder: chain", "binding: bound", "poison: poisoned", "burning ground", "blade: fire, frost, thunder" };

    // Where the guards of each room stand, from its corner.
    private static readonly (int X, int Y)[][] Posts =
    {
        new[] { (3, 2) }, new[] { (3, 2) }, new[] { (1, 2), (2, 4), (3, 2), (4, 4) }, new[] { (3, 2) }, new[] { (3, 2) }, Array.Empty<(int, int)>(), new[] { (1, 3), (4, 3) },
    };

    /// <summary>
    /// Measured from the room's corner. A tile's middle lies half a cell in, so the posts (1, 3)
    /// and (4, 3) put the guards about 1.5 to the left and right of this hub, within the blade's
    /// span of 0.25 to 1.85.
    /// </summary>
    private static readonly Vector2 BladeHub = new(3f, 3.5f);
    /// <summary>
    /// Seconds for one turn. It sets both the spin speed and the wait between SetEnable calls,
    /// which keeps the two in step.
    /// </summary>
    private const float BladeLap = 2f;

    public static int Count => Captions.Length;

    /// <summary>
    /// Has to run before generation, since the guards come from these tiles. The burning-ground
    /// room has an empty post list and adds nothing.
    /// </summary>
    public static void Tiles(List<TileGenerateModel> tiles, Func<int, (int X, int Y)> corner)
    {
        for (var i = 0; i < Count; i++)
        {
            var (x, y) = corner(i);
            tiles.AddRange(Posts[i].Select(p => new TileGenerateModel { tileId = Guard, pos = new VectorThreeInt(x + p.X, y + p.Y, 1) }));
        }
    }

    /// <summary>
    /// Has to run after generation, when RoomManager's list holds the guards. The kinds' Script
    /// waits a frame before it picks the monsters that still have a strike, so clearing it during
    /// the build keeps these guards out of its attack loop.
    /// </summary>
    public static void Show(GameObject level, Func<int, (int X, int Y)> corner, int cell)
    {
        for (var i = 0; i < Count; i++)
        {
            var (x, y) = corner(i);
            ShowcaseLevel.Caption(new Vector2(x + cell / 2f, y + cell - 0.55f), Captions[i], 0.34f, Palette.Text);
        }
        var rooms = Enumerable.Range(0, Count).Select(i => Guards(corner(i), cell)).ToArray();
        // Out of the fighting: no straw target is set before them.
        foreach (var guard in rooms.SelectMany(g => g))
            guard.strike = null;
        var demo = level.AddComponent<Demo>();
        demo.Rooms = rooms;
        demo.Corner = corner;
    }

    /// <summary>
    /// Tiles gives back no monsters, so they are found by position. The bounds are strict: for
    /// corner (6, 12) and a cell of 6, x lies between 6 and 12 and y between 12 and 18. The copied
    /// list stays steady while RoomManager's own list changes.
    /// </summary>
    private static List<Monster> Guards((int X, int Y) corner, int cell) => RoomManager.Instance!.monsters.Where(m =>
        m.Transform.Position.X > corner.X && m.Transform.Position.X < corner.X + cell
        && m.Transform.Position.Y > corner.Y && m.Transform.Position.Y < corner.Y + cell).ToList();

    /// <summary>Lays each room's element on its guards again and again, the guards kept whole.</summary>
    private sealed class Demo : Behaviour
    {
        public List<Monster>[] Rooms = Array.Empty<List<Monster>>();
        public Func<int, (int X, int Y)> Corner = null!;

        protected override void Start() => StartRoutine(Play());

        private IEnumerator Play()
        {
            var rooms = Rooms;
            yield return new WaitForSeconds(0.3f);
            StartRoutine(Every(3f, rooms[0], g => BuffManager.Instance.UseBuff(FireBuff.id, g, 0)));
            StartRoutine(Every(3f, rooms[1], g =>
            {
                g.GetHarmState(HarmType.Frozen);
                FlyItem.PlayPooled(ElementStrike.IceHitEffect, g.Transform.Position, DestroyType.DestroyOnSceneLoad);
            }));
            // Only the first guard of the room is struck directly; the chain starts from it.
            StartRoutine(Every(1.2f, rooms[2].Take(1).ToList(), g => ThunderItem.Strike(g, new DamageInfo { damage = 1f })));
            StartRoutine(Every(2.5f, rooms[3], g => BuffManager.Instance.UseBuff(BindingBuff.id, g, 0)));
            StartRoutine(Every(4f, rooms[4], g => BuffManager.Instance.UseBuff(PoisonBuff.id, g, 0)));
            StartRoutine(BurningGround(Corner(5)));
            StartRoutine(Blade(Corner(6), rooms[6]));
        }

        private static IEnumerator Every(float seconds, List<Monster> guards, Action<Monster> lay)
        {
            // Dead guards are skipped, not revived. Health is refilled before the effect is laid,
            // so each round starts from a full bar.
            while (true)
            {
                foreach (var guard in guards.Where(g => g.Alive()))
                {
                    guard.hp = guard.MonsterData.maxHP;
                    lay(guard);
                }
                yield return new WaitForSeconds(seconds);
            }
        }

        // A blade turning on its hilt through two guards, carrying all three elements; each lap it may strike them again.
        private static IEnumerator Blade((int X, int Y) corner, List<Monster> guards)
        {
            var swordsman = new GameObject("swordsman").AddComponent<CharacterBase>();
            swordsman.Transform.Position = new Vector3(corner.X + BladeHub.X, corner.Y + BladeHub.Y, 0f);
            var arm = new GameObject("blade");
            arm.Transform.SetParent(swordsman.Transform, false);
            // With a lap of 2 this is -180 degrees a second.
            arm.AddComponent<Spinner>().degreesPerSecond = -360f / BladeLap;
            var look = TemplateKit.Child(arm, "steel").AddComponent<SpriteRenderer>();
            look.Sprite = BladeArt;
            look.Size = new Vector2(0.3f, 1.9f);
            // The picture is 1.9 long and drawn around its middle, so lifting it by half puts the
            // end of the hilt on the pivot and the tip at 1.9.
            look.Transform.LocalPosition = new Vector3(0f, 0.95f, 0f);
            look.SortingOrder = 14;
            // These mark the ends of the blade under the names MeleeWeapon defines. They turn with
            // the arm and are in place before the weapon component is added.
            foreach (var (name, reach) in new[] { (MeleeWeapon.StartName, 0.25f), (MeleeWeapon.EndName, 1.85f) })
            {
                var end = new GameObject(name);
                end.Transform.SetParent(arm.Transform, false);
                end.Transform.LocalPosition = new Vector3(0f, reach, 0f);
            }
            var blade = arm.AddComponent<MeleeWeapon>();
            blade.weight = 0.15f;
            blade.SetBulletType(new List<BulletType> { BulletType.Fire, BulletType.Frozen, BulletType.Thunder });
            blade.SetDamage(new DamageInfo { damage = 1f });
            yield return null;
            while (true)
            {
                foreach (var guard in guards.Where(g => g.Alive()))
                    guard.hp = guard.MonsterData.maxHP;
                blade.SetEnable(true);
                yield return new WaitForSeconds(BladeLap);
            }
        }

        /// <summary>
        /// The outline is painted first and the narrower steel over it: half-widths of 0.08 and
        /// 0.05 at the base leave a dark rim of 0.03.
        /// </summary>
        private static PixelImage BladeArt { get; } = FigureCanvas.Image("showcase/blade", 0.3f, 1.9f, c =>
        {
            c.Polygon(MonsterPalette.Outline, new(-0.08f, -0.6f), new(0.08f, -0.6f), new(0.07f, 0.85f), new(0f, 0.95f), new(-0.07f, 0.85f));
            c.Polygon(MonsterPalette.SteelLight, new(-0.05f, -0.58f), new(0.05f, -0.58f), new(0.045f, 0.84f), new(0f, 0.91f), new(-0.045f, 0.84f));
            c.Box(0f, -0.62f, 0.28f, 0.07f, 0.03f, MonsterPalette.Gold);
            c.Box(0f, -0.8f, 0.08f, 0.3f, 0.03f, MonsterPalette.WoodDark);
        });

        private static IEnumerator BurningGround((int X, int Y) corner)
        {
            // The wait equals the patch's lifetime and nothing here removes the old patch, so a
            // longer life without a longer wait would stack them.
            while (true)
            {
                var patch = Resources.Instantiate(BuffTemplates.FireGroundPath)!;
                patch.Transform.Position = new Vector3(corner.X + 3f, corner.Y + 2.6f, 0f);
                patch.GetComponent<FireGround>()!.Init(0);
                yield return new WaitForSeconds(FireGround.LifeSeconds);
            }
        }
    }
}
