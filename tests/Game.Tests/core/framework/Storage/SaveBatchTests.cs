/*
 * Pins the order of writes when saves are grouped. Inside an open SaveBatch a save is only noted;
 * closing the outermost batch writes the preferences once and then runs the waiting work.
 * SaveJournal builds on that order for a second file: the record is saved with the preferences,
 * the file is written, and then the record is dropped. If that write fails, the record stays in
 * the store until Mend succeeds.
 */
using Game.Core.Framework.Storage;
using Game.Tests.Core.Host;

namespace Game.Tests.Core.Framework.Storage;

public sealed class SaveBatchTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Starts the game again before reading, so the answer comes from the file, and -1 means the
    /// key was not saved. Later reads in the same test see the reloaded store too.
    /// </summary>
    private int SavedInt(string key)
    {
        game.StartAfterCrash();
        return CPlayerPrefs.GetInt(key, -1);
    }

    [Fact]
    public void Saves_asked_for_inside_a_batch_wait_for_the_outermost_one_to_close_then_save_once()
    {
        var outer = new SaveBatch();
        CPlayerPrefs.SetInt("price", 1);
        // Returns true although nothing is on disk yet: within a batch, success means only that
        // the request was accepted.
        Assert.True(CPlayerPrefs.Save());
        using (new SaveBatch())
        {
            CPlayerPrefs.SetInt("reward", 1);
            CPlayerPrefs.Save();
        }
        // The inner batch has closed, but the outer one still holds the save back.
        Assert.False(File.Exists(game.PrefsPath));

        outer.Dispose();
        // Disposing the same batch twice must have no further effect.
        outer.Dispose();
        Assert.False(SaveBatch.IsOpen);
        Assert.Equal(1, SavedInt("reward"));
        Assert.Equal(1, CPlayerPrefs.GetInt("price", -1));
    }

    [Fact]
    public void A_batch_that_nothing_asked_to_save_writes_nothing()
    {
        // Closing a batch does not save by itself; without a call to Save the value stays in
        // memory.
        using (new SaveBatch())
            CPlayerPrefs.SetInt("kept in memory", 1);

        Assert.False(File.Exists(game.PrefsPath));
    }

    [Fact]
    public void Work_after_a_save_runs_once_the_batch_is_on_disk_and_at_once_outside_a_batch()
    {
        var seen = new List<int>();
        using (new SaveBatch())
        {
            CPlayerPrefs.SetInt("price", 7);
            SaveBatch.SaveThen(() => seen.Add(Engine.Storage.PlayerPrefs.GetInt("price")));
            Assert.Empty(seen);
        }
        // No batch is open, so the action runs before SaveThen returns and -1 lands after the 7.
        SaveBatch.SaveThen(() => seen.Add(-1));

        Assert.Equal(new[] { 7, -1 }, seen);
        Assert.Equal(7, SavedInt("price"));
    }

    [Fact]
    public void A_journal_record_reaches_its_file_after_the_save_and_leaves_the_store()
    {
        var file = Path.Combine(game.DataPath, "second.txt");
        // The delegate's result tells the journal whether the second file was written and the
        // record may be dropped.
        var journal = new SaveJournal("pending", text => Engine.Storage.SafeFile.TryReplaceText(file, text));
        using (new SaveBatch())
        {
            CPlayerPrefs.SetInt("price", 5);
            journal.Record("bought");
            Assert.False(File.Exists(file));
        }

        Assert.Equal("bought", File.ReadAllText(file));
        Assert.Null(journal.Pending);
        Assert.Equal(5, SavedInt("price"));
        Assert.False(CPlayerPrefs.HasKey("pending"));
    }

    [Fact]
    public void A_record_whose_file_could_not_be_written_stays_saved_and_is_written_at_the_next_start()
    {
        var file = Path.Combine(game.DataPath, "second.txt");
        // A folder at the file's path makes the replacement fail, so the record has to stay
        // pending.
        Directory.CreateDirectory(file);
        new SaveJournal("pending", text => Engine.Storage.SafeFile.TryReplaceText(file, text)).Record("bought");
        Assert.False(File.Exists(file));

        game.StartAfterCrash();
        Directory.Delete(file);
        // A new journal under the same key finds the record left by the earlier one; Mend then
        // writes it out and clears it.
        var journal = new SaveJournal("pending", text => Engine.Storage.SafeFile.TryReplaceText(file, text));
        Assert.Equal("bought", journal.Pending);
        journal.Mend();

        Assert.Equal("bought", File.ReadAllText(file));
        Assert.Null(journal.Pending);
        Assert.Contains(game.Warnings, w => w.Contains("second.txt", StringComparison.Ordinal));
    }
}
