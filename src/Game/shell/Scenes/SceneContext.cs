namespace Game.Shell.Scenes;

/// <summary>What a scene change hands the new scene's controller: the scene to load and where the request came from.</summary>
public class SceneContext
{
    public SceneContext(string buildName, string from)
    {
        BuildName = buildName;
        From = from ?? "";
    }

    /// <summary>The scene to load ("Home", "RoomScene").</summary>
    public string BuildName { get; }

    /// <summary>The scene the context was made in; may be empty.</summary>
    public string From { get; }
}
