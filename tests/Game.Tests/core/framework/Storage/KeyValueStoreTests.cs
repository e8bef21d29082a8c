/*
 * Drives the static KVStorage store against real files in the data folder of a TestGame, covering
 * value round trips, the text format, failed flushes and damaged files. A test usually sets
 * values, flushes, then starts the game again so that the following reads come from disk. The
 * store loads at its first use, so a test that plants a file does so before its first KVStorage
 * call. Cipher and the two path properties let tests read or forge the files directly.
 * CPlayerPrefs appears beside it to show that trouble in one store leaves the other working.
 */
using Engine.Storage;
using Game.Core.Framework.Storage;
using Game.Tests.Core.Host;
using Quellin.KVStorage;

namespace Game.Tests.Core.Framework.Storage;

public sealed class KeyValueStoreTests : IDisposable
{
    private TestGame game = new();

    public void Dispose() => game.Dispose();

    private string EncipheredPath => Path.Combine(game.DataPath, KVFileStore.EncipheredFileName);

    private string PlainPath => Path.Combine(game.DataPath, KVFileStore.PlainFileName);

    /// <summary>
    /// Built from the same device id and key piece as the store's settings, so a test can decipher
    /// what the store wrote and encipher text that the store will accept.
    /// </summary>
    private static KVCipher Cipher => new(KVStoreSettings.DeviceId(), KVStoreSettings.KeyPiece);

    [Theory]
    [InlineData("")]
    [InlineData("de-DE")]
    public void Values_survive_a_flush_and_a_restart_unchanged(string culture)
    {
        // The game made by the field initialiser has to go before one with the wanted culture
        // replaces it; the class's Dispose then closes the replacement.
        game.Dispose();
        game = new TestGame(culture);
        // Holds both separators, single and double backslashes, an already escaped semicolon and a
        // trailing space. It serves as key and as value, so escaping must work on both sides.
        const string awkward = "a ; b : c \\ d \\; e \\\\: f ";

        KVStorage.SetString(awkward, awkward);
        KVStorage.SetString("empty", "");
        KVStorage.SetInt("chest_drop_count", -7);
        // Under de-DE a culture-bound conversion would use a comma here, so reading 0.125 back
        // shows that numbers are stored independently of the culture.
        KVStorage.SetFloat("rate", 0.125f);
        KVStorage.SetBool("is_show_notify_guide", true);
        KVStorage.SetIntList("frprncnt", new[] { 3, 1, 2 });
        Assert.True(KVStorage.Flush());
        game.StartAfterCrash();

        Assert.Equal(awkward, KVStorage.GetString(awkward, "default"));
        Assert.Equal("", KVStorage.GetString("empty", "default"));
        Assert.Equal(-7, KVStorage.GetInt("chest_drop_count"));
        Assert.Equal(0.125f, KVStorage.GetFloat("rate"));
        Assert.True(KVStorage.GetBool("is_show_notify_guide", false));
        Assert.Equal(new[] { 3, 1, 2 }, KVStorage.GetIntList("frprncnt"));
        Assert.Equal(5, KVStorage.GetInt("absent", 5));
        Assert.Equal(0, KVStorage.GetInt("absent"));
        Assert.Empty(game.Problems);
    }

    [Fact]
    public void Only_the_enciphered_file_is_written_in_the_entry_format()
    {
        // Planted before the first KVStorage call, so the store loads this plain file while no
        // enciphered one exists. The next flush carries its entry over and removes it.
        File.WriteAllText(PlainPath, "old : 1 : System.Int32");
        Assert.Equal(1, KVStorage.GetInt("old"));
        KVStorage.SetString("k", "x:y;z");

        Assert.True(KVStorage.Flush());

        Assert.False(File.Exists(PlainPath));
        var text = Cipher.Decrypt(File.ReadAllText(EncipheredPath));
        // Sorted because the order of entries in the file is not part of the check. Inside the
        // value the colon and semicolon each gain a backslash, so x:y;z becomes x\:y\;z.
        var entries = text.Split(" ; ").Order().ToArray();
        Assert.Equal(new[] { "k : x\\:y\\;z : System.String", "old : 1 : System.Int32" }, entries);
    }

    [Fact]
    public void Flush_writes_only_after_a_change_and_a_failed_flush_is_retried_by_the_next()
    {
        // With nothing changed a flush counts as successful but creates no file.
        Assert.True(KVStorage.Flush());
        Assert.False(File.Exists(EncipheredPath));
        KVStorage.SetInt("chest_drop_count", 1);
        Assert.True(KVStorage.Flush());

        KVStorage.SetInt("chest_drop_count", 2);
        // A folder where the file should be: the new file cannot take its place.
        File.Delete(EncipheredPath);
        // Creates both levels, so the folder in the file's place is not empty.
        Directory.CreateDirectory(Path.Combine(EncipheredPath, "blocker"));
        Assert.False(KVStorage.Flush());
        Assert.Empty(Directory.GetFiles(game.DataPath, "*" + SafeFile.TemporarySuffix));

        Directory.Delete(EncipheredPath, recursive: true);
        // No value was set since the failed flush. That the 2 still reaches the disk shows that a
        // failure leaves the change marked as unsaved.
        Assert.True(KVStorage.Flush());
        game.StartAfterCrash();
        Assert.Equal(2, KVStorage.GetInt("chest_drop_count"));
    }

    [Fact]
    public void Half_a_surrogate_pair_keeps_the_old_file_and_the_quit_still_saves_the_preferences()
    {
        KVStorage.SetInt("chest_drop_count", 1);
        Assert.True(KVStorage.Flush());
        var saved = File.ReadAllBytes(EncipheredPath);
        // A high surrogate without its low half is not valid Unicode text, so the flush must
        // refuse it rather than store an altered value.
        KVStorage.SetString("note", "cut \uD83D");
        CPlayerPrefs.SetInt("max_passed_level", 7);

        Assert.False(KVStorage.Flush());
        // Restart quits in order, which tries the store again and saves the preferences. The 7 was
        // never saved explicitly, so finding it below proves that the failing store did not stop
        // that save.
        game.Restart();

        Assert.Equal(saved, File.ReadAllBytes(EncipheredPath));
        Assert.Equal(1, KVStorage.GetInt("chest_drop_count"));
        Assert.Equal(7, CPlayerPrefs.GetInt("max_passed_level", 0));
        // One report comes from the explicit flush and one from the attempt during the quit.
        Assert.Equal(2, game.Problems.Count(p => p.Contains("'note'")));
    }

    [Fact]
    public void Malformed_entries_are_skipped_with_a_log_line_each_that_never_shows_the_value_and_the_file_is_kept_aside()
    {
        // Five entries, one per case: a good one, one with a missing part, an unsupported type, a
        // value that does not parse as its type, and an Int64.
        var enciphered = Cipher.Encrypt(
            "good : 4 : System.Int32 ; lonely : System.Int32 ; big : 1.5 : System.Double ; pin : secret-4711 : System.Int32 ; long : 9000000000 : System.Int64");
        File.WriteAllText(EncipheredPath, enciphered);

        Assert.Equal(4, KVStorage.GetInt("good"));
        Assert.False(KVStorage.HasKey("lonely") || KVStorage.HasKey("big") || KVStorage.HasKey("pin"));
        // 9,000,000,000 exceeds the int range, so it is read as a long through the underlying
        // store.
        Assert.Equal(9_000_000_000L, KVStorage.Store.Get("long", 0L));
        // The messages come in the order of the entries in the file. For the third the key may be
        // named, but its value may not.
        Assert.Equal(new[]
        {
            "Key-value entry skipped: it has 2 parts instead of 3.",
            "Unsupported type: System.Double",
            "Key-value entry 'pin' skipped: its value is no System.Int32.",
        }, game.Problems.Take(3));
        Assert.Contains(EncipheredPath + SafeFile.CorruptSuffix, Assert.Single(game.Problems.Skip(3)));
        Assert.DoesNotContain(game.Problems, p => p.Contains("secret"));
        Assert.Equal(enciphered, File.ReadAllText(EncipheredPath + SafeFile.CorruptSuffix));
    }

    [Fact]
    public void Delete_all_removes_both_files()
    {
        File.WriteAllText(PlainPath, "a : 1 : System.Int32");
        KVStorage.SetInt("b", 2);
        KVStorage.Flush();
        // The flush above has removed the plain file, so it is planted again to have both files
        // present when DeleteAll runs.
        File.WriteAllText(PlainPath, "a : 1 : System.Int32");

        KVStorage.DeleteAll();

        Assert.False(File.Exists(PlainPath) || File.Exists(EncipheredPath));
        Assert.False(KVStorage.HasKey("b"));
    }

    [Fact]
    public void Corrupt_store_files_are_kept_aside_and_both_stores_start_empty_with_one_line_each()
    {
        CPlayerPrefs.SetInt("max_passed_level", 40);
        KVStorage.SetInt("chest_drop_count", 3);
        KVStorage.Flush();
        game.Restart();
        const string brokenPrefs = "{\"ints\": {\"max_passed_level\": 40,";
        File.WriteAllText(game.PrefsPath, brokenPrefs);
        var enciphered = File.ReadAllText(EncipheredPath);
        // The last six characters are overwritten, so the length stays the same and only the tail
        // is damaged.
        var brokenKv = enciphered[..^6] + "!!!!!!";
        File.WriteAllText(EncipheredPath, brokenKv);
        game.StartAfterCrash();
        // Cleared after the start, yet both problems are still expected below, because each store
        // reads its file at its first access.
        game.ClearLog();

        Assert.Equal(0, CPlayerPrefs.GetInt("max_passed_level", 0));
        Assert.Equal(0, KVStorage.GetInt("chest_drop_count"));

        Assert.Equal(2, game.Problems.Count);
        // The order follows the two reads above: preferences first, then the key-value store.
        Assert.Contains(PlayerPrefs.FileName, game.Problems[0]);
        Assert.Contains(KVFileStore.EncipheredFileName, game.Problems[1]);
        Assert.Equal(brokenPrefs, File.ReadAllText(game.PrefsPath + SafeFile.CorruptSuffix));
        Assert.Equal(brokenKv, File.ReadAllText(EncipheredPath + SafeFile.CorruptSuffix));
        CPlayerPrefs.SetInt("max_passed_level", 1);
        KVStorage.SetInt("chest_drop_count", 1);
        Assert.True(CPlayerPrefs.Save() && KVStorage.Flush());
        // Saving new values must not touch the damaged copy that was set aside.
        Assert.Equal(brokenPrefs, File.ReadAllText(game.PrefsPath + SafeFile.CorruptSuffix));
    }

    [Theory]
    [MemberData(nameof(HostileFile.Files), MemberType = typeof(HostileFile))]
    public void A_hostile_store_file_starts_an_empty_store_with_its_one_line_kept_aside_and_the_preferences_stay(string name)
    {
        // Runs the same hostile case on the enciphered file and then on the plain one, each with a
        // sample in that file's own form.
        foreach (var (path, sample) in new[] { (EncipheredPath, Cipher.Encrypt("coins : 7 : System.Int32")), (PlainPath, "coins : 7 : System.Int32") })
        {
            var file = HostileFile.OfText(name, sample);
            CPlayerPrefs.SetInt("max_passed_level", 40);
            // The game is closed before the file is planted, so that its quit cannot write over
            // it.
            game.Host.Shutdown();
            file.PutAt(path);
            game.StartAfterCrash();
            game.ClearLog();

            // A result of 7 means the file was still readable, -1 that the store started empty.
            // AssertRead compares this with what the case expects.
            var coins = KVStorage.GetInt("coins", -1);

            file.AssertRead(coins == 7, game.Problems);
            Assert.True(coins is 7 or -1);
            Assert.Equal(40, CPlayerPrefs.GetInt("max_passed_level", 0));
            if (file.Expected == HostileFile.Reading.Damaged)
                Assert.Equal(file.Bytes, File.ReadAllBytes(path + SafeFile.CorruptSuffix));
            game.Host.Shutdown();
            // Clears the entries whose names begin with a dollar sign while the game is closed, so
            // the second path starts without leftovers. A case may leave a folder, which needs its
            // own call; that call throws if the folder is not empty.
            foreach (var left in Directory.GetFileSystemEntries(game.DataPath, "$*"))
            {
                if (Directory.Exists(left))
                    Directory.Delete(left);
                else
                    File.Delete(left);
            }
            game.StartAfterCrash();
        }
    }
}
