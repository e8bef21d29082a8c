using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine;
using Game.Core.Framework;
using Game.Level;
using Game.Meta.Home;
using Game.Shell;
using Game.Shell.Scenes;
using RoomGenerate;

namespace Bench;

/// <summary>
/// The level as it is played, from the start of the real game: one headless frame of chapter 1's largest
/// level (its ten guards and 18 x 30 room, the hero standing, the display and its bars), and the road from
/// a tap on the chapter map's level disc to the first frame that draws the level's room.
/// </summary>
[MemoryDiagnoser]
public class LevelBenchmarks
{
    private const float Frame = LevelLaunch.Frame;
    private const int Level = 10;
    private const int SettleFrames = LevelLaunch.SettleFrames;

    private LevelLaunch launch = null!;
    private int startFrames;
    private int sceneFrames;

    private GameHost Host => launch.Host;

    [GlobalSetup(Target = nameof(OneFrameOfLevelTen))]
    public void SetupFrame()
    {
        launch = LevelLaunch.Home(Level);
        // Long enough for every guard to have walked its round and filled what it keeps.
        launch.Play(SettleFrames);
    }

    [GlobalSetup(Target = nameof(LevelDiscToFirstFrame))]
    public void SetupStart() => launch = LevelLaunch.Home(Level);

    [GlobalCleanup]
    public void Cleanup()
    {
        if (startFrames > 0)
            Console.WriteLine($"// The level's room was first drawn {startFrames} frames ({startFrames * Frame:F2} s of game time) after the tap, "
                + $"{startFrames - sceneFrames} after the level scene became the active one.");
        Host.Shutdown();
    }

    /// <summary>Home again with the chapter map settled, before each start is timed.</summary>
    [IterationSetup(Target = nameof(LevelDiscToFirstFrame))]
    public void GoHome()
    {
        if (ScenesController.Instance!.GetSceneController() is not HomeController)
        {
            LevelLaunch.StepUntil(Host, () => !ScenesController.Instance.IsSceneLoading && RoomManager.Instance is { GameStart: true });
            SceneHelper.GotoHomeScene(0, 0, withTransition: false, SceneNames.Room);
            LevelLaunch.StepUntil(Host, LevelLaunch.AtHome);
        }
        Host.StepFrames(30, Frame);
    }

    [Benchmark]
    public void OneFrameOfLevelTen() => Host.Step(Frame);

    /// <summary>The tap on the disc, then frames as fast as they run until one draws the level's room.</summary>
    [Benchmark]
    [InvocationCount(1)]
    public int LevelDiscToFirstFrame()
    {
        Host.Input.Tap(launch.Disc);
        var frames = 0;
        sceneFrames = 0;
        do
        {
            Host.Step(Frame);
            frames++;
            if (sceneFrames == 0 && Host.Scenes.ActiveScene.Name == SceneNames.Room)
                sceneFrames = frames;
        }
        while (!RoomDrawn() && frames < SettleFrames);
        startFrames = frames;
        return frames;
    }

    private static bool RoomDrawn()
    {
        if (RoomManager.Instance is not { HasRoom: true } || !RoomGenerator.HasInstance)
            return false;
        foreach (var piece in RoomGenerator.Instance.allMonos)
        {
            if (piece.Alive() && piece.GetComponentInChildren<SpriteRenderer>() is { WasDrawnThisFrame: true })
                return true;
        }
        return false;
    }
}
