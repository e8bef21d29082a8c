/*
 * Measures the laid-out home screen in screen coordinates: the map between its bars, the currency
 * counters and the chosen tab. Elements are found by their path under HomeCanvas, so renaming or
 * moving one in the scene breaks these tests. Frames or seconds are stepped before measuring, so
 * that scrolling, counting and tab animation have come to rest.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Commerce.Currency;
using Game.Meta.Tabs;
using Game.Shell.Counters;
using Text = Engine.UI.Text;

namespace Game.Tests.Meta.Home;

public sealed class HomeSceneTests
{
    private static RectTransform Named(string path) => (RectTransform)GameObject.Find("HomeCanvas")!.Transform.Find(path)!;

    [Theory]
    // With nothing passed the game opens on level 1 itself; one pass later it opens at home with the map at its start.
    [InlineData(1, 1500f)]
    [InlineData(329, -1500f)]
    public void The_map_fills_the_view_between_the_bars_and_springs_back_at_either_end(int maxPassed, float drag)
    {
        using var game = new HomeGame(maxPassed);
        var view = Named("ChapterMap");
        var scroll = view.GameObject.GetComponent<ScrollRect>()!;
        Assert.NotNull(view.GameObject.GetComponent<RectMask2D>());
        // The view's lower edge meets the top of the bottom bar and its upper edge the bottom of
        // the tab bar, equal to one decimal.
        Assert.Equal(Named("BottomBar").ScreenRect().YMax, view.ScreenRect().YMin, 1);
        Assert.Equal(Named("TabBar").ScreenRect().YMin, view.ScreenRect().YMax, 1);
        Assert.Equal(1f, Named("TabBar").GameObject.GetComponent<Image>()!.Color.A);

        // Starts half the distance before the centre, so the drag runs evenly through it: 1500
        // goes from 750 below to 750 above.
        var from = view.ScreenRect().Center - new Vector2(0f, drag / 2f);
        game.Drag(from, from + new Vector2(0f, drag), 20, holdFrames: 0);
        // Leaves time for the map to spring back after being pulled past its end.
        game.Seconds(2f);

        var map = scroll.Content!.ScreenRect();
        // The map must cover the view at both ends, with one pixel allowed for rounding.
        Assert.True(map.YMin <= view.ScreenRect().YMin + 1f && map.YMax >= view.ScreenRect().YMax - 1f, $"The map {map} leaves part of its view {view.ScreenRect()} bare.");
    }

    [Fact]
    public void The_top_bar_shows_coins_and_gems_in_one_short_form_each_clear_of_its_icon_and_plus_button()
    {
        using var game = new HomeGame();
        // Makes the gems equal to the coins, so both labels must read the same if they use the
        // same short form.
        UnitManager.AddDiamonds(UnitManager.GetCredits() - UnitManager.GetDiamonds());
        game.Frames(120);

        var shown = new List<string>();
        // The flag says whether the counter has a plus button; energy has none to keep clear of.
        foreach (var (pill, plus) in new[] { ("NavBar/items/energy", false), ("NavBar/items/coins", true), ("NavBar/items/gems", true) })
        {
            var label = Named(pill + "/amount").GameObject.GetComponent<Text>()!;
            Assert.True(label.PreferredWidth <= label.RectTransform.Rect.Width, $"'{label.Value}' does not fit its room in {pill}.");
            // The icon is taken as the first child of the counter, so the order of children
            // matters here.
            var icon = Named(pill).GetChild(0) as RectTransform;
            Assert.False(label.RectTransform.ScreenRect().Overlaps(icon!.ScreenRect()), $"The number of {pill} runs into its icon.");
            if (plus)
                Assert.False(label.RectTransform.ScreenRect().Overlaps(Named(pill + "/plus").ScreenRect()), $"The number of {pill} runs into its plus button.");
            shown.Add(label.Value);
        }
        // The texts were gathered in loop order: index 1 is coins and index 2 is gems.
        Assert.Equal(AnimateText.Format(UnitManager.GetCredits()), shown[1]);
        Assert.Equal(shown[1], shown[2]);
    }

    [Fact]
    public void The_chosen_tab_caption_sits_clear_of_its_raised_emblem()
    {
        using var game = new HomeGame();
        game.Seconds(1f);
        // Tab buttons stand in the same order as the pages, so the map page's index also finds its
        // button.
        var tab = game.Find<TabBar>()!.tabButtons[Array.IndexOf(HomeTabTemplates.Pages, HomeTabTemplates.MapPage)];

        Assert.True(tab.isSelected);
        Assert.False(tab.titleText!.RectTransform.ScreenRect().Overlaps(tab.buttonBgImage!.RectTransform.ScreenRect()));
    }
}
