using System.Numerics;
using BenchmarkDotNet.Attributes;
using Game.Level;
using Game.Monsters;
using Vesk.DebugConsole;

namespace Bench;

/// <summary>
/// A level played in a 40 x 60 room (see <see cref="BigRoom"/>) from the real game's chapter map: its guards with
/// their cones and trees, saws and beams at work, the hero standing with the level camera on it, and a monster's
/// worth of coins dropped beside the hero every second, flying to it and counted on the display. Thirty guards
/// and sixty show what each guard more costs.
/// </summary>
[MemoryDiagnoser]
public class BigRoomBenchmarks
{
    private const int Level = 10;
    private const int DropEvery = 60;
    private const int CoinValue = 40;
    private const int Coins = 10;

    private LevelLaunch launch = null!;
    private int frame;

    [Params(30, 60)]
    public int Guards { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        launch = LevelLaunch.Home(Level);
        DebugConsole.levelJsonStr = BigRoom.Json(Guards);
        launch.Play(LevelLaunch.SettleFrames);
        // Every guard has walked its round, and drops, labels and their tweens have all been made once.
        for (var i = 0; i < 600; i++)
            OneFrameOfTheBigRoom();
    }

    [GlobalCleanup]
    public void Cleanup() => launch.Host.Shutdown();

    [Benchmark]
    public void OneFrameOfTheBigRoom()
    {
        if (++frame % DropEvery == 0 && RoomManager.Instance?.player is { } hero)
            DataCenter.Instence!.DropItem(DropType.DropCoinNew, CoinValue, Coins, hero.Transform.Position + new Vector3(1.5f, 1f, 0f), false, false);
        launch.Host.Step(LevelLaunch.Frame);
    }
}
