using Bench.Yardsticks;
using BenchmarkDotNet.Attributes;
using Engine;
using Game.Core.Data;
using Model;
using TableConfig;
using Vesk.TaskSystem;

namespace Bench;

/// <summary>
/// Six shipped tables (about 800 rows), as shipped and with their rows written 50 times, read by the game's
/// table loader beside CsvHelper reading the same texts into rows of the same fields.
/// </summary>
[MemoryDiagnoser]
public class TableReaderBenchmarks
{
    private GameHost _host = null!;
    private TableTexts _texts = null!;

    [Params(1, 50)]
    public int Copies { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _host = HeadlessHost.Create();
        Log.Enabled = false;
        _texts = TableTexts.Load(_host.Assets, Copies);
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Shutdown();

    [Benchmark(Baseline = true)]
    public int CsvHelperByHand() => CsvHelperTables.ReadAllByHand(_texts);

    [Benchmark]
    public int CsvHelperClassMaps() => CsvHelperTables.ReadAll(_texts);

    [Benchmark]
    public int TableParser() =>
        TableConfig.TableParser.ParseText<MosterModel>(_texts.Monsters).Length + TableConfig.TableParser.ParseText<TerrainModel>(_texts.Terrain).Length
        + TableConfig.TableParser.ParseText<LevelStairsModel>(_texts.Stairs).Length + TableConfig.TableParser.ParseText<ShowBoxModel>(_texts.ShowBoxes).Length
        + TableConfig.TableParser.ParseText<TaskConfigModel>(_texts.Tasks).Length + TableConfig.TableParser.ParseText<EquipModel>(_texts.Equipment).Length;
}
