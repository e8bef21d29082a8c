using System.Text;

namespace Engine;

/// <summary>
/// Files under the assets folder, found by their path without extension ("csv/TileModel").
/// A path that is absolute or climbs out of the folder is refused; a missing asset is logged.
/// </summary>
public sealed class AssetStore
{
    private static readonly string[] TextExtensions = { ".json", ".csv", ".txt", ".bytes" };

    private readonly Dictionary<string, List<string>> _files = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Template> _templates = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Func<DataAsset>> _dataBuilders = new(StringComparer.Ordinal);
    private readonly Dictionary<string, DataAsset> _dataAssets = new(StringComparer.Ordinal);
    private bool _indexed;

    public AssetStore(string root) => Root = Path.GetFullPath(root);

    public string Root { get; }

    public bool Exists(string path) => Normalise(path, out var key) && FilesFor(key) is not null;

    /// <summary>The text of an asset (UTF-8, a leading byte-order mark dropped), or null when it is missing.</summary>
    public string? LoadText(string path)
    {
        var file = Resolve(path, preferText: true);
        if (file is null)
            return null;
        try
        {
            return File.ReadAllText(file, new UTF8Encoding(false));
        }
        catch (IOException e)
        {
            Log.Error($"Asset '{path}' could not be read: {e.Message}");
            return null;
        }
    }

    public byte[]? LoadBytes(string path)
    {
        var file = Resolve(path, preferText: false);
        if (file is null)
            return null;
        try
        {
            return File.ReadAllBytes(file);
        }
        catch (IOException e)
        {
            Log.Error($"Asset '{path}' could not be read: {e.Message}");
            return null;
        }
    }

    /// <summary>The full file path of an asset, or null when it is missing or refused.</summary>
    public string? Resolve(string path, bool preferText = false)
    {
        if (!Normalise(path, out var key))
        {
            Log.Error($"Asset path '{path}' refused: it must be relative and stay inside the assets folder.");
            return null;
        }
        var files = FilesFor(key);
        if (files is null)
        {
            Log.Error($"Asset '{key}' not found under '{Root}'.");
            return null;
        }
        if (preferText)
        {
            foreach (var file in files)
            {
                if (TextExtensions.Contains(Path.GetExtension(file), StringComparer.OrdinalIgnoreCase))
                    return file;
            }
        }
        return files[0];
    }

    /// <summary>Lists the asset paths (without extension) under a folder, sorted.</summary>
    public IReadOnlyList<string> List(string folder)
    {
        if (!Normalise(folder, out var key))
            return Array.Empty<string>();
        EnsureIndexed();
        var prefix = key.Length == 0 ? "" : key + "/";
        return _files.Keys.Where(k => k.StartsWith(prefix, StringComparison.Ordinal)).Order(StringComparer.Ordinal).ToList();
    }

    /// <summary>Forgets the file index so files written since are found.</summary>
    public void Refresh()
    {
        _files.Clear();
        _indexed = false;
    }

    public void RegisterTemplate(string path, Func<GameObject> builder) => _templates[path] = new Template(path, builder);

    /// <summary>Forgets the template at a path, as if it had never been registered.</summary>
    public bool UnregisterTemplate(string path) => _templates.Remove(path);

    /// <summary>The template registered at a path, or null (logged) when there is none.</summary>
    public Template? LoadTemplate(string path)
    {
        if (_templates.TryGetValue(path, out var template))
            return template;
        Log.Error($"Template '{path}' is not registered.");
        return null;
    }

    public bool HasTemplate(string path) => _templates.ContainsKey(path);

    /// <summary>The paths of every registered template.</summary>
    public IEnumerable<string> TemplatePaths => _templates.Keys;

    public void RegisterDataAsset(string path, Func<DataAsset> builder)
    {
        _dataBuilders[path] = builder;
        _dataAssets.Remove(path);
    }

    /// <summary>The data asset at a path, built once and shared until destroyed; null (logged) when none is registered or it is of another type.</summary>
    public T? LoadDataAsset<T>(string path) where T : DataAsset
    {
        if (_dataAssets.TryGetValue(path, out var loaded) && loaded.Alive())
            return loaded as T;
        if (!_dataBuilders.TryGetValue(path, out var builder))
        {
            Log.Error($"Data asset '{path}' is not registered.");
            return null;
        }
        var asset = builder();
        _dataAssets[path] = asset;
        if (asset is T typed)
            return typed;
        Log.Error($"Data asset '{path}' is a {asset.GetType().Name}, not a {typeof(T).Name}.");
        return null;
    }

    /// <summary>Turns a caller's path into an index key; false when it is absolute or climbs out.</summary>
    internal static bool Normalise(string path, out string key)
    {
        key = "";
        if (path is null)
            return false;
        var unified = path.Replace('\\', '/').Trim();
        if (unified.StartsWith('/') || unified.Contains(':') || Path.IsPathRooted(unified))
            return false;
        var parts = unified.Split('/', StringSplitOptions.RemoveEmptyEntries);
        foreach (var part in parts)
        {
            if (part == ".." || part == ".")
                return false;
        }
        key = string.Join('/', parts);
        return true;
    }

    private List<string>? FilesFor(string key)
    {
        EnsureIndexed();
        return _files.TryGetValue(key, out var files) ? files : null;
    }

    private void EnsureIndexed()
    {
        if (_indexed)
            return;
        _indexed = true;
        if (!Directory.Exists(Root))
        {
            Log.Warning($"Assets folder '{Root}' does not exist.");
            return;
        }
        foreach (var file in Directory.EnumerateFiles(Root, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            var relative = Path.GetRelativePath(Root, file).Replace('\\', '/');
            var dot = relative.LastIndexOf('.');
            var slash = relative.LastIndexOf('/');
            var key = dot > slash + 1 ? relative[..dot] : relative;
            if (!_files.TryGetValue(key, out var list))
                _files[key] = list = new List<string>();
            list.Add(file);
        }
    }
}
