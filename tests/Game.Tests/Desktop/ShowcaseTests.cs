using Desktop.Showcases;
using Game.Shell;

namespace Game.Tests.Desktop;

public sealed class ShowcaseTests
{
    public static TheoryData<string> Names => new(ShowcaseCatalog.All.Select(s => s.Name));

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_showcase_runs_three_hundred_frames_headless_without_an_error(string name)
    {
        using var game = new GameFixture();
        GameBoot.Register(game.Host);
        var loaded = new List<string>();
        game.Host.Scenes.SceneLoaded += s => loaded.Add(s.Name);
        var scene = ShowcaseCatalog.Register(game.Host.Scenes, name)!;
        game.Host.Scenes.LoadSceneAsync(scene);

        game.Frames(300);

        Assert.Equal(scene, loaded.FirstOrDefault());
        Assert.Empty(game.Errors);
    }
}
