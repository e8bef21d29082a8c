using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine;
using Engine.UI;
using Game.Core.Framework;
using Game.Core.Framework.Storage;
using Game.Level;
using Game.Meta.Chapters;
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
    private const float Frame = 1f / 60f;
    private const int Level = 10;
    private const int SettleFrames = 1200;

    private GameHost host = null!;
    private Vector2 disc;
    private int startFrames;
    private int sceneFrames;

    [GlobalSetup(Target = nameof(OneFrameOfLevelTen))]
    public void SetupFrame()
    {
        Boot();
        TapDisc();
        StepUntil(() => RoomManager.Instance is { GameStart: true });
        RoomManager.Instance!.player!.God = true;
        // Long enough for every guard to have walked its round and filled what it keeps.
        host.StepFrames(SettleFrames, Frame);
    }

    [GlobalSetup(Target = nameof(LevelDiscToFirstFrame))]
    public void SetupStart() => Boot();

    [GlobalCleanup]
    public void Cleanup()
    {
        if (startFrames > 0)
            Console.WriteLine($"// The level's room was first drawn {startFrames} frames ({startFrames * Frame:F2} s of game time) after the tap, "
                + $"{startFrames - sceneFrames} after the level scene became the active one.");
        host.Shutdown();
    }

    /// <summary>Home again with the chapter map settled, before each start is timed.</summary>
    [IterationSetup(Target = nameof(LevelDiscToFirstFrame))]
    public void GoHome()
    {
        if (ScenesController.Instance!.GetSceneController() is not HomeController)
        {
            StepUntil(() => !ScenesController.Instance.IsSceneLoading && RoomManager.Instance is { GameStart: true });
            SceneHelper.GotoHomeScene(0, 0, withTransition: false, SceneNames.Room);
            StepUntil(AtHome);
        }
        host.StepFrames(30, Frame);
    }

    [Benchmark]
    public void OneFrameOfLevelTen() => host.Step(Frame);

    /// <summary>The tap on the disc, then frames as fast as they run until one draws the level's room.</summary>
    [Benchmark]
    [InvocationCount(1)]
    public int LevelDiscToFirstFrame()
    {
        host.Input.Tap(disc);
        var frames = 0;
        sceneFrames = 0;
        do
        {
            host.Step(Frame);
            frames++;
            if (sceneFrames == 0 && host.Scenes.ActiveScene.Name == SceneNames.Room)
                sceneFrames = frames;
        }
        while (!RoomDrawn() && frames < SettleFrames);
        startFrames = frames;
        return frames;
    }

    private void Boot()
    {
        host = HeadlessHost.Create(product: ProductOptions.Host);
        Log.Enabled = false;
        GameBoot.Register(host);
        CPlayerPrefs.SetInt(PrefKeys.MAX_PASSED_LEVEL, Level - 1);
        host.Scenes.LoadSceneAsync(GameBoot.FirstScene);
        GameBoot.Prepare();
        StepUntil(AtHome);
        host.StepFrames(30, Frame);
        var home = (HomeController)ScenesController.Instance!.GetSceneController()!;
        var button = home.chapterList!.infiniteScroll!.rows
            .SelectMany(r => r.GameObject.GetComponent<ChapterListItem>()!.levelButtons)
            .Single(b => b.level == Level).button!;
        disc = ((RectTransform)button.Transform).ScreenCenter();
    }

    private void TapDisc()
    {
        host.Input.Tap(disc);
        host.Step(Frame);
    }

    private static bool AtHome() => ScenesController.Instance.Alive()
        && ScenesController.Instance!.GetSceneController() is HomeController
        && !ScenesController.Instance.IsSceneLoading;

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

    private void StepUntil(Func<bool> done)
    {
        for (var i = 0; i < SettleFrames && !done(); i++)
            host.Step(Frame);
        if (!done())
            throw new InvalidOperationException("The game did not get there.");
    }
}
