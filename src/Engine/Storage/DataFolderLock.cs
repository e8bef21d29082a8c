namespace Engine.Storage;

/// <summary>
/// The data folder held by one running copy of the game: made when missing, locked through its lock file
/// (<see cref="HostOptions.LockFileName"/>) while the copy runs, and cleared of the temporary files a copy
/// cut short left behind.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    private readonly FileStream _lock;

    private DataFolderLock(string folder, FileStream held)
    {
        Folder = folder;
        _lock = held;
    }

    public string Folder { get; }

    /// <summary>
    /// Takes the folder for this copy of the product the options name; none, with one line for the player
    /// saying why and what to do, when the folder cannot be used or another copy holds it. Nothing is written then.
    /// </summary>
    public static DataFolderLock? TryTake(string folder, HostOptions product, out string problem)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = File.Exists(folder)
                ? $"The data folder '{folder}' is a file, not a folder: move that file away, or set XDG_DATA_HOME to another folder."
                : $"The data folder '{folder}' cannot be made ({e.Message}): fix that path, or set XDG_DATA_HOME to another folder.";
            return null;
        }
        var path = Path.Combine(folder, product.LockFileName);
        FileStream held;
        try
        {
            held = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            problem = $"{product.ProductName} is already running with the data folder '{folder}': close it before starting it again.";
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = $"The data folder '{folder}' cannot be used ({e.Message}): fix its permissions, or set XDG_DATA_HOME to another folder.";
            return null;
        }
        SafeFile.RemoveTemporaryFiles(folder);
        problem = "";
        return new DataFolderLock(folder, held);
    }

    /// <summary>Lets another copy take the folder.</summary>
    public void Dispose() => _lock.Dispose();
}
