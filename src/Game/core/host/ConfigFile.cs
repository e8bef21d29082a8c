using Engine;

namespace Game.Core.Host;

/// <summary>
/// One configuration file of the data folder, read again only when its size or time of writing changes,
/// so a read costs one look at the file. A file over <see cref="MaxBytes"/> is refused with one warning.
/// </summary>
internal sealed class ConfigFile
{
    /// <summary>Far more than any configuration needs; anything larger is not one.</summary>
    public const long MaxBytes = 256 * 1024;

    private readonly string name;
    private string? path;
    private (long Length, DateTime Written) stamp;
    private string? text;

    public ConfigFile(string name) => this.name = name;

    /// <summary>The file's text, or none when it is absent, unreadable or too large.</summary>
    public string? Read()
    {
        var current = Path.Combine(Application.DataPath, name);
        var file = new FileInfo(current);
        if (!file.Exists)
        {
            path = null;
            return null;
        }
        if (current == path && (file.Length, file.LastWriteTimeUtc) == stamp)
            return text;
        try
        {
            using var stream = new FileStream(current, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            text = null;
            if (stream.Length > MaxBytes)
                Log.Warning($"Configuration file '{current}' is {stream.Length} bytes, over the limit of {MaxBytes}; it is ignored.");
            else
            {
                using var reader = new StreamReader(stream);
                text = reader.ReadToEnd();
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Not remembered: the next read tries again.
            Log.Warning($"Configuration file '{current}' could not be read: {e.Message}");
            path = null;
            return null;
        }
        path = current;
        stamp = (file.Length, file.LastWriteTimeUtc);
        return text;
    }
}
