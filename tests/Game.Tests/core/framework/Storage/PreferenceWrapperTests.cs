/*
 * Checks CPlayerPrefs against the PlayerPrefs store beneath it, and GameOptions on top of both.
 * Writing through one layer and reading through the other pins the stored form: 1 for true, comma
 * text for integer lists, round-trip text for dates. Restarts separate what is only in memory from
 * what has reached the file.
 */
using Engine.Storage;
using Game.Core.Framework.Storage;
using Game.Tests.Core.Host;

namespace Game.Tests.Core.Framework.Storage;

public sealed class PreferenceWrapperTests : IDisposable
{
    private TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Booleans_are_true_only_for_a_stored_one()
    {
        // A stored 2 reads as false even though the default is true: the default counts only for
        // an absent key, and of the stored numbers tried here only 1 means true.
        PlayerPrefs.SetInt("two", 2);
        CPlayerPrefs.SetBool("yes", true);

        Assert.False(CPlayerPrefs.GetBool("two", true));
        Assert.True(CPlayerPrefs.GetBool("absent", true));
        Assert.True(CPlayerPrefs.GetBool("yes", false));
        Assert.Equal(1, PlayerPrefs.GetInt("yes"));
    }

    [Fact]
    public void Integer_lists_are_comma_text_and_an_empty_list_removes_the_key()
    {
        CPlayerPrefs.SetIntList("list", new[] { 3, 1, 2 });
        Assert.Equal("3,1,2", PlayerPrefs.GetString("list"));
        Assert.Equal(new[] { 3, 1, 2 }, CPlayerPrefs.GetIntList("list"));

        CPlayerPrefs.SetIntList("list", Array.Empty<int>());
        Assert.False(CPlayerPrefs.HasKey("list"));
        Assert.Null(CPlayerPrefs.GetIntList("list"));

        // The empty piece and the x are dropped and the readable numbers keep their order; both
        // bad pieces together give one log line.
        PlayerPrefs.SetString("damaged", "4,,x,5");
        Assert.Equal(new[] { 4, 5 }, CPlayerPrefs.GetIntList("damaged"));
        Assert.Single(game.Problems);
    }

    [Theory]
    [InlineData("")]
    [InlineData("de-DE")]
    public void Dates_are_stored_in_the_round_trip_form_and_read_back_after_a_restart(string culture)
    {
        game.Dispose();
        game = new TestGame(culture);
        // A leap day with 125 milliseconds, so a loss of the fraction would show. The round-trip
        // form prints seven decimals, hence .1250000 below.
        var date = new DateTime(2024, 2, 29, 23, 59, 58, 125, DateTimeKind.Local);

        CPlayerPrefs.SetDateTime("when", date);
        game.Restart();

        // The offset is taken from the date itself, so the expected text follows the time zone of
        // the machine that runs the test.
        Assert.Equal("2024-02-29T23:59:58.1250000" + date.ToString("zzz"), PlayerPrefs.GetString("when"));
        Assert.Equal(date, CPlayerPrefs.GetDateTime("when"));
        Assert.Equal(DateTimeKind.Local, CPlayerPrefs.GetDateTime("when").Kind);
        CPlayerPrefs.SetDateTime("when", null);
        Assert.False(CPlayerPrefs.HasKey("when"));
    }

    [Fact]
    public void An_absent_or_unreadable_date_gives_the_default_or_the_clock()
    {
        var fallback = new DateTime(2020, 1, 1);
        // 2023 had no 29 February and a stray word follows, so this text cannot be read as a date.
        PlayerPrefs.SetString("bad", "29.02.2023 kaputt");

        Assert.Equal(fallback, CPlayerPrefs.GetDateTime("bad", fallback));
        Assert.Equal(fallback, CPlayerPrefs.GetDateTime("absent", fallback));
        // With no fallback given, an absent key yields the game clock's time; it is turned into
        // UTC to compare with DefaultNow.
        Assert.Equal(TestGame.DefaultNow, CPlayerPrefs.GetDateTime("absent").ToUniversalTime());
    }

    [Fact]
    public void A_fresh_installation_has_music_off_sound_on_and_vibration_on()
    {
        var options = new GameOptions();

        Assert.False(options.IsMusicOn);
        Assert.True(options.IsSfxOn);
        Assert.True(options.IsVibrateOn);
        Assert.False(options.IsNotificationOn);
    }

    [Fact]
    public void Option_changes_are_written_through_and_vibration_is_saved_at_once()
    {
        var bridge = game.UseAndroid();
        // The notification switch takes its state from the Android side, so the answer must be set
        // before GameOptions is created.
        bridge.Answers["isNotificationOn"] = true;
        var options = new GameOptions();
        Assert.True(options.IsNotificationOn);

        options.IsMusicOn = true;
        options.IsSfxOn = false;
        // Music and sound changes sit in memory so far. The vibration change below saves the whole
        // store, which takes them along, so all three survive the crash start.
        Assert.False(File.Exists(game.PrefsPath));
        options.IsVibrateOn = false;
        Assert.True(File.Exists(game.PrefsPath));
        options.IsNotificationOn = false;
        // Setting the same value again must not reach the bridge a second time; a single 0 is
        // expected.
        options.IsNotificationOn = false;

        Assert.Equal(new object[] { 0 }, bridge.ArgsOf("setIsNotificationOn"));
        // Mind the key names: game_bgm_on holds the music switch, while game_music_on holds the
        // one for sound effects.
        Assert.Equal((1, 0, 0), (PlayerPrefs.GetInt("game_bgm_on"), PlayerPrefs.GetInt("game_music_on"), PlayerPrefs.GetInt("vibrate_switch")));
        game.StartAfterCrash();
        var reread = new GameOptions();
        Assert.Equal((true, false, false), (reread.IsMusicOn, reread.IsSfxOn, reread.IsVibrateOn));
    }

    [Theory]
    [MemberData(nameof(HostileFile.Files), MemberType = typeof(HostileFile))]
    public void A_hostile_preference_file_starts_an_empty_store_with_its_one_line_kept_aside_and_the_talents_stay(string name)
    {
        var file = HostileFile.OfJson(name, "{\"ints\":{\"coins\":7},\"floats\":{\"rate\":0.5},\"texts\":{\"hero\":\"Rook\"}}");
        // A bystander file that must come through the damaged preferences unchanged.
        game.WriteDataFile("talentData.txt", "[{\"Key\":1,\"Value\":3}]");
        game.Host.Shutdown();
        file.PutAt(game.PrefsPath);
        game.StartAfterCrash();

        var coins = PlayerPrefs.GetInt("coins", -1);

        file.AssertRead(coins == 7, game.Problems);
        Assert.True(coins is 7 or -1);
        // Quits and starts once more after the read, so the checks below also show that an orderly
        // quit leaves the damaged copy and the talents alone.
        game.Restart();
        if (file.Expected == HostileFile.Reading.Damaged)
            Assert.Equal(file.Bytes, File.ReadAllBytes(game.PrefsPath + ".corrupt"));
        Assert.Equal("[{\"Key\":1,\"Value\":3}]", File.ReadAllText(Path.Combine(game.DataPath, "talentData.txt")));
    }
}
