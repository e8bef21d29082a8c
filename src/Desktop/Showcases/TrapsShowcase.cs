using System.Collections;
using System.Numerics;
using Engine;
using Game.Core.Data;
using Game.Core.Framework;
using Game.Level;
using Game.Map;
using Game.Map.Walls;
using Game.Shell.Art;
using Quellin;
using RoomGenerate;

namespace Desktop.Showcases;

/// <summary>
/// Every trap and mechanism at work in one room of twelve small bays under the level camera: the saws, beams,
/// rock, gear, tornado, crossbow and cactus run by themselves, training dummies stand by the bomb and the flame
/// thrower, and the hero tours the bays that need it, stepping on each trap in turn.
/// </summary>
internal sealed class TrapsShowcase : IShowcase
{
    private const int BayWidth = 6, BayHeight = 8, Columns = 3, Rows = 4;
    private const int Hedge = Ids.X0001_1003;
    /// <summary>The monsters stand in as training dummies: they take every blow and stay.</summary>
    private const int Dummy = 0x21001;

    /// <summary>Each bay's name and its pieces, in the bay's own cells (x 0..5, y 0..6; the top row holds the name).</summary>
    private static readonly (string Name, (int Id, int X, int Y, string? Arg)[] Pieces)[] Bays =
    {
        ("shooters", new (int, int, int, string?)[] { (Ids.Terrain_Crossbow, 0, 3, "90"), (0x1002F, 4, 5, "10"), (Ids.Terrain_Sculpture, 2, 6, "s1"), (0x10036, 2, 1, "s"), (0x10036, 3, 1, "s") }),
        ("hornet  snowball  flame", new (int, int, int, string?)[] { (0x10031, 1, 5, null), (0x1002E, 4, 2, null), (Ids.X0001_0022, 0, 0, null), (Dummy, 3, 0, null) }),
        ("hiding  gates  tombstone", new (int, int, int, string?)[] { (0x10032, 0, 5, null), (0x10032, 1, 5, null), (0x10032, 0, 4, null), (Ids.X0001_0009, 4, 5, null), (Ids.X0001_000a, 5, 4, null), (0x10033, 3, 2, null), (0x10034, 2, 6, null), (0x10039, 5, 6, null), (0x10037, 0, 1, "tb"), (Ids.Trap_MovingRockPatrol, 2, 0, "tb1") }),
        ("gear rails", new (int, int, int, string?)[] { (Ids.Gear_RailStart, 0, 5, "g"), (Ids.Gear_RailEnd, 5, 5, "g"), (Ids.Gear_RailStart, 2, 0, "h"), (Ids.Gear_RailEnd, 2, 3, "h") }),
        ("transfer pads", new (int, int, int, string?)[] { (0x1002C, 1, 1, "t"), (0x1002C, 4, 5, "t") }),
        ("tornado", new (int, int, int, string?)[] { (0x1002D, 2, 3, null) }),
        ("saws", new (int, int, int, string?)[] { (0x10021, 0, 5, "a"), (0x10021, 5, 5, "a"), (0x10021, 4, 0, "b"), (0x10021, 4, 3, "b") }),
        ("pyramid beams", new (int, int, int, string?)[] { (0x10023, 0, 5, "p"), (0x10023, 5, 5, "p"), (0x10023, 0, 1, "q"), (0x10023, 5, 2, "q") }),
        ("doors  lasers", new (int, int, int, string?)[] { (0x1002A, 0, 1, "up1"), (Ids.X0001_0029, 1, 4, "up1"), (Ids.X0001_0029, 2, 4, "up1"), (Ids.X0001_0029, 3, 4, "up1"), (Ids.X0001_0029, 4, 4, "up1"), (0x10024, 5, 1, "L"), (0x1002B, 0, 6, "L_0"), (0x1002B, 5, 6, "L_180") }),
        ("elements", new (int, int, int, string?)[] { (Ids.X0001_0010, 1, 3, null), (Dummy, 3, 4, null), (Dummy, 2, 1, null), (0x10011, 4, 6, null), (0x10013, 0, 6, null), (0x10013, 1, 6, null), (0x10014, 4, 1, null), (Ids.X0001_0007, 5, 0, null), (0x10012, 0, 0, null), (0x10017, 5, 3, null) }),
        ("floor traps", new (int, int, int, string?)[] { (0x1001E, 0, 5, null), (0x1001E, 1, 5, null), (0x1001B, 3, 5, null), (0x1001B, 4, 5, null), (0x1001B, 5, 5, null), (0x1001C, 0, 1, null), (0x1001C, 1, 1, null), (0x1001D, 3, 1, null), (0x1001A, 2, 3, null), (Ids.X0001_0020, 5, 0, null), (0x1001F, 5, 3, null) }),
        ("rolling rock", new (int, int, int, string?)[] { (0x10018, 1, 1, "r"), (Ids.Trap_MovingRockPatrol, 1, 5, "r1"), (Ids.Trap_MovingRockPatrol, 4, 5, "r2"), (Ids.Trap_MovingRockPatrol, 4, 1, "r3") }),
    };

    /// <summary>The hero's tour: the bay (column, row), the cell in it, and how long it stays.</summary>
    private static readonly (int Bay, int X, int Y, float Seconds)[] Tour =
    {
        (10, 0, 5, 1.6f), (10, 2, 3, 1f), (10, 3, 1, 2.4f), (10, 5, 0, 1.2f),
        (8, 0, 1, 1.4f), (8, 5, 1, 2.6f), (4, 1, 1, 2.6f), (5, 2, 3, 3.6f),
        (0, 2, 1, 2.6f), (2, 0, 5, 1.6f), (2, 3, 2, 2.4f), (9, 4, 4, 3f), (1, 4, 3, 3.4f),
    };

    public string Name => "traps";

    public void Build(Scene scene)
    {
        TrainingDummy.RegisterForMonsters();
        var registry = ShowcaseLevel.Build(Layout(), 0f, () =>
        {
            if (GameModelManager.Instance.GetBordPrefab() is { } frame)
                GameObject.Instantiate(frame);
            for (var bay = 0; bay < Bays.Length; bay++)
            {
                var (x, y) = Origin(bay);
                ShowcaseLevel.Caption(new Vector2(x + BayWidth / 2f, y + BayHeight - 0.55f), Bays[bay].Name, 0.42f, Palette.Ink);
            }
        });
        registry.StartElectricSawWeapon();
        registry.StartPyramidLaser();
        registry.GameObject.AddComponent<HeroTour>();
    }

    private static RoomGenerateModel Layout()
    {
        var tiles = new List<TileGenerateModel>();
        void Add(int id, int x, int y, string? arg) => tiles.Add(new TileGenerateModel { tileId = id, arg = arg, pos = new VectorThreeInt(x, y, 1) });
        var width = Columns * BayWidth + Columns - 1;
        var height = Rows * BayHeight + Rows - 1;
        for (var x = 0; x < width; x++)
        {
            for (var y = 0; y < height; y++)
            {
                if (x % (BayWidth + 1) == BayWidth || y % (BayHeight + 1) == BayHeight)
                    Add(Hedge, x, y, null);
            }
        }
        for (var bay = 0; bay < Bays.Length; bay++)
        {
            var (ox, oy) = Origin(bay);
            foreach (var (id, x, y, arg) in Bays[bay].Pieces)
                Add(id, ox + x, oy + y, arg);
        }
        var (hx, hy) = Cell(Tour[0].Bay, 0, 0);
        return new RoomGenerateModel
        {
            size = new VectorTwoInt(width, height),
            themeType = ThemeType.FarmField,
            tiles = tiles,
            birthPoints = new List<VectorTwoInt> { new(hx + 2, hy + 3) },
        };
    }

    // Bays fill the room row by row from the bottom left.
    private static (int X, int Y) Origin(int bay) => (bay % Columns * (BayWidth + 1), bay / Columns * (BayHeight + 1));

    private static (int X, int Y) Cell(int bay, int x, int y)
    {
        var (ox, oy) = Origin(bay);
        return (ox + x, oy + y);
    }

    /// <summary>Walks the hero from station to station, healed at each so the tour goes on; the gates open half way.</summary>
    private sealed class HeroTour : Behaviour
    {
        protected override void Start() => StartRoutine(Walk());

        private IEnumerator Walk()
        {
            yield return new WaitForSeconds(0.6f);
            for (var stop = 0; ; stop = (stop + 1) % Tour.Length)
            {
                if (RoomManager.Instance?.player is not { } hero)
                    yield break;
                if (stop == Tour.Length / 2)
                    Event<bool>.Post((int)GameEventIDs.OPEN_GATE, false);
                var (bay, x, y, seconds) = Tour[stop];
                var (cx, cy) = Cell(bay, x, y);
                var at = new Vector3(cx + 0.5f, cy + 0.5f, hero.trans.Position.Z);
                hero.hp = hero.PlayerData.maxHP;
                if (!hero.isInTransfer && !hero.isInTornado)
                {
                    hero.aiPath?.Teleport(at);
                    hero.trans.Position = at;
                    hero.StopMove();
                }
                yield return new WaitForSeconds(seconds);
            }
        }
    }
}
