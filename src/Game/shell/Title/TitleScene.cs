using Engine;

namespace Game.Shell.Title;

/// <summary>Builds the title scene: a camera and the title card.</summary>
public static class TitleScene
{
    public static void Build(Scene scene)
    {
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.OrthographicSize = 16f;
        new GameObject("Title").AddComponent<TitleCard>();
    }
}
