namespace Engine;

/// <summary>The running host's assets and templates, by path without extension.</summary>
public static class Resources
{
    private static AssetStore Store => GameHost.Require().Assets;

    public static string? LoadText(string path) => Store.LoadText(path);

    public static byte[]? LoadBytes(string path) => Store.LoadBytes(path);

    public static bool Exists(string path) => Store.Exists(path);

    public static Template? LoadTemplate(string path) => Store.LoadTemplate(path);

    /// <summary>Whether a template is registered under the path (asking logs nothing).</summary>
    public static bool HasTemplate(string path) => Store.HasTemplate(path);

    public static void RegisterTemplate(string path, Func<GameObject> builder) => Store.RegisterTemplate(path, builder);

    public static void RegisterDataAsset(string path, Func<DataAsset> builder) => Store.RegisterDataAsset(path, builder);

    public static T? LoadDataAsset<T>(string path) where T : DataAsset => Store.LoadDataAsset<T>(path);

    /// <summary>Instantiates the template at a path; null (logged) when none is registered.</summary>
    public static GameObject? Instantiate(string path, Transform? parent = null)
    {
        var template = Store.LoadTemplate(path);
        return template is null ? null : GameObject.Instantiate(template, parent);
    }
}
