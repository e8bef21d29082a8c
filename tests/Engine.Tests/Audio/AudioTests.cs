/*
 * Tests clip loading, audio sources and the limits on one-shots without a sound device. The
 * constructor writes small sound files to a temporary folder, Start builds a host over it, and a
 * RecordingBackend notes the voices started, stopped and set in volume. Tests step frames of 1/60
 * s and compare the sources' own state with those notes. The folder is deleted when the test is
 * disposed.
 */
using System.Buffers.Binary;
using System.Text;
using Engine.Audio;

namespace Engine.Tests.Audio;

public sealed class AudioTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the random part gives each its own folder and
    /// deleting one does not disturb another.
    /// </summary>
    private readonly string _assets = Path.Combine(Path.GetTempPath(), "tovrick-audio-" + Guid.NewGuid().ToString("N"));
    private readonly RecordingBackend _backend = new();

    public AudioTests()
    {
        var sounds = Path.Combine(_assets, AudioSystem.SoundsFolder);
        Directory.CreateDirectory(sounds);
        // 4000 samples at 8000 a second make a 0.5 s clip, 30 frames long; the frame counts in the
        // tests depend on it.
        File.WriteAllBytes(Path.Combine(sounds, "Button_Click.wav"), AudioClip.EncodeWav(new float[4000], 8000));
        // 44100 samples at 22050 a second make 2 s, long enough to outlast the click in the mixing
        // tests.
        File.WriteAllBytes(Path.Combine(sounds, "BGM_Home.ogg"), OggHeaderOnly(rate: 22050, channels: 2, samples: 44100));
        File.WriteAllBytes(Path.Combine(sounds, "Broken.wav"), Encoding.ASCII.GetBytes("not a sound at all"));
    }

    public void Dispose() => Directory.Delete(_assets, recursive: true);

    /// <summary>
    /// Host and audio system share the test's asset folder and recording backend, so clips are
    /// found by file name without extension.
    /// </summary>
    private (GameHost host, AudioSystem audio) Start()
    {
        var host = HeadlessHost.Create(_assets);
        return (host, host.AddSystem(new AudioSystem(_backend)));
    }

    [Fact]
    public void ClipsLoadByNameFromWavAndOggAndBadOnesAreReportedOnce()
    {
        var (_, audio) = Start();
        var messages = new List<string>();
        void Listen(LogLevel level, string message) => messages.Add(message);
        Log.Logged += Listen;
        try
        {
            var click = audio.GetClip("Button_Click")!;
            var music = audio.GetClip("BGM_Home")!;
            // A second request gives the same clip object, so the file is not turned into a new
            // clip.
            Assert.Same(click, audio.GetClip("Button_Click"));
            Assert.Equal((AudioFormat.Wav, 0.5f, 1), (click.Format, click.Length, click.Channels));
            Assert.Equal((AudioFormat.OggVorbis, 2f, 2, 22050), (music.Format, music.Length, music.Channels, music.SampleRate));

            Assert.Null(audio.GetClip("Broken"));
            Assert.Null(audio.GetClip("Broken"));
            Assert.Null(audio.GetClip("Missing"));
            Assert.Null(audio.GetClip("Missing"));
        }
        finally
        {
            Log.Logged -= Listen;
        }
        // Broken and Missing were each asked for twice but reported once; the good clips add no
        // message.
        Assert.Equal(2, messages.Count);
    }

    [Fact]
    public void SourcePlaysForItsClipsLengthOnRealTimeAndLoopsWhenAsked()
    {
        var (host, audio) = Start();
        var source = new GameObject("sfx").AddComponent<AudioSource>();
        source.Clip = audio.GetClip("Button_Click");
        // Game time stands still here, so the source can reach its end only on real time.
        Time.TimeScale = 0f;

        source.Play();
        host.StepFrames(29);
        Assert.True(source.IsPlaying);
        host.StepFrames(1);
        Assert.False(source.IsPlaying);
        // Reaching the end of the clip also stops the backend's voice, without a call to Stop.
        Assert.Single(_backend.Stopped);

        source.Loop = true;
        source.Play();
        host.StepFrames(100);
        Assert.True(source.IsPlaying);
        // 100 frames are 1.667 s, which is 0.167 s into the fourth pass of the 0.5 s clip.
        Assert.Equal(100 / 60f % 0.5f, source.Time, 3);
    }

    [Fact]
    public void PauseHoldsMuteSilencesAndOneShotsMixOnTop()
    {
        var (host, audio) = Start();
        var source = new GameObject("music").AddComponent<AudioSource>();
        source.Clip = audio.GetClip("BGM_Home");
        source.Play();
        source.PlayOneShot(audio.GetClip("Button_Click"), 0.8f);
        host.StepFrames(10);

        source.Pause();
        var held = source.Time;
        host.StepFrames(60);
        Assert.Equal(held, source.Time);
        Assert.False(source.IsPlaying);
        // Sixty frames would outlast the 0.5 s click, so its still being counted shows that
        // pausing holds one-shots as well as the music.
        Assert.Equal(1, source.OneShotCount);

        source.Resume();
        source.Mute = true;
        host.StepFrames(30);
        Assert.True(source.IsPlaying);
        // With the 10 frames before the pause the click has now had 40, more than its 30, while
        // the music has most of its 120 left.
        Assert.Equal(0, source.OneShotCount);
        // Play came before PlayOneShot, so the first voice is the music.
        Assert.Equal(0f, _backend.Volumes[_backend.Started[0]]);
        // Resuming goes on with the paused voice; a third start would mean the music had been
        // begun anew.
        Assert.Equal(2, _backend.Started.Count);
    }

    [Fact]
    public void MusicFadesOnItsTweenAndDisablingStopsTheSource()
    {
        var (host, audio) = Start();
        var source = new GameObject("music").AddComponent<AudioSource>();
        source.Clip = audio.GetClip("BGM_Home");
        source.Loop = true;
        // Set after the component is added, yet it still takes effect, because the source looks at
        // it when the first frame is stepped.
        source.PlayOnAwake = true;
        host.StepFrames(1);
        Assert.True(source.IsPlaying);

        source.VolumeTo(0.2f, 0.5f);
        host.StepFrames(30);
        Assert.Equal(0.2f, source.Volume, 5);
        // The backend must follow the tween too, not just the source's own Volume.
        Assert.Equal(0.2f, _backend.Volumes[_backend.Started[0]], 5);

        source.Enabled = false;
        Assert.False(source.IsPlaying);
        // The lists are compared by content, so the one voice started must also be the one
        // stopped.
        Assert.Equal(_backend.Started, _backend.Stopped);
    }

    [Fact]
    public void OneShotsOfOneClipNeitherStackInOneMomentNorPassTheirLimitOverEverySource()
    {
        var (host, audio) = Start();
        var click = audio.GetClip("Button_Click")!;
        var effects = new GameObject("sfx").AddComponent<AudioSource>();
        var other = new GameObject("ui").AddComponent<AudioSource>();

        // Fifteen in one frame, and one more on another source: one click sounds; another clip still plays.
        for (var i = 0; i < 15; i++)
            effects.PlayOneShot(click);
        other.PlayOneShot(click);
        other.PlayOneShot(audio.GetClip("BGM_Home"));
        // The other source's single one-shot is the music: its click was refused because the same
        // clip had just started elsewhere.
        Assert.Equal((1, 1), (effects.OneShotCount, other.OneShotCount));

        // Past the gap a second click sounds, but not a third while both do.
        host.StepFrames(4);
        other.PlayOneShot(click);
        host.StepFrames(4);
        effects.PlayOneShot(click);
        Assert.Equal((1, 2), (effects.OneShotCount, other.OneShotCount));
        // One start is taken off for the music, which has its own limit; the two clicks left are
        // the full allowance.
        Assert.Equal(AudioSystem.MaxOneShotsPerClip, _backend.Started.Count - 1);

        // The first click ends half a second on (a new source keeps time from its second frame) and frees its
        // place; stopping a source frees its places.
        host.StepFrames(31 - 8);
        // Frame 31 is past the first click's 30 frames. The second, started at frame 4, still
        // sounds, so just one place is free.
        Assert.Equal(0, effects.OneShotCount);
        effects.PlayOneShot(click);
        Assert.Equal(1, effects.OneShotCount);
        effects.Stop();
        other.Stop();
        host.StepFrames(4);
        effects.PlayOneShot(click);
        host.StepFrames(4);
        effects.PlayOneShot(click);
        Assert.Equal(2, effects.OneShotCount);
    }

    [Fact]
    public void SilentWithoutADeviceAfterOneLine()
    {
        var host = HeadlessHost.Create(_assets);
        var lines = new List<string>();
        void Listen(LogLevel level, string message) => lines.Add(message);
        Log.Logged += Listen;
        try
        {
            var source = new GameObject("sfx").AddComponent<AudioSource>();
            // The test adds no audio system itself; Require supplies the one used here.
            source.PlayOneShot(AudioSystem.Require().GetClip("Button_Click"));
            host.StepFrames(10);
            // The click is still counted at 10 of its 30 frames, so sources keep their state
            // without a device.
            Assert.Equal(1, source.OneShotCount);
        }
        finally
        {
            Log.Logged -= Listen;
        }
        Assert.Single(lines);
        Assert.False(AudioSystem.Require().Backend.IsAudible);
    }

    /// <summary>Two Ogg pages: the identification header, and a last page whose granule is the sample count.</summary>
    private static byte[] OggHeaderOnly(int rate, int channels, long samples)
    {
        // Lays out the Vorbis identification header: a type byte, the codec name, four version
        // bytes left at 0, then channels at 11 and the little-endian rate at 12.
        var id = new byte[30];
        id[0] = 1;
        Encoding.ASCII.GetBytes("vorbis").CopyTo(id, 1);
        id[11] = (byte)channels;
        BinaryPrimitives.WriteInt32LittleEndian(id.AsSpan(12), rate);
        var bytes = new List<byte>();
        bytes.AddRange(Page(0, id));
        bytes.AddRange(Page(samples, new byte[8]));
        return bytes.ToArray();
    }

    /// <summary>
    /// Builds one Ogg page holding one packet: a 27-byte header, a one-entry segment table and the
    /// data. The packet must stay under 255 bytes, since its length goes into a single table byte.
    /// The checksum stays 0, so a loader that verified it would turn these pages down.
    /// </summary>
    private static byte[] Page(long granule, byte[] packet)
    {
        var page = new byte[27 + 1 + packet.Length];
        Encoding.ASCII.GetBytes("OggS").CopyTo(page, 0);
        BinaryPrimitives.WriteInt64LittleEndian(page.AsSpan(6), granule);
        page[26] = 1;
        page[27] = (byte)packet.Length;
        packet.CopyTo(page, 28);
        return page;
    }

    /// <summary>
    /// Hands out voice numbers from 1 and records calls without making sound. Volumes keeps the
    /// latest value of a voice even after it stops.
    /// </summary>
    private sealed class RecordingBackend : IAudioBackend
    {
        private int _next;

        public List<int> Started { get; } = new();

        public List<int> Stopped { get; } = new();

        public Dictionary<int, float> Volumes { get; } = new();

        public bool IsAudible => true;

        public int Start(AudioClip clip, float volume, float pitch, bool loop)
        {
            Started.Add(++_next);
            Volumes[_next] = volume;
            return _next;
        }

        public void Stop(int voice) => Stopped.Add(voice);

        public void Pause(int voice)
        {
        }

        public void Resume(int voice)
        {
        }

        public void SetVolume(int voice, float volume) => Volumes[voice] = volume;

        public void SetPitch(int voice, float pitch)
        {
        }

        public void SetMasterVolume(float volume)
        {
        }

        public void Update()
        {
        }

        public void Dispose()
        {
        }
    }
}
