namespace Engine.Storage;

/// <summary>
/// File moves that stores share: atomic replacement (a temporary file beside the target, flushed to
/// disk, then renamed over it) and putting an unreadable file aside so nothing recoverable is overwritten.
/// Every write has a temporary file of its own, so two writes never share one.
/// </summary>
public static class SafeFile
{
    public const string TemporarySuffix = ".tmp";
    public const string CorruptSuffix = ".corrupt";

    private static readonly System.Text.UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    /// <summary>
    /// Replaces the file with the bytes. A crash at any point leaves the old file or the new one whole.
    /// False (logged) when the write failed; the old file is then untouched.
    /// </summary>
    public static bool TryReplace(string path, ReadOnlySpan<byte> bytes)
    {
        var temporary = $"{path}.{Guid.NewGuid():N}{TemporarySuffix}";
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(folder))
                Directory.CreateDirectory(folder);
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not save '{path}': {e.Message}. The previous file is kept.");
            TryDelete(temporary);
            return false;
        }
    }

    /// <summary>Replaces the file with the text in UTF-8 (no byte-order mark), as <see cref="TryReplace"/>.</summary>
    public static bool TryReplaceText(string path, string text) => TryReplace(path, Utf8.GetBytes(text));

    /// <summary>
    /// Renames an unreadable file to "name.corrupt" (or "name.N.corrupt" when that is taken) and returns
    /// the new path; null when it could not be moved.
    /// </summary>
    public static string? MoveAside(string path) => PutAside(path, static (from, to) => File.Move(from, to), "move");

    /// <summary>Copies a partly unreadable file to "name.corrupt" (or "name.N.corrupt") as <see cref="MoveAside"/> names it; null when it could not be copied.</summary>
    public static string? CopyAside(string path) => PutAside(path, static (from, to) => File.Copy(from, to), "copy");

    private static string? PutAside(string path, Action<string, string> put, string verb)
    {
        try
        {
            var target = path + CorruptSuffix;
            for (var n = 1; File.Exists(target) || Directory.Exists(target); n++)
                target = $"{path}.{n}{CorruptSuffix}";
            put(path, target);
            return target;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not {verb} the unreadable file '{path}' aside: {e.Message}");
            return null;
        }
    }

    /// <summary>Deletes the temporary files in the folder that writes cut short left behind; only for the folder's one user.</summary>
    public static void RemoveTemporaryFiles(string folder)
    {
        foreach (var leftover in Directory.EnumerateFiles(folder, "*" + TemporarySuffix))
            TryDelete(leftover);
    }

    /// <summary>Deletes a file when it is there; false (logged) when it could not be deleted.</summary>
    public static bool TryDelete(string path)
    {
        try
        {
            if (File.Exists(path))
                File.Delete(path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not delete '{path}': {e.Message}");
            return false;
        }
    }
}
