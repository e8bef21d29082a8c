using Engine;
using Game.Shell.Art;

namespace Desktop.Showcases;

/// <summary>What a showcase that plays the real game stands on: a blank camera until its scene comes, and a director kept across the scenes it opens.</summary>
internal static class ShowcaseDirector
{
    public static T Start<T>() where T : Behaviour, new()
    {
        new GameObject("camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>().BackgroundColor = Palette.Night;
        var director = new GameObject("director");
        GameObject.DontDestroyOnLoad(director);
        return director.AddComponent<T>();
    }
}
