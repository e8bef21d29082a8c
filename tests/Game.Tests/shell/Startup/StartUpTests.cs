/*
 * Runs the start-up path from the splash scene to the first playable scene and checks what each
 * stage leaves behind. Most tests build a HomeGame with start set to false, attach what they want
 * to observe, then load GameBoot.FirstScene themselves and step the host frame by frame. The
 * number of levels passed decides the route: 0 leads to the level scene, for which a LevelProbe is
 * registered, and 4 leads home. SplashDrawn reads the splash's opacity from the draw list, so the
 * fade is judged by what is drawn.
 */
using Engine;
using Game.Core.Framework.Storage;
using Game.Core.Host;
using Game.Hero;
using Game.Level;
using Game.Meta.Home;
using Game.Shell;
using Game.Shell.Scenes;
using Game.Shell.Startup;
using Game.Tests.Meta.Home;
using Quellin;

namespace Game.Tests.Shell.Startup;

public sealed class StartUpTests
{
    /// <summary>The level scene's stand-in: a controller that keeps the context it is handed.</summary>
    private sealed class LevelProbe : BaseController<GameContext>
    {
        public override void Initialize()
        {
        }

        public override void Deinitialize()
        {
        }

        public override void WillLoad()
        {
        }

        public override void DidLoad()
        {
        }
    }

    /// <summary>
    /// Gives the level route a scene to arrive in that holds nothing but the probe controller, so
    /// the test needs none of the real level's content.
    /// </summary>
    private static void RegisterLevelScene(GameHost host) =>
        host.Scenes.Register(SceneHelper.Scene_Game, _ => new GameObject("GameController").AddComponent<LevelProbe>());

    [Theory]
    [InlineData(4, "Home", false)]
    [InlineData(0, "RoomScene", true)]
    public void The_first_scene_is_the_level_on_level_1_and_home_otherwise(int maxPassed, string expected, bool behindFlash)
    {
        var flashSeen = false;
        using var game = new HomeGame(maxPassed, start: false, register: RegisterLevelScene);
        game.Host.Scenes.LoadSceneAsync(GameBoot.FirstScene);
        // Steps until a scene controller exists and loading is over, giving up after 600 frames.
        // The transition is sampled in each pass and or-ed into flashSeen because it may be gone
        // again by the time the condition holds.
        Assert.True(game.Host.StepUntil(() =>
        {
            flashSeen |= ScenesController.Instance.Alive() && ScenesController.Instance!.currentTransition.Alive();
            return ScenesController.Instance.Alive() && ScenesController.Instance!.GetSceneController() is not null && !ScenesController.Instance.IsSceneLoading;
        }, 600, HomeGame.Dt));
        // Another 60 frames leave time for an unwanted further load, which would then show up as a
        // third entry in Loaded.
        game.Host.StepFrames(60, HomeGame.Dt);

        Assert.Equal(new[] { GameBoot.FirstScene, expected }, game.Loaded);
        Assert.Equal(behindFlash, flashSeen);
        // The two controllers carry different context types, so both are brought to SceneContext.
        // Any other controller yields null and fails the next assertion.
        var context = ScenesController.Instance!.GetSceneController() switch
        {
            LevelProbe level => (SceneContext?)level.selfContext,
            HomeController home => home.selfContext,
            _ => null,
        };
        Assert.NotNull(context);
        Assert.Equal(GameBoot.FirstScene, context!.From);
    }

    [Theory]
    [InlineData(4, "Home")]
    [InlineData(0, GameBoot.FirstScene)]
    public void The_splash_stepped_ahead_stops_at_home_or_as_soon_as_it_is_in_before_a_first_level_and_is_shown_next(int maxPassed, string scene)
    {
        using var game = new HomeGame(maxPassed, start: false, register: RegisterLevelScene);
        game.Host.Scenes.LoadSceneAsync(GameBoot.FirstScene);
        // With 4 levels passed the stepping must end with home active; with 0 it must end while
        // the splash scene is still the active one, before the level takes over.
        GameBoot.StepSplash(game.Host, 120, HomeGame.Dt);

        Assert.Equal(scene, game.Host.Scenes.ActiveScene.Name);
        Assert.False(ScenesController.Instance!.currentTransition.Alive());
        // One more step produces the frame a player would see next. The bounds start at 0.95 to
        // leave room for a fade that has just begun.
        game.Host.Step(HomeGame.Dt);
        var (floor, title) = SplashDrawn(game.Host.DrawList);
        Assert.InRange(floor, 0.95f, 1f);
        Assert.InRange(title, 0.95f, 1f);
    }

    [Fact]
    public void Start_up_readies_the_stores_and_managers_before_it_asks_for_the_first_scene()
    {
        using var game = new HomeGame(start: false);
        // Stays null if home never loads, and Assert.True fails on null as it does on false.
        bool? managersReady = null;
        // Subscribed before the load is requested, so the managers are inspected at the moment
        // home is reported loaded and not after the later settling frames, when they could have
        // been filled too late.
        game.Host.Scenes.SceneLoaded += s =>
        {
            if (s.Name == SceneHelper.Scene_Home)
                managersReady = PlayerComboManager.Instance.GetAllComboModel().Count > 0 && LevelSkillManager.Instance?.powerSkills.Count > 0 && ShowBoxManager.Instance.Rows.Count > 0;
        };
        game.Host.Scenes.LoadSceneAsync(GameBoot.FirstScene);
        game.SettleHome();

        Assert.True(managersReady);
        Assert.Equal(1, CPlayerPrefs.GetInt(GameManager.FirstOpenKey, 0));
        Assert.True(Reg.IsLogin);
        Assert.False(Log.Enabled);
        Assert.True(PlayerSkillManager.Instance.GetAllSkillModel().Count > 0);
        Assert.Contains("Initialize", game.Platform.Names);
        Assert.Equal(GameManager.TargetFrameRate, Application.TargetFrameRate);
    }

    [Fact]
    public void A_second_splash_counts_the_launch_again_but_no_second_login_and_keeps_one_set_of_services()
    {
        using var game = new HomeGame();
        // Taken as a baseline after the first start, so the later check asks for exactly twice as
        // many initializations without fixing how many one start makes.
        var bridgeStarts = game.Platform.Names.Count(n => n == "Initialize");
        var service = ScenesController.Instance;
        var sound = Game.Shell.Audio.AudioController.Instance;
        game.Host.Scenes.LoadSceneAsync(GameBoot.FirstScene);
        game.SettleHome();
        // The loader's entry point is run again by hand, and two frames let any duplicate it makes
        // come to life. The same instances must still be in place afterwards.
        DontDestroyLoader.OnRuntimeMethodLoad();
        game.Host.StepFrames(2, HomeGame.Dt);

        Assert.Equal(2, CPlayerPrefs.GetInt(GameManager.FirstOpenKey, 0));
        Assert.Equal(2 * bridgeStarts, game.Platform.Names.Count(n => n == "Initialize"));
        Assert.True(Reg.IsLogin);
        Assert.Same(service, ScenesController.Instance);
        Assert.Same(sound, Game.Shell.Audio.AudioController.Instance);
    }

    [Fact]
    public void Only_a_valid_certificate_chain_is_accepted()
    {
        // Certificate and chain are passed as null, so the answer here can rest only on the policy
        // errors.
        Assert.True(GameManager.ValidateServerCertificate(this, null, null, System.Net.Security.SslPolicyErrors.None));
        Assert.False(GameManager.ValidateServerCertificate(this, null, null, System.Net.Security.SslPolicyErrors.RemoteCertificateChainErrors));
        Assert.False(GameManager.ValidateServerCertificate(this, null, null, System.Net.Security.SslPolicyErrors.RemoteCertificateNameMismatch));
    }

    [Fact]
    public void The_splash_stays_on_screen_until_home_is_in_place_then_fades_out_smoothly_on_real_time()
    {
        using var game = new HomeGame(start: false);
        game.Host.Scenes.LoadSceneAsync(GameBoot.FirstScene);
        var frames = new List<(bool Home, float Floor, float Title)>();
        for (var i = 0; i < 180; i++)
        {
            game.Host.Step(HomeGame.Dt);
            var home = game.Host.Scenes.ActiveScene.Name == SceneHelper.Scene_Home;
            // Game time stands still from the arrival on; the fade must not care.
            if (home)
                Time.TimeScale = 0f;
            var (floor, title) = SplashDrawn(game.Host.DrawList);
            frames.Add((home, floor, title));
        }

        // FindIndex gives -1 when nothing matches. A splash that is never drawn therefore fails
        // the lower bound of 0, and a home that never arrives makes the upper bound negative.
        var first = frames.FindIndex(f => f.Floor > 0f);
        var arrived = frames.FindIndex(f => f.Home);
        Assert.InRange(first, 0, arrived - GameManager.FirstSceneFrames);
        Assert.All(frames.Skip(first).Take(arrived - first), f => Assert.Equal((1f, 1f), (f.Floor, f.Title)));
        var fade = frames.Skip(arrived).TakeWhile(f => f.Floor > 0f).ToList();
        // The expected length is the fade time divided by the frame time, cut to whole frames. The
        // range allows 2 fewer or 4 more, since the fade need not start exactly on the arrival
        // frame.
        var fadeFrames = (int)(SplashFade.FadeSeconds / HomeGame.Dt);
        Assert.InRange(fade.Count, fadeFrames - 2, fadeFrames + 4);
        // Comparing the values with their own descending sort proves that the floor never
        // brightens again; equal neighbours are allowed.
        Assert.Equal(fade.Select(f => f.Floor).OrderDescending(), fade.Select(f => f.Floor));
        Assert.All(fade.Zip(fade.Skip(1), (a, b) => a.Floor - b.Floor), step => Assert.True(step < 0.1f, $"the splash dims by {step} in one frame"));
        // The picture has faded into the dark floor before anything of home shows through.
        Assert.All(fade, f => Assert.True(f.Floor == 1f || f.Title == 0f, $"the name is drawn at {f.Title} over home showing through at {1f - f.Floor}"));
        Assert.All(frames.Skip(arrived + fade.Count), f => Assert.Equal(0f, f.Floor));
        Assert.Null(game.Find<SplashCard>());
    }

    /// <summary>How opaque the splash's dark floor and its name are drawn this frame; 0 when the splash is not drawn.</summary>
    private static (float Floor, float Title) SplashDrawn(DrawList list)
    {
        var screen = new Rect(0f, 0f, Screen.Width, Screen.Height);
        // Floor remembers the latest full-screen fill and is copied into the result only when the
        // name is met. A later match overwrites an earlier one, so the shadow's alpha gives way to
        // the name's. Without a text command the result stays (0, 0) even if a fill was drawn, so
        // the name must still be issued, at alpha 0, while the floor fades.
        var floor = 0f;
        var drawn = (0f, 0f);
        // The name is drawn twice, its shadow first; the floor is the last full-screen fill before it.
        foreach (var command in list.Commands)
        {
            if (command.Kind == DrawKind.Rect && command.Bounds == screen)
                floor = command.Color.A;
            else if (command.Kind == DrawKind.Text && command.Text.Span.SequenceEqual(SplashCard.Title))
                drawn = (floor, list.VerticesOf(command)[0].Color.A);
        }
        return drawn;
    }
}
