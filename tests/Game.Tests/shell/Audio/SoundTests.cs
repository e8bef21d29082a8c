/*
 * Exercises the audio controller and the sound options inside a running shell. A ShellFixture
 * comes up first, then the controller is instantiated from its template, and the tests read its
 * audio sources to see what plays, how loud and whether muted. The controller belongs to the shell
 * it was made in, so a test that replaces the shell must make a new controller too. Time moves
 * only when a test asks the fixture for seconds.
 */
using Engine;
using Engine.Storage;
using Game.Core.Framework.Storage;
using Game.Shell.Audio;

namespace Game.Tests.Shell.Audio;

public sealed class SoundTests : IDisposable
{
    /// <summary>
    /// Set by an initializer, which runs before the constructor body, so the shell is already up
    /// when the controller is instantiated. It is not readonly because the restart test swaps it.
    /// </summary>
    private ShellFixture _f = new();
    private AudioController _audio;

    public SoundTests() => _audio = MakeController();

    public void Dispose() => _f.Dispose();

    private static AudioController MakeController()
        => Resources.Instantiate(AudioTemplates.AudioControllerPath)!.GetComponent<AudioController>()!;

    [Fact]
    public void Music_switched_off_still_plays_muted_and_is_heard_once_switched_on()
    {
        // States the premise: music is off in a fresh shell, so the mute seen below comes from the
        // stored switch.
        Assert.False(GameOptions.Instance.IsMusicOn);
        _audio.PlayBackgroundMusic(SoundConstant.BGM_HOME, 0.85f, false);
        var music = _audio.backgroundMusic!;
        Assert.True(music.IsPlaying);
        Assert.True(music.Mute);

        GameOptions.Instance.IsMusicOn = true;
        _audio.MuteBackgroundMusic(false);
        Assert.False(music.Mute);
    }

    [Fact]
    public void The_same_music_without_a_fade_keeps_playing_and_changes_only_its_volume()
    {
        _audio.PlayBackgroundMusic(SoundConstant.BGM_GAME, 0.85f, false);
        // Moves the playhead away from zero; otherwise a restart of the track would leave the
        // position unchanged and go unnoticed.
        _f.Seconds(1f);
        var position = _audio.backgroundMusic!.Time;
        _audio.PlayBackgroundMusic(SoundConstant.BGM_GAME, 0.4f, false);
        Assert.Equal(0.4f, _audio.backgroundMusic.Volume);
        Assert.Equal(position, _audio.backgroundMusic.Time);

        // With a fade the new track starts at volume 0 and has reached its 0.6 after 3.1 seconds.
        _audio.PlayBackgroundMusic(SoundConstant.BGM_HOME, 0.6f, true);
        Assert.Equal(0f, _audio.backgroundMusic.Volume);
        _f.Seconds(3.1f);
        Assert.Equal(0.6f, _audio.backgroundMusic.Volume, 3);
    }

    [Fact]
    public void Effects_follow_the_switch_and_no_sound_call_changes_the_stored_switches()
    {
        _audio.PlaySound(SoundConstant.Button_Click, out var clip, 1f);
        Assert.NotNull(clip);
        Assert.Equal(1, _audio.soundEffect!.OneShotCount);

        // Stopping, pausing and muting act on the sources only. Afterwards the effects switch
        // still reads 1, which is also the fallback passed to GetInt, and no music key has been
        // written.
        _audio.StopSoundEffect();
        _audio.PauseSoundEffect();
        _audio.MuteSound(true);
        _audio.MuteSound(false);
        Assert.Equal(1, PlayerPrefs.GetInt(GameOptions.SfxOptionKey, 1));
        Assert.False(PlayerPrefs.HasKey(GameOptions.MusicOptionKey));

        // Once effects are off, a refused sound hands back a null clip, and both effect sources
        // must show no one-shots, the earlier click included.
        GameOptions.Instance.IsSfxOn = false;
        _audio.PlaySound(SoundConstant.Button_Click, out clip, 1f);
        _audio.PlaySpecialSound(SoundConstant.Common_Bomb);
        Assert.Null(clip);
        Assert.Equal(0, _audio.soundEffect.OneShotCount);
        Assert.Equal(0, _audio.specialEffect!.OneShotCount);
    }

    [Fact]
    public void Switches_persist_across_a_restart()
    {
        // A new folder name for each run keeps stored switches from another run out of this test.
        var dataPath = Path.Combine(Path.GetTempPath(), "tovrick-tests", Guid.NewGuid().ToString("N"));
        _f.Dispose();
        _f = new ShellFixture(dataPath: dataPath);
        GameOptions.Instance.IsMusicOn = true;
        GameOptions.Instance.IsSfxOn = false;
        // Writes the switches out before the shell goes down, so the next one can read them from
        // the same folder.
        PlayerPrefs.Save();
        _f.Dispose();

        _f = new ShellFixture(dataPath: dataPath);
        Assert.True(GameOptions.Instance.IsMusicOn);
        Assert.False(GameOptions.Instance.IsSfxOn);
        _audio = MakeController();
        _audio.PlayBackgroundMusic(SoundConstant.BGM_HOME, 0.85f, false);
        Assert.False(_audio.backgroundMusic!.Mute);
    }

    [Fact]
    public void An_interval_sound_repeats_only_after_its_interval_and_another_name_plays_at_once()
    {
        // Puts the clock beyond the 0.5 second interval before the first sound is asked for.
        _f.Seconds(1f);
        _audio.PlayIntervalSound(SoundConstant.Player_Attack_Knife, 1f, 0.5f);
        _audio.PlayIntervalSound(SoundConstant.Player_Attack_Knife, 1f, 0.5f);
        Assert.Equal(1, _audio.soundEffect!.OneShotCount);
        // A different name is not held back by the knife's interval, so the count rises to 2 at
        // once.
        _audio.PlayIntervalSound(SoundConstant.Common_Bomb, 1f, 0.5f);
        Assert.Equal(2, _audio.soundEffect.OneShotCount);
        _f.Seconds(0.6f);
        _audio.PlayIntervalSound(SoundConstant.Common_Bomb, 1f, 0.5f);
        Assert.Equal(SoundConstant.Common_Bomb, _audio.lastIntervalClipName);
        // A lower bound, since a one-shot from before may have ended during the 0.6 seconds.
        Assert.True(_audio.soundEffect.OneShotCount >= 2);
    }

    [Fact]
    public void Missing_clips_play_nothing_and_are_looked_for_again()
    {
        Assert.Null(_audio.GetClip("No_Such_Sound"));
        // A miss must not be cached, or a later request would get the stored miss and never search
        // again.
        Assert.False(_audio.cacheAudioClips.ContainsKey("No_Such_Sound"));
        _audio.PlaySound("No_Such_Sound", 1f);
        Assert.Equal(0, _audio.soundEffect!.OneShotCount);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(42)]
    public void Two_footsteps_in_a_row_never_use_the_same_clip(int seed)
    {
        // Footsteps draw from the shared generator, so seeding it fixes the sequence for each
        // case.
        Rng.Shared = new Rng(seed);
        string? last = null;
        var seen = new HashSet<string>();
        for (var i = 0; i < 200; i++)
        {
            SoundExtensions.PlayPlayerFootstep();
            var name = LastFootstep();
            Assert.NotEqual(last, name);
            Assert.NotNull(_audio.GetClip(name));
            seen.Add(name);
            last = name;
        }
        // Two clips taking turns would also pass the check for repeats; this one requires all six
        // to turn up within the 200 steps.
        Assert.Equal(6, seen.Count);
    }

    private static string LastFootstep() => SoundExtensions.FootstepName(SoundExtensions.LastFootstepIndex);

    [Fact]
    public void Every_named_sound_ships()
    {
        // Player_Footstep is left out because footsteps ship as six numbered clips, whose names
        // are added from FootstepName instead.
        var names = typeof(SoundConstant).GetFields().Select(f => (string)f.GetValue(null)!).Where(n => n != SoundConstant.Player_Footstep);
        foreach (var name in names.Concat(Enumerable.Range(1, 6).Select(SoundExtensions.FootstepName)))
            Assert.NotNull(_audio.GetClip(name));
    }
}
