/*
 * Runs the catalogue's showcase scenes headless inside a GameFixture, with the game registered on
 * its host first. One test plays each scene for 300 frames; the other waits for the guide scene's
 * injured hint and checks the hero's health at that moment.
 */
using Desktop.Showcases;
using Game.Core.Data;
using Game.Hero;
using Game.Hero.Presentation;
using Game.Level;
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
        // Subscribed before the load is requested, so that the first name recorded is the
        // showcase's own scene.
        game.Host.Scenes.SceneLoaded += s => loaded.Add(s.Name);
        var scene = ShowcaseCatalog.Register(game.Host.Scenes, name)!;
        game.Host.Scenes.LoadSceneAsync(scene);

        game.Frames(300);

        Assert.Equal(scene, loaded.FirstOrDefault());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_guide_showcase_shows_the_injured_hint_to_a_hero_that_is_hurt()
    {
        using var game = new GameFixture();
        GameBoot.Register(game.Host);
        // Stays null until the hint shows; a null share also fails the assertion below, since
        // comparing null with < gives false.
        float? share = null;
        GuideManager.GuideShown += (id, _) =>
        {
            if (id == Ids.Guide_Key_Injured && RoomManager.Instance?.player is { } hero)
                share = hero.PlayerData[PropType.CurHp] / hero.PlayerData[PropType.MaxHp];
        };
        game.Host.Scenes.LoadSceneAsync(ShowcaseCatalog.Register(game.Host.Scenes, "guide")!);

        game.Host.WaitFor(() => share is not null, 1800);

        Assert.True(share < AnimController.InjuredShare, $"the injured hint shows at {share:P0} health");
        Assert.Empty(game.Errors);
    }
}
