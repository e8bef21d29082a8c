using System.Collections;
using System.Numerics;
using Engine;
using Game.Core.Data;
using Game.Level;
using Game.Shell.Art;
using Game.Shell.Scenes;
using Game.Shell.Transitions;
using Quellin;

namespace Desktop.Showcases;

/// <summary>
/// A chapter-1 level opened directly, as the chapter map would open it, and played: a finger draws the hero's
/// route from guard to guard while the monsters watch with their cones, and the display keeps the score.
/// </summary>
internal class LevelShowcase : IShowcase
{
    public virtual string Name => "level";

    /// <summary>The level opened.</summary>
    protected virtual int Level => 2;

    /// <summary>How many guards the finger walks the hero to before it lets go.</summary>
    protected virtual int Visits => int.MaxValue;

    public void Build(Scene scene)
    {
        if (!DontDestroyLoader.isLoaded)
            DontDestroyLoader.OnRuntimeMethodLoad();
        var script = ShowcaseDirector.Start<Director>();
        script.level = Level;
        script.visits = Visits;
    }

    /// <summary>Reads the saved progress, makes the showcase's level current, asks for the level scene and, once it is in play, lends the player a finger.</summary>
    private sealed class Director : Behaviour
    {
        public int level;
        public int visits;

        protected override void Start() => StartRoutine(Open());

        private IEnumerator Open()
        {
            yield return null;
            GameData.Init();
            GameData.CurrentLevel = level;
            SceneHelper.GoScene(new GameContext(null, "showcase:level"), withTransition: false, TransitionType.Flash);
            while (RoomManager.Instance is not { GameStart: true, player: not null })
                yield return null;
            var registry = RoomManager.Instance;
            var hero = registry.player!;
            // From the hero to each guard in turn, nearest first.
            var route = new List<Vector2> { hero.Transform.Position.XY() };
            var left = registry.monsters.Select(m => m.Transform.Position.XY()).ToList();
            while (left.Count > 0 && route.Count <= visits)
            {
                var next = left.MinBy(p => Vector2.Distance(p, route[^1]));
                left.Remove(next);
                route.Add(next);
            }
            registry.GameObject.AddComponent<ScriptedFinger>().Drags = route.Zip(route.Skip(1), (a, b) => new[] { a, b }).ToArray();
            Destroy(GameObject);
        }
    }
}
