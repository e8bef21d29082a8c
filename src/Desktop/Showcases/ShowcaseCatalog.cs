/*
 * Scans this assembly once for concrete IShowcase types, keeps one instance of each in ordinal
 * name order, and registers a showcase picked by name as a prefixed scene.
 */
using System.Reflection;
using Engine;

namespace Desktop.Showcases;

/// <summary>Every showcase in this program, found by reflection and registered as a scene of its own.</summary>
internal static class ShowcaseCatalog
{
    public const string ScenePrefix = "showcase:";

    public static IReadOnlyList<IShowcase> All { get; } = Discover();

    public static bool Contains(string name) => All.Any(s => s.Name == name);

    public static string? Register(SceneManager scenes, string name)
    {
        var showcase = All.FirstOrDefault(s => s.Name == name);
        // An unknown name registers nothing and gives null; "skills" gives "showcase:skills".
        if (showcase is null)
            return null;
        var sceneName = ScenePrefix + name;
        scenes.Register(sceneName, showcase.Build);
        return sceneName;
    }

    /// <summary>
    /// The constructor may be non-public but must take no arguments, or the first use of All
    /// throws.
    /// </summary>
    private static List<IShowcase> Discover()
        => typeof(ShowcaseCatalog).Assembly.GetTypes()
            .Where(t => typeof(IShowcase).IsAssignableFrom(t) && t is { IsAbstract: false, IsInterface: false })
            .Select(t => (IShowcase)Activator.CreateInstance(t, nonPublic: true)!)
            .OrderBy(s => s.Name, StringComparer.Ordinal)
            .ToList();
}
