using System.Collections;
using System.Numerics;
using Engine;
using Engine.Physics;
using Game.Core.Data;
using Game.Core.Framework;
using Game.Level;
using Game.Map;
using Game.Map.Characters;
using Game.Map.Walls;
using Game.Monsters;
using Game.Monsters.Art;
using Game.Shell.Art;
using RoomGenerate;
using Color = Engine.Color;

namespace Desktop.Showcases;

/// <summary>
/// Every monster kind of the tables in a small walled room of its own, side by side: each faces a straw target
/// and attacks it at its own pace, a gun showing its aim line before the shot, a blade its swing.
/// </summary>
internal sealed partial class KindsShowcase : IShowcase
{
    private const int Cell = 6, Columns = 3;

    /// <summary>Where a kind stands in its room, and how far ahead its target stands for a blade and for a gun.</summary>
    private static readonly Vector2 Post = new(3f, 1.5f);

    private const float BladeTarget = 1.1f, GunTarget = 3.2f;

    // Summoners: the cells of their rooms where their summon points lie, and how often the showcase has them summon.
    private static readonly Vector2[] SummonCells = { new(1f, 4f), new(5f, 4f) };
    private const int SummonerKind = 0x20B04;
    private const string SummonerArg = "S";
    private const float SummonEvery = 6f;

    public string Name => "kinds";

    /// <summary>Kinds shown a second time in a state of their own: the row, its caption, and what is done to it first.</summary>
    private static readonly (int Id, string Caption, Action<Monster> Stage)[] Staged =
    {
        (0x20106, "frozen archer, thawed", m => ((Game.Monsters.Kinds.MonsterFrozenArrow)m).StartThaw()),
        (0x21002, "bounty ghost, a life lost", m => m.GetDamage(SIDE.PLAYER, new DamageInfo { damage = m.MonsterData.maxHP })),
    };

    public void Build(Scene scene)
    {
        var assets = GameHost.Require().Assets;
        var rows = GameModelManager.Instance.GetAllMonsterModel().Where(r => r.path is not null && assets.HasTemplate(r.path)).ToList();
        var captions = rows.Select(r => r.describe?.Split('/')[^1] ?? r.path!).ToList();
        var stages = new List<(int Index, Action<Monster> Stage)>();
        foreach (var (id, caption, stage) in Staged)
        {
            if (rows.Find(r => r.id == id) is not { } row)
                continue;
            stages.Add((rows.Count, stage));
            rows.Add(row);
            captions.Add(caption);
        }
        var lines = (rows.Count + ShotRooms.Length + ElementRooms.Count + Columns - 1) / Columns;
        var (width, height) = (Columns * Cell + 1, lines * Cell + 1);
        var tiles = new List<TileGenerateModel>();
        for (var x = 0; x < width; x++)
        {
            for (var y = 0; y < height; y++)
            {
                if (x % Cell == 0 || y % Cell == 0)
                    tiles.Add(new TileGenerateModel { tileId = Ids.X0001_1002, pos = new VectorThreeInt(x, y, 1) });
            }
        }
        for (var i = 0; i < rows.Count; i++)
        {
            var (x, y) = Corner(i, lines);
            tiles.Add(new TileGenerateModel { tileId = rows[i].id, pos = new VectorThreeInt(x + (int)Post.X, y + (int)Post.Y, 1) });
            if (rows[i].id == SummonerKind)
                AddSummonPoints(tiles, x, y, SummonerArg + i);
        }
        tiles.AddRange(ShotRoomTiles(rows.Count, lines));
        ElementRooms.Tiles(tiles, i => Corner(rows.Count + ShotRooms.Length + i, lines));
        var camera = new GameObject("level camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.BackgroundColor = Color.FromHex("#1d2330");
        camera.Transform.Position = new Vector3(width / 2f, height / 2f, -10f);
        camera.OrthographicSize = MathF.Max((width + 1) * 16f / 9f, height + 1.5f) / 2f;
        var level = new GameObject("level");
        level.AddComponent<RoomManager>();
        RoomGenerator.LayoutEditing = false;
        RoomGenerator.Instance.Generate(new RoomGenerateModel { size = new VectorTwoInt(width, height), themeType = ThemeType.FarmField, tiles = tiles });
        var scan = level.AddComponent<MapScanManager>();
        scan.InitScanParm(width, 1f, height, 1f);
        scan.ScaMap();
        for (var i = 0; i < rows.Count; i++)
        {
            var (x, y) = Corner(i, lines);
            Caption(new Vector3(x + Cell / 2f, y + Cell - 0.55f, 0f), captions[i]);
        }
        BuildShotRooms(rows.Count, lines);
        level.AddComponent<Script>().staged = stages.Select(s => (Corner(s.Index, lines), s.Stage)).ToList();
        ElementRooms.Show(level, i => Corner(rows.Count + ShotRooms.Length + i, lines), Cell);
    }

    // The summoner's spawner and its summon pieces share an argument, as a layout pairs them.
    private static void AddSummonPoints(List<TileGenerateModel> tiles, int x, int y, string arg)
    {
        tiles[^1].arg = arg;
        foreach (var cell in SummonCells)
            tiles.Add(new TileGenerateModel { tileId = Ids.Terrain_Summon, arg = arg, pos = new VectorThreeInt(x + (int)cell.X, y + (int)cell.Y, 1) });
    }

    private static void Caption(Vector3 at, string text)
    {
        var caption = new GameObject("caption").AddComponent<TextRenderer>();
        caption.Transform.Position = at;
        caption.Text = text;
        caption.Size = 0.34f;
        caption.Color = Palette.Text;
    }

    private static (int X, int Y) Corner(int index, int lines) => (index % Columns * Cell, (lines - 1 - index / Columns) * Cell);

    /// <summary>A straw target of the hero's side: arrows stop at it.</summary>
    private static void Target(Vector3 at)
    {
        var go = new GameObject("target") { Layer = LayerTool.Player };
        go.Transform.Position = at;
        go.AddComponent<StrawTarget>();
        var body = go.AddComponent<SpriteRenderer>();
        body.Sprite = StrawArt();
        body.Size = new Vector2(0.7f);
        body.SortingOrder = 13;
        var hit = new GameObject("hit") { Layer = LayerTool.CollisionHit };
        hit.Transform.SetParent(go.Transform, false);
        hit.AddComponent<CircleCollider2D>().Radius = 0.32f;
        hit.AddComponent<CollisionHit>();
    }

    private static PixelImage StrawArt() => SpriteCache.Get("showcase/straw-target", 64, 64, p =>
    {
        p.FillCircle(new Vector2(32, 32), 24, Color.FromHex("#6f4a26"));
        p.FillCircle(new Vector2(32, 32), 21, Color.FromHex("#d9b25f"));
        p.StrokeCircle(new Vector2(32, 32), 13, 4, Color.FromHex("#c2413a"));
        p.FillCircle(new Vector2(32, 32), 5, Color.FromHex("#c2413a"));
    });

    /// <summary>Takes every hit and stands.</summary>
    private sealed class StrawTarget : CharacterBase
    {
    }

    /// <summary>Sets a target before each kind and has every kind attack it, over and over at its pace.</summary>
    private sealed class Script : Behaviour
    {
        /// <summary>The rooms of the staged kinds, by corner, and what is done to each.</summary>
        public List<((int X, int Y) Corner, Action<Monster> Stage)> staged = new();

        protected override void Start() => StartRoutine(Play());

        private IEnumerator Play()
        {
            yield return null;
            foreach (var (corner, stage) in staged)
            {
                var at = new Vector2(corner.X + (int)Post.X + 0.5f, corner.Y + (int)Post.Y + 0.5f);
                if (RoomManager.Instance!.monsters.Find(m => Vector2.Distance(m.StartPoint.XY(), at) < 0.5f) is { } monster)
                    stage(monster);
            }
            foreach (var monster in RoomManager.Instance!.monsters.Where(m => m.strike is not null).ToList())
            {
                var reach = monster.strike switch
                {
                    Game.Monsters.Kinds.MeleeStrike => BladeTarget,
                    Game.Monsters.Kinds.GunAttack { reach: < GunTarget } bite => bite.reach * 0.8f,
                    _ => GunTarget,
                };
                Target(monster.Transform.Position + monster.Transform.Up * reach);
                StartRoutine(Attacks(monster));
            }
            foreach (var pharaoh in RoomManager.Instance.monsters.OfType<Game.Monsters.Kinds.MonsterPharaoh>().ToList())
                StartRoutine(Summons(pharaoh));
        }

        // Lights the summon points, then raises the mummies on them, again and again up to the pharaoh's cap.
        private static IEnumerator Summons(Game.Monsters.Kinds.MonsterPharaoh pharaoh)
        {
            while (pharaoh.Alive())
            {
                yield return new WaitForSeconds(SummonEvery - Game.Monsters.Kinds.MonsterTrees.SummonWindUp);
                pharaoh.BeginSummon();
                yield return new WaitForSeconds(Game.Monsters.Kinds.MonsterTrees.SummonWindUp);
                pharaoh.Summon();
            }
        }

        private static IEnumerator Attacks(Monster monster)
        {
            yield return new WaitForSeconds(0.4f + (monster.Transform.Position.X % 7f) * 0.1f);
            while (monster is Game.Monsters.Kinds.MonsterFrozenArrow { IsThaw: false })
                yield return null;
            while (monster.Alive())
            {
                var seconds = monster.Attack();
                yield return new WaitForSeconds(MathF.Max(seconds, 0.5f));
                monster.Idle();
                yield return new WaitForSeconds(0.5f);
            }
        }
    }
}
