using Engine;

namespace Quellin;

/// <summary>
/// The load hook's bootstrap: its first instance keeps itself and a list of service templates alive across
/// scene changes; later instances do nothing.
/// </summary>
public sealed class DontDestroyLoader : Behaviour
{
    public const string BootstrapPath = "Prefabs/Bootstrap";

    private static readonly HostLocal<bool> loaded = new();

    /// <summary>Set by the first instance; false when a host starts.</summary>
    public static bool isLoaded
    {
        get => loaded.Value;
        set => loaded.Value = value;
    }

    /// <summary>The templates to create and keep, in order; may be empty or absent.</summary>
    public Template[]? prefabs;

    /// <summary>Creates the bootstrap once the application has loaded; nothing when its template is missing.</summary>
    public static void OnRuntimeMethodLoad()
    {
        if (!Resources.HasTemplate(BootstrapPath))
            return;
        Resources.Instantiate(BootstrapPath);
    }

    protected override void Awake()
    {
        if (isLoaded)
            return;
        isLoaded = true;
        GameObject.DontDestroyOnLoad(GameObject);
        if (prefabs is null)
            return;
        foreach (var prefab in prefabs)
        {
            if (prefab is null)
                continue;
            GameObject.DontDestroyOnLoad(GameObject.Instantiate(prefab));
        }
    }
}
