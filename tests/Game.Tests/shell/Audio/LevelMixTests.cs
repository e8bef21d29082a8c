/*
 * Plays real level scenes through a MixingBackend and checks that the summed sound keeps its
 * headroom. Install has to put the mixer in place before the scene starts, since the mixer can
 * render only voices that were started through it. Each test then lets time pass and hands
 * AssertHeadroom the stretch of real time to judge.
 */
using Desktop.Showcases;
using Engine.Audio;
using Game.Shell;
using Game.Tests.Level;
using Game.Tests.Meta.Home;

namespace Game.Tests.Shell.Audio;

/// <summary>What a level sounds like, mixed as the device mixes it: the sum never reaches full scale.</summary>
public sealed class LevelMixTests
{
    /// <summary>−1 dB of full scale.</summary>
    private static readonly float Headroom = MathF.Pow(10f, -1f / 20f);

    [Fact]
    public void The_level_showcase_stays_under_minus_one_dBFS_even_with_every_sound_peaking_together()
    {
        using var game = new GameFixture();
        var mixer = Install(game);
        GameBoot.Register(game.Host);
        game.Host.Scenes.LoadSceneAsync(ShowcaseCatalog.Register(game.Host.Scenes, "level")!);
        game.Seconds(17f);

        Assert.True(mixer.Started.Count(n => n == "Player_Attack_Knife") >= 3, "the showcase's finger knifed fewer than three guards");
        AssertHeadroom(mixer, 1, 17);
    }

    [Fact]
    public void Every_guard_of_a_level_killed_in_one_frame_still_stays_under_minus_one_dBFS()
    {
        // Ten guards of three kinds on watch.
        var home = new HomeGame(maxPassedLevel: 25, start: false);
        var mixer = Install(home);
        home.Start();
        using var level = new LevelGame(home);
        level.StartLevel(26);
        // Taken just before the kills, so the three seconds judged begin with the frame in which
        // all the guards die.
        var from = Engine.Time.RealtimePrecise;

        level.KillAll();
        level.Seconds(3f);

        Assert.True(mixer.Started.Count(n => n == "Monster_Drop_Coin") >= 1);
        AssertHeadroom(mixer, from, from + 3);
    }

    private static MixingBackend Install(GameFixture game) => (MixingBackend)game.Host.AddSystem(new AudioSystem(new MixingBackend())).Backend;

    /// <summary>
    /// Only the worst case is asserted; the ordinary mix is rendered for the failure message. In
    /// the worst case each voice counts at its clip's peak, so only gains, starts and ends vary
    /// over time, and 2000 samples a second follow them closely.
    /// </summary>
    private static void AssertHeadroom(MixingBackend mixer, double from, double to)
    {
        var peak = mixer.Render(from, to).Max(MathF.Abs);
        var together = mixer.Render(from, to, 2000, peaksTogether: true).Max(MathF.Abs);
        Assert.True(together <= Headroom, $"peaks together reach {Db(together):F1} dBFS (the mix itself {Db(peak):F1} dBFS)");
    }

    private static double Db(float amplitude) => 20 * Math.Log10(amplitude);
}
