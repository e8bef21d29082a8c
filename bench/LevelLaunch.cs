using System.Numerics;
using Engine;
using Engine.UI;
using Game.Core.Framework;
using Game.Core.Framework.Storage;
using Game.Level;
using Game.Meta.Chapters;
using Game.Meta.Home;
using Game.Shell;
using Game.Shell.Scenes;

namespace Bench;

/// <summary>The real game started headless to its home screen, and a level opened from the chapter map by a tap on its disc.</summary>
internal sealed class LevelLaunch
{
    public const float Frame = 1f / 60f;
    public const int SettleFrames = 1200;

    private LevelLaunch(GameHost host, Vector2 disc)
    {
        Host = host;
        Disc = disc;
    }

    public GameHost Host { get; }

    /// <summary>Where the level's disc is on the screen.</summary>
    public Vector2 Disc { get; }

    /// <summary>Starts the game with the levels before <paramref name="level"/> passed and waits at home with the chapter map settled.</summary>
    public static LevelLaunch Home(int level)
    {
        var host = HeadlessHost.Create(product: ProductOptions.Host);
        Log.Enabled = false;
        GameBoot.Register(host);
        CPlayerPrefs.SetInt(PrefKeys.MAX_PASSED_LEVEL, level - 1);
        host.Scenes.LoadSceneAsync(GameBoot.FirstScene);
        GameBoot.Prepare();
        StepUntil(host, AtHome);
        host.StepFrames(30, Frame);
        var home = (HomeController)ScenesController.Instance!.GetSceneController()!;
        var button = home.chapterList!.infiniteScroll!.rows
            .SelectMany(r => r.GameObject.GetComponent<ChapterListItem>()!.levelButtons)
            .Single(b => b.level == level).button!;
        return new LevelLaunch(host, ((RectTransform)button.Transform).ScreenCenter());
    }

    /// <summary>Taps the disc and plays on until the level is in play, the hero kept alive, then lets it run <paramref name="settle"/> frames.</summary>
    public void Play(int settle)
    {
        Host.Input.Tap(Disc);
        Host.Step(Frame);
        StepUntil(Host, () => RoomManager.Instance is { GameStart: true, player: not null });
        RoomManager.Instance!.player!.God = true;
        Host.StepFrames(settle, Frame);
    }

    public static bool AtHome() => ScenesController.Instance.Alive()
        && ScenesController.Instance!.GetSceneController() is HomeController
        && !ScenesController.Instance.IsSceneLoading;

    public static void StepUntil(GameHost host, Func<bool> done)
    {
        for (var i = 0; i < SettleFrames && !done(); i++)
            host.Step(Frame);
        if (!done())
            throw new InvalidOperationException("The game did not get there.");
    }
}
