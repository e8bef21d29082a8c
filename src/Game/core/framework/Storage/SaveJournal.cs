namespace Game.Core.Framework.Storage;

/// <summary>
/// A write to a file of its own that must reach the disk with the preference save that pays for it. The
/// record rides in that save under its preference key; once the save is on disk the record is written to its
/// file and dropped. A record a crash left behind is written again by <see cref="Mend"/> at the next start,
/// so the two files never disagree for longer than a run.
/// </summary>
public sealed class SaveJournal
{
    private readonly string key;
    private readonly Func<string, bool> write;

    /// <param name="key">The preference key the record waits under.</param>
    /// <param name="write">Writes a record to its file; false when that failed (the record then stays for the next try).</param>
    public SaveJournal(string key, Func<string, bool> write)
    {
        this.key = key;
        this.write = write;
    }

    /// <summary>The record waiting to be written, or none.</summary>
    public string? Pending => CPlayerPrefs.HasKey(key) ? CPlayerPrefs.GetString(key, "") : null;

    /// <summary>Puts the record in the coming preference save (the open batch's, or one now) and writes it to its file after that save.</summary>
    public void Record(string record)
    {
        CPlayerPrefs.SetString(key, record);
        SaveBatch.SaveThen(() => WriteThrough(record));
    }

    /// <summary>Writes a record left by a run that ended between the two saves; nothing when none (or an empty one) is waiting.</summary>
    public void Mend()
    {
        if (Pending is { Length: > 0 } record)
            WriteThrough(record);
    }

    // Dropped only when it is still this record: a newer one recorded meanwhile waits for its own write.
    private void WriteThrough(string record)
    {
        if (!write(record) || Pending != record)
            return;
        CPlayerPrefs.DeleteKey(key);
        CPlayerPrefs.Save();
    }
}
