using Config;
using Engine;
using Game.Map;
using Model;
using RoomGenerate;
using TableConfig;
using Vesk.TaskSystem;

namespace Game.Core.Data;

/// <summary>
/// The single holder of the game's 26 data tables, each read on its first use and kept, and of the room
/// layouts and piece templates. The lists handed out are new; the rows in them are shared.
/// </summary>
public sealed class GameModelManager : ITableReader
{
    /// <summary>The root folder of the layout assets.</summary>
    public const string ROOM_MODEL_PATH = "LevelDatas";

    private static readonly HostLocal<GameModelManager> instance = new(static () => new());

    private readonly RoomLayoutStore layouts;
    private readonly TerrainPrefabCache prefabs;

    private TableManager<TerrainModel>? terrainTable;
    private TableManager<TerrainModelItem>? terrainItemTable;
    private TableManager<MosterModel>? monsterTable;
    private TableManager<StrengthModel>? strengthTable;
    private TableManager<ChapterModel>? chapterTable;
    private TableManager<BuffModel>? buffTable;
    private TableManager<TalentModel>? talentTable;
    private TableManager<TalentLevelModel>? talentLevelTable;
    private TableManager<ExpModel>? expTable;
    private TableManager<RoleModel>? roleTable;
    private TableManager<ChapterCoinModel>? chapterCoinTable;
    private TableManager<UserLevelModel>? userLevelTable;
    private TableManager<RoomExpModel>? roomExpTable;
    private TableManager<SkillStairsModel>? skillStairsTable;
    private TableManager<EquipModel>? equipTable;
    private TableManager<EquipUpGradeModel>? equipUpGradeTable;
    private TableManager<LevelStairsModel>? levelStairsTable;
    private TableManager<MonsterStairsModel>? monsterStairsTable;
    private TableManager<TaskConfigModel>? taskTable;
    private TableManager<GuideConfigModel>? guideTable;
    private TableManager<PlayerSkillModel>? playerSkillTable;
    private TableManager<PlayerComboModel>? comboTable;
    private TableManager<NormalBoxModel>? normalBoxTable;
    private TableManager<BoxModel>? boxTable;
    private TableManager<ShowBoxModel>? showBoxTable;
    private TableManager<LevelSkillModel>? levelSkillTable;

    public GameModelManager()
    {
        prefabs = new TerrainPrefabCache(this);
        layouts = new RoomLayoutStore(prefabs);
    }

    /// <summary>The host's holder of tables and layouts, made on first use.</summary>
    public static GameModelManager Instance => instance.Value;

    /// <summary>The piece templates and rows loaded so far.</summary>
    internal TerrainPrefabCache Prefabs => prefabs;

    /// <summary>The layout cache and the preloaded room.</summary>
    internal RoomLayoutStore Layouts => layouts;

    public List<TerrainModel> GetAllTerrainModels() => Table(ref terrainTable).GetAllModel();

    public TerrainModel? GetTerrainTileById(int id) => Table(ref terrainTable).GetModel(id);

    public List<TerrainModelItem> ReadAllTerrainModelItemTable() => Table(ref terrainItemTable).GetAllModel();

    public List<MosterModel> GetAllMonsterModel() => Table(ref monsterTable).GetAllModel();

    /// <summary>The first strength row, which (its fields being static) shows the table's last line; null for an empty table.</summary>
    public StrengthModel? GetStrengthInfo()
    {
        var rows = Table(ref strengthTable).GetAllModel();
        return rows.Count > 0 ? rows[0] : null;
    }

    public List<ChapterModel> GetAllChapterModels() => Table(ref chapterTable).GetAllModel();

    /// <summary>The buffs open from the start (<c>openLv</c> 0 or less), in file order.</summary>
    public List<BuffModel> GetAllBuffModel() => Table(ref buffTable).GetAllModel(b => b.openLv <= 0);

    public List<TalentModel> GetAllTalentModels() => Table(ref talentTable).GetAllModel();

    /// <summary>The first talent row with the id, in file order, or null.</summary>
    public TalentModel? FindTalentModel(int id) => Table(ref talentTable).Find(t => t.id == id);

    public List<TalentLevelModel> GetAllTalentLevelModels() => Table(ref talentLevelTable).GetAllModel();

    public List<ExpModel> GetAllGameUserLevelModel() => Table(ref expTable).GetAllModel();

    public List<RoleModel> GetRoleModel() => Table(ref roleTable).GetAllModel();

    public List<ChapterCoinModel> GetAllChapterCoinModel() => Table(ref chapterCoinTable).GetAllModel();

    public List<UserLevelModel> GetAllUserLevelModel() => Table(ref userLevelTable).GetAllModel();

    public RoomExpModel? GetRoomExpModelById(int id) => Table(ref roomExpTable).GetModel(id);

    public List<SkillStairsModel> GetAllSkillModels() => Table(ref skillStairsTable).GetAllModel();

    public List<EquipModel> GetAllEquipModel() => Table(ref equipTable).GetAllModel();

    public EquipModel? GetEquipById(int id) => Table(ref equipTable).GetModel(id);

    public List<EquipModel> GetEquipByQuality(EquipQuality quality) => Table(ref equipTable).GetAllModel(e => e.Quality == quality);

    public List<EquipUpGradeModel> GetAllEquipUpGradeModel() => Table(ref equipUpGradeTable).GetAllModel();

    /// <summary>The upgrade row of an equipment level.</summary>
    public EquipUpGradeModel? GetEquipUpGradeById(int level) => Table(ref equipUpGradeTable).GetModel(level);

    public List<LevelStairsModel> GetAllLevelStairsModels() => Table(ref levelStairsTable).GetAllModel();

    public List<MonsterStairsModel> GetAllMonsterStairsTables() => Table(ref monsterStairsTable).GetAllModel();

    public List<TaskConfigModel> ReadAllTaskTable() => Table(ref taskTable).GetAllModel();

    public TaskConfigModel? GetTaskByID(int id) => Table(ref taskTable).GetModel(id);

    public List<GuideConfigModel> ReadAllGuideTable() => Table(ref guideTable).GetAllModel();

    public GuideConfigModel? GetGuideByID(int id) => Table(ref guideTable).GetModel(id);

    public List<PlayerSkillModel> ReadAllSkillTable() => Table(ref playerSkillTable).GetAllModel();

    public PlayerSkillModel? GetSkillByID(int id) => Table(ref playerSkillTable).GetModel(id);

    public List<PlayerComboModel> ReadAllComboTable() => Table(ref comboTable).GetAllModel();

    public PlayerComboModel? GetComboByID(int id) => Table(ref comboTable).GetModel(id);

    public List<NormalBoxModel> ReadAllNormalBoxTable() => Table(ref normalBoxTable).GetAllModel();

    public NormalBoxModel? GetNormalBoxByID(int id) => Table(ref normalBoxTable).GetModel(id);

    public List<BoxModel> ReadAllBoxTable() => Table(ref boxTable).GetAllModel();

    public BoxModel? GetBoxByID(int id) => Table(ref boxTable).GetModel(id);

    public List<ShowBoxModel> ReadAllShowBoxTable() => Table(ref showBoxTable).GetAllModel();

    /// <summary>The chest-drop row of a level.</summary>
    public ShowBoxModel? GetShowBoxByID(int level) => Table(ref showBoxTable).GetModel(level);

    public List<LevelSkillModel> ReadAllLevelSkillModel() => Table(ref levelSkillTable).GetAllModel();

    public LevelSkillModel? GetLevelSkillModelByID(int id) => Table(ref levelSkillTable).GetModel(id);

    /// <summary>The first monster row with the id, in file order, or null.</summary>
    public MosterModel? FindMonsterModel(int id) => Table(ref monsterTable).Find(m => m.id == id);

    /// <summary>The layout of a room as a copy of its own: a copy of the preloaded layout when it is that room.</summary>
    public RoomGenerateModel? GetRoomData(RoomModel room, TestHelper.LevelMode? mode = null) => layouts.GetRoomData(room, mode);

    /// <summary>Makes the room the preloaded one and loads the templates of its pieces.</summary>
    public void PreloadRoomData(RoomModel room, TestHelper.LevelMode? mode = null) => layouts.PreloadRoomData(room, mode);

    /// <summary>Forgets the preloaded room and layout.</summary>
    public void UnloadRoomData() => layouts.UnloadRoomData();

    /// <summary>The row and template of a terrain piece; false when either is missing.</summary>
    public bool GetTerrainPrefab(int id, out TerrainModel? row, out Template? template) => prefabs.GetTerrainPrefab(id, out row, out template);

    /// <summary>The row and template of a monster; false when either is missing.</summary>
    public bool GetMonsterPrefab(int id, out MosterModel? row, out Template? template) => prefabs.GetMonsterPrefab(id, out row, out template);

    /// <summary>The border wall's template, loaded once.</summary>
    public Template? GetBordPrefab() => prefabs.GetBordPrefab();

    private static TableManager<T> Table<T>(ref TableManager<T>? slot) where T : class, ITableModel, ITableRow<T>, new() =>
        slot ??= new TableManager<T>();
}
