using Engine;

namespace Quellin;

/// <summary>Loads resources by path (texts, bytes and templates), instantiates templates and destroys objects.</summary>
public class ResourceManager : Singleton<ResourceManager>
{
    /// <summary>The resource at the path as the type asked for (text, bytes or template); none for an empty path or nothing there.</summary>
    public static object? Load(string path, Type type)
    {
        if (string.IsNullOrEmpty(path))
            return null;
        if (type == typeof(string))
            return Resources.Exists(path) ? Resources.LoadText(path) : null;
        if (type == typeof(byte[]))
            return Resources.Exists(path) ? Resources.LoadBytes(path) : null;
        if (type == typeof(Template))
            return Resources.LoadTemplate(path);
        return null;
    }

    public static T? Load<T>(string path) where T : class => Load(path, typeof(T)) as T;

    /// <summary>A new object from the template at the path; none when there is no template.</summary>
    public static GameObject? Instantiate(string path) => Resources.Instantiate(path);

    /// <summary>Loaded texts and templates hold nothing to free; kept for callers that pair loads with unloads.</summary>
    public static void UnLoad(object? resource)
    {
    }

    public static void Destroy(EngineObject? obj) => EngineObject.Destroy(obj);
}
