using System.Numerics;
using Engine;
using Engine.Navigation;
using Engine.Physics;
using Game.Core.Data;
using Game.Core.Framework;
using Game.Hero;
using Game.Map;
using Game.Map.Elements;
using Game.Map.Pool;
using Game.Map.Walls;
using Game.Monsters;
using Game.Monsters.Kinds;
using Game.Monsters.Searchlight;
using RoomGenerate;
using Event = Quellin.Event;

using Timer = Game.Core.Framework.Timer;

namespace Game.Level;

/// <summary>
/// The running level's registry, one per level scene: the hero, the monsters (alive, killed, bounty), the map
/// elements and the goal pickups register here. It builds the room and its ground, scans the path grid,
/// decides the level's type and keeps the books of each monster's death.
/// </summary>
public partial class RoomManager : Behaviour
{
    /// <summary>Where the hero stands when the layout has no birth point.</summary>
    public static readonly Vector3 DefaultBirthPoint = new(5.5f, 1.5f, 0f);

    /// <summary>How far past the room the ground sprite reaches on each axis.</summary>
    public static readonly Vector2 GroundOverhang = new(4f, 10f);

    /// <summary>The first of the monster ids that make a level a reward level, and how many there are.</summary>
    public const int FirstRewardMonsterId = 132353;
    public const int RewardMonsterIdCount = 16;

    public const float AllMonstersDeadDelay = 0.5f;
    public const float DeathTagSeconds = 10f;
    public const int DeathTagHalfWindow = 4;
    public const int FirstAdPropLevel = 6;
    public const string SearchlightPath = SearchlightTemplates.Path;

    private static readonly HostLocal<RoomManager?> instance = new();
    private static readonly HostLocal<VectorTwoInt?> lastBirth = new();

    /// <summary>The pick of the last <see cref="GetRandomBirthPoint"/>; it outlives the scene.</summary>
    public static VectorTwoInt? lastBirthPoint
    {
        get => lastBirth.Value;
        set => lastBirth.Value = value;
    }

    public GameController? gameController;
    public BoxCollider2D? groundCollider;
    public SpriteRenderer? groundSpriteRenderer;
    public SpriteRenderer? groundDecorateRenderer;
    public GroundLight? groundLight;
    public IRoomOperation roomOperation = RoomGenerator.Instance;
    public Transform? spawnPoint;
    public Player? player;
    public MapScanManager? mapScanManager;
    public List<Monster> monsters = new();
    public List<Monster> killedMonsters = new();
    public List<MonsterBounty> bountyMonsters = new();
    public List<Element> elements = new();
    public List<DiamondItem> diamondItems = new();
    public List<DiamondItem> collectDiamondItems = new();
    public List<GirlItem> girlItems = new();
    public List<LetterItem> letterItems = new();
    public List<CrystalBallItem> crystalBallItems = new();
    public float mapYMax;
    public float mapXMax;
    public bool isRewardLevel;
    public bool hasBountyTarget;
    public int bountyTaskId = -1;
    public bool GameStart;

    /// <summary>The advert prop lying on the map now; a destroyed one counts as none.</summary>
    public AdProp? adProp;

    /// <summary>The room's outer frame, made with the room.</summary>
    public GameObject? frame;

    private Rng random = Rng.Shared;

    /// <summary>The registry of the level scene; none outside one.</summary>
    public static RoomManager? Instance => instance.Value.Alive() ? instance.Value : null;

    /// <summary>Whether an advert prop lies on the map.</summary>
    public bool HasAdProp => adProp.Alive();

    /// <summary>The map's advert prop is taken or forfeited: the hero may place another.</summary>
    public static void ClearAdProp()
    {
        if (Instance is { } room)
            room.adProp = null;
    }

    /// <summary>The room has been generated.</summary>
    public bool GenerateFinish { get; private set; }

    /// <summary>The level's room was built from its layout.</summary>
    public bool HasRoom => GenerateFinish && RoomGenerator.Instance is { roomGenerateModel: not null, TileTerrainMonos.Length: > 0 };

    /// <summary>Monsters leave path tags around a death (the behaviour test's variant 2).</summary>
    public bool IsInnerAngle { get; private set; }

    /// <summary>Always true; monsters read it when told of a death.</summary>
    public bool IsSurround => true;

    /// <summary>The random draws of birth points and death tags; tests fix it.</summary>
    public Rng Random
    {
        get => random;
        set => random = value;
    }

    protected override void Awake()
    {
        instance.Value = this;
        Room.Open(this);
        roomOperation = RoomGenerator.Instance;
        IsInnerAngle = TestHelper.MonsterBehaviourMode == 2;
    }

    // Registration, by the objects themselves.

    public void RegMonster(Monster monster) => monsters.Add(monster);

    public void RegElement(Element element) => AddOnce(elements, element);

    public void OnElementDie(Element element) => elements.Remove(element);

    public void RegDiamondItem(DiamondItem item) => AddOnce(diamondItems, item);

    public void RegCollectDiamondItem(DiamondItem item) => AddOnce(collectDiamondItems, item);

    public void RegGirlItem(GirlItem item) => AddOnce(girlItems, item);

    public void RegLetterItem(LetterItem item) => AddOnce(letterItems, item);

    public void RegCrystalBallItem(CrystalBallItem item) => AddOnce(crystalBallItems, item);

    public void RegBountyMonsters(MonsterBounty monster) => AddOnce(bountyMonsters, monster);

    public void RegPlayer(Player hero) => player = hero;

    public int GetDiamondItemsCount() => diamondItems.Count;

    public int GetCollectDiamondItemsCount() => collectDiamondItems.Count;

    public int GetGirlItemsCount() => girlItems.Count;

    public int GetLetterItemsCount() => letterItems.Count;

    public int GetCrystalBallItemsCount() => crystalBallItems.Count;

    public int GetBountyMonstersCount() => bountyMonsters.Count;

    /// <summary>A level is one room: nothing to move to.</summary>
    public void MoveToNextRoom()
    {
    }

    // Set-up steps, in the level controller's order.

    /// <summary>Builds the room of the current level and its ground.</summary>
    public void InitMap()
    {
        GenerateRoom();
        InitGround();
    }

    /// <summary>Asks the data hub for the hero, then starts the level camera.</summary>
    public void LoadPlayer()
    {
        Event.Post((int)GameEventIDs.ON_SCENELOADED);
        GameCamera.current?.StartGameCamera();
    }

    /// <summary>Scans the path grid over the room, tags its rows and announces the finished terrain.</summary>
    public void LoadMapFinish()
    {
        ScanMap();
        ResetPathTags();
        Event.Post((int)GameEventIDs.LoadTerrainFinish);
    }

    /// <summary>Decides whether the level is a reward, bounty or dark level, points the camera at the hero and opens the level.</summary>
    public void InitLevelType()
    {
        isRewardLevel = GameHUD.CheckIsRewardLevel();
        bountyTaskId = -1;
        hasBountyTarget = ILevelProgression.Current is { } progression && progression.IsBountyLevel(GameData.CurrentLevel, out bountyTaskId);
        var layout = RoomGenerator.Instance.roomGenerateModel;
        var dark = GenerateFinish && layout is { roomType: RoomType.Dark } && !hasBountyTarget && !isRewardLevel;
        foreach (var renderer in new[] { groundSpriteRenderer, groundDecorateRenderer })
        {
            if (renderer?.GameObject.GetComponent<DarkSprite>() is not { } tint)
                continue;
            if (dark)
                tint.Dark();
            else
                tint.RestColor();
        }
        if (dark && GameHost.Require().Assets.HasTemplate(SearchlightPath))
            Resources.Instantiate(SearchlightPath);
        if (player.Alive())
            GameCamera.current?.InitTarget(player!.Transform);
        GameStart = true;
    }

    /// <summary>The level's opening banner.</summary>
    public void ShowBanner()
    {
        if (hasBountyTarget)
            GameHUD.Instance?.ShowBossLevel();
        else if (isRewardLevel)
            GameHUD.Instance?.ShowRewardLevel();
        else
            LevelStartAnimDialog.ShowDialog(null);
    }

    /// <summary>The books of a counted death: the monster moves to the killed, the goal advances, and the last one calls the drops home.</summary>
    public void OnMonsterDie(Monster? monster)
    {
        if (monster is null)
            return;
        killedMonsters.Add(monster);
        monsters.Remove(monster);
        SuccessType goal;
        if (monster is MonsterBounty bounty && bountyMonsters.Remove(bounty))
        {
            goal = SuccessType.BountyMonsters;
        }
        else
        {
            monsters.RemoveAll(m => !m.Alive());
            goal = SuccessType.KillMonsters;
        }
        GameHUD.Instance?.UpdateSuccessCondition(goal);
        if (monsters.Count == 0)
            Timer.Schedule(AllMonstersDeadDelay, static () => Event.Post((int)GameEventIDs.ALLMONSTER_DIE), this);
        else if (GameData.CurrentLevel >= FirstAdPropLevel && !isRewardLevel && player.Alive())
            player!.ShowAdProp(monsters.Count);
    }

    /// <summary>With the path-tag variant on, the area around a death is tagged for a while, more often above level 50.</summary>
    public void MonsterDieTag(Vector2Int cell)
    {
        if (!IsInnerAngle)
            return;
        ResetPathTags();
        var r = random.Range(0, 10);
        if (r <= (GameData.CurrentLevel > 50 ? 1 : 2))
            return;
        TagDeathArea(cell);
        Timer.Schedule(DeathTagSeconds, ResetPathTags, this);
    }

    /// <summary>A birth cell's centre from the layout, never the same one twice running; false without birth points.</summary>
    public bool GetRandomBirthPoint(out Vector3 position)
    {
        var points = RoomGenerator.Instance.roomGenerateModel?.birthPoints;
        if (points is null || points.Count == 0)
        {
            position = DefaultBirthPoint;
            return false;
        }
        var pick = points[0];
        if (points.Count > 1)
        {
            // Drawn among the points off the last pick's cell; a layout whose points all share that cell gives it again.
            var others = points.FindAll(p => lastBirthPoint is null || p.x != lastBirthPoint.x || p.y != lastBirthPoint.y);
            if (others.Count > 0)
                pick = others[random.Range(0, others.Count)];
        }
        lastBirthPoint = pick;
        position = new Vector3(pick.x + 0.5f, pick.y + 0.5f, 0f);
        return true;
    }

    private void GenerateRoom()
    {
        ChapterManager.Instance.SetLevelStairs(GameData.CurrentLevel);
        roomOperation.Generate(new RoomModel(1, 1, GameData.CurrentLevel));
        GenerateFinish = true;
    }

    /// <summary>The theme light, the ground under the room and the room's frame; nothing without a layout.</summary>
    private void InitGround()
    {
        var generator = RoomGenerator.Instance;
        var layout = generator.roomGenerateModel;
        var grid = generator.TileTerrainMonos;
        if (layout is null || grid is null || grid.Length == 0)
            return;
        groundLight?.Init(layout.themeType);
        var scale = generator.SceneScale;
        mapYMax = scale.Y * grid[0].Length;
        mapXMax = scale.X * grid.Length;
        var centre = new Vector3(mapXMax / 2f, mapYMax / 2f, 0f);
        if (groundCollider is not null)
        {
            groundCollider.Offset = Vector2.Zero;
            groundCollider.Size = new Vector2(mapXMax, mapYMax);
            groundCollider.Transform.Position = centre;
        }
        if (groundSpriteRenderer is not null)
        {
            groundSpriteRenderer.Transform.Position = centre;
            groundSpriteRenderer.Size = new Vector2(mapXMax, mapYMax) + GroundOverhang;
            groundSpriteRenderer.Sprite = GameAssetManager.Instance?.GetGroundSprite(layout.themeType);
        }
        if (groundDecorateRenderer is not null)
        {
            var decoration = GameAssetManager.Instance?.GetGroundDecorateSprite(layout.themeType);
            groundDecorateRenderer.GameObject.SetActive(decoration is not null);
            groundDecorateRenderer.Size = new Vector2(mapXMax, mapYMax);
            groundDecorateRenderer.Transform.Position = centre;
            groundDecorateRenderer.Sprite = decoration;
        }
        if (generator.tableReader.GetBordPrefab() is { } border)
            frame = GameObject.Instantiate(border, Transform);
    }

    /// <summary>Lays the path-finding grid over the built room, one node per cell, and scans it.</summary>
    public void ScanMap()
    {
        var grid = RoomGenerator.Instance.TileTerrainMonos;
        mapScanManager ??= GetComponent<MapScanManager>() ?? MonoIns<MapScanManager>.Ins;
        if (mapScanManager is null || grid is not { Length: > 0 })
            return;
        mapScanManager.InitScanParm(grid.Length, 1f, grid[0].Length, 1f);
        mapScanManager.ScaMap();
    }

    /// <summary>Every node's tag becomes its row number modulo 2.</summary>
    private void ResetPathTags()
    {
        if (mapScanManager?.gridGraph is not { } graph)
            return;
        PathfindingSystem.Active.AddWorkItem(() =>
        {
            for (var y = 0; y < graph.Depth; y++)
            {
                for (var x = 0; x < graph.Width; x++)
                {
                    var node = graph.GetNode(x, y);
                    node.Tag = y % 2;
                }
            }
        });
    }

    /// <summary>Tags the 9 by 9 cells around the death from 10 near it down to 0, leaving row and column 0 of the grid alone.</summary>
    private void TagDeathArea(Vector2Int cell)
    {
        if (mapScanManager?.gridGraph is not { } graph)
            return;
        PathfindingSystem.Active.AddWorkItem(() =>
        {
            for (var i = 0; i <= 2 * DeathTagHalfWindow; i++)
            {
                for (var j = 0; j <= 2 * DeathTagHalfWindow; j++)
                {
                    var x = cell.x - DeathTagHalfWindow + j;
                    var y = cell.y - DeathTagHalfWindow + i;
                    if (x <= 0 || y <= 0 || x >= graph.Width || y >= graph.Depth)
                        continue;
                    var node = graph.GetNode(x, y);
                    node.Tag = 10 - Math.Abs(3 - i) - Math.Abs(3 - j);
                }
            }
        });
    }

    private static void AddOnce<T>(List<T> list, T item)
    {
        if (!list.Contains(item))
            list.Add(item);
    }

    protected override void OnDestroy()
    {
        StopTraps();
        if (instance.Value == this)
            instance.Value = null;
        Room.Close(this);
    }
}
