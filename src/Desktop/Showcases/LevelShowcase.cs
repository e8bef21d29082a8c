using System.Collections;
using Engine;
using Game.Core.Data;
using Game.Level;
using Game.Shell.Art;
using Game.Shell.Scenes;
using Quellin;
using Game.Shell.Transitions;

namespace Desktop.Showcases;

/// <summary>A chapter-1 level opened directly, as the chapter map would open it: room, hero, monsters with their cones and the display.</summary>
internal sealed class LevelShowcase : IShowcase
{
    private const int Level = 4;

    public string Name => "level";

    public void Build(Scene scene)
    {
        if (!DontDestroyLoader.isLoaded)
            DontDestroyLoader.OnRuntimeMethodLoad();
        new GameObject("camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>().BackgroundColor = Palette.Night;
        new GameObject("director").AddComponent<Director>();
    }

    /// <summary>Reads the saved progress, makes the showcase's level current and asks for the level scene.</summary>
    private sealed class Director : Behaviour
    {
        protected override void Start() => StartRoutine(Open());

        private static IEnumerator Open()
        {
            yield return null;
            GameData.Init();
            GameData.CurrentLevel = Level;
            SceneHelper.GoScene(new GameContext(null, "showcase:level"), false, TransitionType.Flash, false, false);
        }
    }
}
