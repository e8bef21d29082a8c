/*
 * Checks that preferences survive restarts, damaged files, failed saves and failing quit handlers.
 * PlayerPrefs is static and works for the running host, so a test simulates a new game session by
 * shutting the host down and starting another on the same folder. Shutting down also saves unsaved
 * values, so a test that plants its own file closes the host first and starts a new one
 * afterwards. The field _host must hold the current host, since Dispose shuts down whatever is
 * there.
 */
using System.Globalization;
using System.Text;
using Engine.Storage;

namespace Engine.Tests.Storage;

public sealed class PreferenceStoreTests : IDisposable
{
    private readonly string _data = Path.Combine(Path.GetTempPath(), "tovrick-tests", Guid.NewGuid().ToString("N"));
    /// <summary>
    /// Kept because one test changes the current culture; Dispose puts it back.
    /// </summary>
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;
    private GameHost _host;

    public PreferenceStoreTests() => _host = Start();

    private string FilePath => Path.Combine(_data, PlayerPrefs.FileName);

    public void Dispose()
    {
        _host.Shutdown();
        CultureInfo.CurrentCulture = _culture;
    }

    [Theory]
    [InlineData("")]
    [InlineData("de-DE")]
    public void Values_survive_a_restart_whatever_the_culture(string culture)
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        PlayerPrefs.SetInt("level", 12);
        PlayerPrefs.SetFloat("volume", 0.85f);
        PlayerPrefs.SetFloat("odd", float.NaN);
        PlayerPrefs.SetString("name", "Ä ; : \"x\"");
        PlayerPrefs.SetString("empty", "");
        Assert.True(PlayerPrefs.Save());

        Restart();

        Assert.Equal(12, PlayerPrefs.GetInt("level"));
        Assert.Equal(0.85f, PlayerPrefs.GetFloat("volume"));
        Assert.True(float.IsNaN(PlayerPrefs.GetFloat("odd")));
        Assert.Equal("Ä ; : \"x\"", PlayerPrefs.GetString("name"));
        Assert.True(PlayerPrefs.HasKey("empty"));
        Assert.Equal("", PlayerPrefs.GetString("empty", "default"));
        // German formatting would write 0,85, so this shows that the number on disk does not
        // follow the culture.
        Assert.Contains("0.85", File.ReadAllText(FilePath));
    }

    [Fact]
    public void Texts_with_half_a_surrogate_pair_survive_a_restart_and_such_a_key_is_refused()
    {
        // Lone surrogates have no valid UTF-8 form, and plain encoding would replace them with
        // U+FFFD. The texts cover a high half, a low half, one at the end, one beside a whole
        // pair, and one among characters that JSON must escape.
        var texts = new[] { "\uD800", "a\uDC00b", "cut \uD83D", "\uDE00 and \uD83D\uDE00 whole", "\"\\\n\u0001\uD83D" };
        for (var i = 0; i < texts.Length; i++)
            PlayerPrefs.SetString("text" + i, texts[i]);
        // Unlike a value, a key with a lone surrogate is refused by an exception, and the save
        // after it still succeeds.
        Assert.Throws<ArgumentException>(() => PlayerPrefs.SetString("key \uD800", "x"));
        Assert.True(PlayerPrefs.Save());

        Restart();

        Assert.Equal(texts, texts.Select((_, i) => PlayerPrefs.GetString("text" + i)));
    }

    [Fact]
    public void A_byte_order_mark_before_the_file_is_skipped()
    {
        _host.Shutdown();
        // The first three bytes are the UTF-8 byte order mark. The value must load and nothing may
        // be logged.
        File.WriteAllBytes(FilePath, [0xEF, 0xBB, 0xBF, .. Encoding.UTF8.GetBytes("{\"ints\": {\"level\": 12}}")]);

        using var log = new LogRecorder();
        _host = Start();

        Assert.Equal(12, PlayerPrefs.GetInt("level"));
        Assert.Empty(log.Messages);
    }

    [Fact]
    public void A_key_holds_one_type_and_absent_keys_give_the_default()
    {
        PlayerPrefs.SetString("k", "text");
        // Setting another type replaces the old entry, so asking for the text afterwards gives the
        // caller's default.
        PlayerPrefs.SetInt("k", 3);

        Assert.Equal(3, PlayerPrefs.GetInt("k"));
        Assert.Equal("fallback", PlayerPrefs.GetString("k", "fallback"));
        Assert.Equal(7f, PlayerPrefs.GetFloat("absent", 7f));
        PlayerPrefs.DeleteKey("k");
        Assert.False(PlayerPrefs.HasKey("k"));
    }

    [Fact]
    public void Closing_the_game_saves_what_was_not_saved()
    {
        PlayerPrefs.SetInt("unsaved", 5);
        // Setting a value touches memory only; it is the shutdown inside Restart that writes the
        // file.
        Assert.False(File.Exists(FilePath));

        Restart();

        Assert.Equal(5, PlayerPrefs.GetInt("unsaved"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_failing_quit_handler_keeps_neither_the_later_handlers_nor_the_save_from_running(bool rethrow)
    {
        _host.Shutdown();
        _host = new GameHost(new HostOptions { DataPath = _data, RethrowFailures = rethrow });
        var later = false;
        // Registered first on purpose: a plain event call would stop at this exception and never
        // reach the handler below.
        Application.Quitting += static () => throw new InvalidOperationException("broken quit handler");
        Application.Quitting += () => later = true;
        PlayerPrefs.SetInt("unsaved", 5);

        using (var log = new LogRecorder(LogLevel.Error))
        {
            if (rethrow)
                Assert.Contains("broken quit handler", Assert.Throws<GameStepException>(_host.Shutdown).Message);
            else
                _host.Shutdown();
            // The failure is reported in one way only: thrown from Shutdown when rethrowing,
            // otherwise logged once.
            Assert.Equal(rethrow ? 0 : 1, log.Messages.Count(m => m.Contains("broken quit handler")));
        }

        Assert.True(later && _host.IsShutDown);
        // Needed even when Shutdown threw: the old host is already down, and only a new one can
        // show that the value reached the disk.
        _host = Start();
        Assert.Equal(5, PlayerPrefs.GetInt("unsaved"));
    }

    [Fact]
    public void A_failed_save_reports_failure_leaves_no_temporary_file_and_succeeds_later()
    {
        PlayerPrefs.SetInt("coins", 10);
        Assert.True(PlayerPrefs.Save());
        // A folder where the file should be: the new file cannot take its place.
        File.Delete(FilePath);
        // The child makes the folder non-empty, so it cannot simply be replaced by a file.
        Directory.CreateDirectory(Path.Combine(FilePath, "blocker"));
        PlayerPrefs.SetInt("coins", 20);

        using (var log = new LogRecorder())
        {
            Assert.False(PlayerPrefs.Save());
            Assert.Single(log.Messages);
        }
        Assert.Empty(Directory.GetFiles(_data, "*" + SafeFile.TemporarySuffix));
        Assert.Equal(20, PlayerPrefs.GetInt("coins"));

        Directory.Delete(FilePath, recursive: true);
        // The value was not set again, so success here, confirmed by the restart, means that the
        // failed save left 20 waiting to be written.
        Assert.True(PlayerPrefs.Save());
        Restart();
        Assert.Equal(20, PlayerPrefs.GetInt("coins"));
    }

    [Theory]
    [InlineData("{\"ints\": {\"a\": 1")]
    [InlineData("not json at all")]
    [InlineData("{\"ints\": {\"a\": \"one\"}}")]
    [InlineData("[1, 2]")]
    public void A_corrupt_file_is_kept_aside_and_the_store_starts_empty(string content)
    {
        _host.Shutdown();
        // Takes the first name for a kept file, so the new corrupt file has to go to the name with
        // .1 before the suffix, and the older one must stay unchanged.
        File.WriteAllText(FilePath + SafeFile.CorruptSuffix, "an older corrupt file");
        File.WriteAllBytes(FilePath, Encoding.UTF8.GetBytes(content));

        using var log = new LogRecorder();
        _host = Start();
        PlayerPrefs.SetInt("fresh", 1);

        var message = Assert.Single(log.Messages);
        Assert.Contains(PlayerPrefs.FileName, message);
        Assert.Equal(1, PlayerPrefs.GetInt("fresh"));
        // Even the cut-off text, in which "a": 1 can still be read, must add nothing: a damaged
        // file is dropped as a whole.
        Assert.False(PlayerPrefs.HasKey("a"));
        Assert.Equal("an older corrupt file", File.ReadAllText(FilePath + SafeFile.CorruptSuffix));
        Assert.Equal(content, File.ReadAllText($"{FilePath}.1{SafeFile.CorruptSuffix}"));
        Assert.True(PlayerPrefs.Save());
    }

    /// <summary>
    /// Stands for closing and reopening the game. The shutdown saves pending values, so an explicit
    /// Save beforehand is needed only where the test is about Save itself.
    /// </summary>
    private void Restart()
    {
        _host.Shutdown();
        _host = Start();
    }

    /// <summary>
    /// Failures are rethrown, so an unexpected error in the host fails the test instead of only
    /// reaching the log.
    /// </summary>
    private GameHost Start() => new(new HostOptions { DataPath = _data, RethrowFailures = true });
}
