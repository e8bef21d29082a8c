/*
 * Times reading the game's tables and three routes to one 40 x 60 room: parsing text already in
 * memory, loading through a new manager, and asking a manager preloaded with it. Setup has to run
 * first, since it creates the host over the Fixtures folder, loads the layout text and fills the
 * preloaded manager. The benchmarks return counts, which BenchmarkDotNet consumes, so the work
 * can't be optimised away.
 */
using BenchmarkDotNet.Attributes;
using Engine;
using Game.Core.Data;
using Game.Map;
using RoomGenerate;

namespace Bench;

/// <summary>Reading all 26 tables, and reading, building and copying a 40 x 60 room.</summary>
[MemoryDiagnoser]
public class DataBenchmarks
{
    /// <summary>
    /// Inside this class the name means this field and hides the namespace's BigRoom class.
    /// </summary>
    private static readonly RoomModel BigRoom = new(2, 1, 1);

    private GameHost _host = null!;
    private string _bigLayoutText = "";
    private GameModelManager _preloaded = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = HeadlessHost.Create(Path.Combine(AppContext.BaseDirectory, "Fixtures"));
        Log.Enabled = false;
        _bigLayoutText = _host.Assets.LoadText("LevelDatas/Chapters2/Degrees1/TerrainModelData1")!;
        _preloaded = new GameModelManager();
        _preloaded.PreloadRoomData(BigRoom);
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Shutdown();

    [Benchmark]
    public int LoadAllTables()
    {
        // A new manager for each call, so nothing an earlier call left in an instance shortens the
        // reading.
        var m = new GameModelManager();
        // Two of the calls yield a single object, not a collection, and add 1 when it is found.
        return m.GetAllTerrainModels().Count + m.ReadAllTerrainModelItemTable().Count + m.GetAllMonsterModel().Count
            + (m.GetStrengthInfo() is null ? 0 : 1) + m.GetAllChapterModels().Count + m.GetAllBuffModel().Count
            + m.GetAllTalentModels().Count + m.GetAllTalentLevelModels().Count + m.GetAllGameUserLevelModel().Count
            + m.GetRoleModel().Count + m.GetAllChapterCoinModel().Count + m.GetAllUserLevelModel().Count
            + (m.GetRoomExpModelById(1) is null ? 0 : 1) + m.GetAllSkillModels().Count + m.GetAllEquipModel().Count
            + m.GetAllEquipUpGradeModel().Count + m.GetAllLevelStairsModels().Count + m.GetAllMonsterStairsTables().Count
            + m.ReadAllTaskTable().Count + m.ReadAllGuideTable().Count + m.ReadAllSkillTable().Count
            + m.ReadAllComboTable().Count + m.ReadAllNormalBoxTable().Count + m.ReadAllBoxTable().Count
            + m.ReadAllShowBoxTable().Count + m.ReadAllLevelSkillModel().Count;
    }

    [Benchmark]
    public int ReadAndBuildLayout40x60() => RoomLayoutReader.Read(_bigLayoutText, "bench")!.TilesByConstruction.Count;

    [Benchmark]
    public int LoadLayout40x60FromFile() => new GameModelManager().GetRoomData(BigRoom)!.TilesByConstruction.Count;

    [Benchmark]
    public int CopyPreloadedLayout40x60() => _preloaded.GetRoomData(BigRoom)!.TilesByConstruction.Count;
}
