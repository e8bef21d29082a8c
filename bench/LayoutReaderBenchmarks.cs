/*
 * Compares two readers on the same text, loaded once in Setup so that file access stays out of the
 * timing; the source-generated one is the baseline for the ratios.
 */
using Bench.Yardsticks;
using BenchmarkDotNet.Attributes;
using Engine;
using RoomGenerate;

namespace Bench;

/// <summary>A 40 x 60 room layout read by the game's layout reader beside System.Text.Json's source-generated reader.</summary>
[MemoryDiagnoser]
public class LayoutReaderBenchmarks
{
    private GameHost _host = null!;
    private string _text = "";

    [GlobalSetup]
    public void Setup()
    {
        _host = HeadlessHost.Create(Path.Combine(AppContext.BaseDirectory, "Fixtures"));
        Log.Enabled = false;
        _text = _host.Assets.LoadText("LevelDatas/Chapters2/Degrees1/TerrainModelData1")!;
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Shutdown();

    [Benchmark(Baseline = true)]
    public int SourceGenerated() => System.Text.Json.JsonSerializer.Deserialize(_text, LayoutJsonContext.Default.RoomGenerateModel)!.tiles!.Count;

    /// <summary>
    /// Counts the plain tile list, as the baseline does, and not TilesByConstruction; a null result
    /// would throw.
    /// </summary>
    [Benchmark]
    public int LayoutReader() => RoomLayoutReader.Read(_text, "bench")!.tiles!.Count;
}
