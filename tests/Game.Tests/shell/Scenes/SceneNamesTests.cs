using Game.Core.Framework;
using Game.Shell;

namespace Game.Tests.Shell.Scenes;

public sealed class SceneNamesTests
{
    /// <summary>Names the game uses that this build has no scene for: no scene is called "Hall".</summary>
    private static readonly string[] KnowinglyAbsent = { SceneNames.Hall };

    [Fact]
    public void Every_scene_name_is_registered_at_start_up_or_knowingly_absent()
    {
        using var game = new GameFixture();
        GameBoot.Register(game.Host);

        foreach (var name in typeof(SceneNames).GetFields().Select(f => (string)f.GetRawConstantValue()!))
            Assert.True(game.Host.Scenes.IsRegistered(name) != KnowinglyAbsent.Contains(name), $"Scene '{name}' is registered and listed absent, or neither.");
    }
}
