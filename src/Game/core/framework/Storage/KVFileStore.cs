using System.Security.Cryptography;
using System.Text;
using Engine;
using Engine.Storage;

namespace Game.Core.Framework.Storage;

/// <summary>
/// The key-value file store: typed values in memory, written to the data folder on <see cref="Flush"/>.
/// With enciphering on only the enciphered file is written. A file that cannot be deciphered, or of which
/// no entry can be read, is kept aside as ".corrupt" with one logged error and the store starts empty; a
/// file with some unreadable entries is copied aside the same way, each skipped entry is logged, and the
/// store starts with the rest.
/// </summary>
public sealed class KVFileStore
{
    public const string PlainFileName = "$@OUK#JXFS$";
    public const string EncipheredFileName = "$I#2-VR@#iyfw$";

    private readonly Dictionary<string, object> values;
    private readonly KVCipher cipher;
    private bool dirty;

    private KVFileStore(string folder, bool encipher)
    {
        PlainPath = Path.Combine(folder, PlainFileName);
        EncipheredPath = Path.Combine(folder, EncipheredFileName);
        Encipher = encipher;
        cipher = new KVCipher(KVStoreSettings.DeviceId(), KVStoreSettings.KeyPiece);
        values = Load();
    }

    public string PlainPath { get; }

    public string EncipheredPath { get; }

    public bool Encipher { get; }

    /// <summary>Opens the store of a data folder and flushes it when the game quits.</summary>
    public static KVFileStore Open(string folder, bool encipher)
    {
        var store = new KVFileStore(folder, encipher);
        Application.Quitting += () => store.Flush();
        return store;
    }

    public bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>The value under the key when it holds a T; otherwise the default.</summary>
    public T Get<T>(string key, T defaultValue) => values.TryGetValue(key, out var value) && value is T typed ? typed : defaultValue;

    public void Set(string key, object value)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(value);
        if (!KVEntryFormat.IsSupported(value))
            throw new ArgumentException($"A key-value store cannot hold a {value.GetType().Name}.", nameof(value));
        if (values.TryGetValue(key, out var old) && old.Equals(value))
            return;
        values[key] = value;
        dirty = true;
    }

    public void DeleteKey(string key)
    {
        if (values.Remove(key))
            dirty = true;
    }

    /// <summary>Forgets every value and deletes both store files.</summary>
    public void DeleteAll()
    {
        values.Clear();
        var deleted = SafeFile.TryDelete(EncipheredPath) & SafeFile.TryDelete(PlainPath);
        dirty = !deleted;
    }

    /// <summary>
    /// Writes the store when it changed; false (logged) when the write failed or an entry holds text that
    /// UTF-8 cannot carry (half of a surrogate pair): the old file then stays and a later flush retries.
    /// </summary>
    public bool Flush()
    {
        if (!dirty)
            return true;
        if (UnwritableKey() is { } key)
        {
            Log.Error($"Key-value store not saved: the entry '{key}' holds half of a surrogate pair, which its file cannot hold. The previous file is kept.");
            return false;
        }
        var text = KVEntryFormat.Write(values);
        bool written;
        if (Encipher)
        {
            written = SafeFile.TryReplace(EncipheredPath, Encoding.ASCII.GetBytes(cipher.Encrypt(text)));
            if (written)
                SafeFile.TryDelete(PlainPath);
        }
        else
        {
            written = SafeFile.TryReplace(PlainPath, Encoding.UTF8.GetBytes(text));
        }
        if (written)
            dirty = false;
        return written;
    }

    private string? UnwritableKey()
    {
        foreach (var (key, value) in values)
        {
            if (!Utf16Text.IsWellFormed(key) || (value is string text && !Utf16Text.IsWellFormed(text)))
                return key;
        }
        return null;
    }

    private Dictionary<string, object> Load()
    {
        var path = File.Exists(EncipheredPath) ? EncipheredPath : File.Exists(PlainPath) ? PlainPath : null;
        if (path is null)
            return new Dictionary<string, object>(StringComparer.Ordinal);
        try
        {
            var text = File.ReadAllText(path);
            var skipped = new List<(LogLevel Level, string Message)>();
            var entries = KVEntryFormat.Read(path == EncipheredPath ? cipher.Decrypt(text) : text, skipped);
            if (entries.Count == 0 && skipped.Count > 0)
                throw new FormatException("no entry of it can be read");
            if (skipped.Count > 0)
            {
                foreach (var (level, message) in skipped)
                {
                    if (level == LogLevel.Error)
                        Log.Error(message);
                    else
                        Log.Warning(message);
                }
                var copy = SafeFile.CopyAside(path);
                Log.Warning($"Key-value file '{path}' has unreadable entries, left out of the store" +
                            (copy is null ? "." : $"; the file as it was is kept as '{copy}'."));
            }
            return entries;
        }
        catch (Exception e) when (e is FormatException or CryptographicException or DecoderFallbackException or IOException or UnauthorizedAccessException)
        {
            var aside = SafeFile.MoveAside(path);
            Log.Error($"Key-value file '{path}' is unreadable ({e.Message}); starting with an empty store" +
                      (aside is null ? "." : $", the old file is kept as '{aside}'."));
            return new Dictionary<string, object>(StringComparer.Ordinal);
        }
    }
}
