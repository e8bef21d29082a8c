/*
 * Follows the home screen's tabs from the making of their pages to the scrolling and locking,
 * along with the bottom bar and the amounts in the top bar. A tap on a TabBar button raises an
 * event through Reg.EventDispatcher, and TabBarController ends up with that page selected; some
 * tests call the controller directly instead. Two tests start the scene by hand to catch the first
 * frames, in which pages are still missing. The others use a game that has already settled.
 */
using Game.Core.Framework;
using Game.Core.Framework.Storage;
using Game.Core.Host;
using Game.Meta.Equipment;
using Game.Meta.Home;
using Game.Meta.Tabs;
using Game.Shell.Dialogs;
using Game.Tests.Meta.Home;

namespace Game.Tests.Meta.Tabs;

public sealed class HomeTabsTests
{
    [Fact]
    public void The_home_page_is_chosen_first_and_its_neighbours_are_made_a_little_later_nearest_first()
    {
        // The ordinary start would step past the moment of interest, so the scene is loaded by
        // hand and stepped until the array of five pages exists, with most of its entries still
        // null.
        using var game = new HomeGame(start: false);
        game.Host.Scenes.LoadSceneAsync(Game.Shell.GameBoot.FirstScene);
        Assert.True(game.Host.StepUntil(() => game.Find<TabBarController>() is { tabPages.Length: 5 }, 600, HomeGame.Dt));
        var tabs = game.Find<TabBarController>()!;
        var made = new List<int>();
        for (var frame = 0; frame < 20 && made.Count < 5; frame++)
        {
            // Looks before each step, so pages that are there from the beginning are noted first.
            // Pages found in the same frame are noted by rising index, so the result shows
            // distance from page 2: first 1 and 3, then 0 and 4.
            for (var i = 0; i < 5; i++)
            {
                if (tabs.tabPages[i] is not null && !made.Contains(i))
                    made.Add(i);
            }
            game.Host.Step(HomeGame.Dt);
        }

        Assert.Equal(new[] { 2, 1, 3, 0, 4 }, made);
        Assert.Equal(2, tabs.selectedIndex);
        Assert.True(tabs.tabPages[2]!.isInitialized);
        // Making a page and initialising it are separate steps: a neighbour exists early but is
        // not initialised before it is chosen.
        Assert.False(tabs.tabPages[1]!.isInitialized);
        Assert.All(tabs.tabPageContainers, c => Assert.Equal(1, c.ChildCount));
    }

    [Fact]
    public void A_page_chosen_while_its_delayed_making_is_pending_is_made_at_once_and_never_twice()
    {
        using var game = new HomeGame(start: false);
        game.Host.Scenes.LoadSceneAsync(Game.Shell.GameBoot.FirstScene);
        Assert.True(game.Host.StepUntil(() => game.Find<TabBarController>() is { tabPages.Length: 5 }, 600, HomeGame.Dt));
        var tabs = game.Find<TabBarController>()!;
        // The test needs the last page to be still pending at this point; otherwise the call below
        // would not meet the delayed making.
        Assert.Null(tabs.tabPages[4]);

        tabs.OnTabButtonSelected(4, true, "");
        Assert.NotNull(tabs.tabPages[4]);
        // Gives the delayed making time to come round. It must notice the existing page, since a
        // second one would make two children in the container.
        game.Seconds(0.5f);

        Assert.Equal(1, tabs.tabPageContainers[4].ChildCount);
        Assert.Equal(4, tabs.selectedIndex);
        Assert.False(tabs.tabPages[2]!.isSelected);
    }

    [Theory]
    [InlineData(0, "tab")]
    [InlineData(2, "")]
    public void A_tab_button_asks_for_its_page_naming_the_tab_only_for_the_shop(int index, string source)
    {
        using var game = new HomeGame();
        var heard = new List<(int, bool, string)>();
        Action<AppEvent<int, bool, string>> listener = e => heard.Add((e.Value.Item1, e.Value.Item2, e.Value.Item3));
        Reg.EventDispatcher.AddEventListener(EventName.CHANGE_TAB_BUTTON_SELECTED, listener);
        var bar = game.Find<TabBar>()!;
        game.Tap(bar.tabButtons[index].button!);
        // The dispatcher is reached statically, so the listener is taken off again. The list
        // compared below must hold exactly one event for the one tap.
        Reg.EventDispatcher.RemoveEventListener(EventName.CHANGE_TAB_BUTTON_SELECTED, listener);
        game.Seconds(0.5f);

        Assert.Equal(new[] { (index, true, source) }, heard);
        Assert.Equal(index, game.Find<TabBarController>()!.selectedIndex);
        Assert.Equal(index, bar.selectedIndex);
        Assert.True(bar.tabButtons[index].isSelected);
    }

    [Fact]
    public void A_shut_tab_takes_no_press()
    {
        using var game = new HomeGame();
        var bar = game.Find<TabBar>()!;
        var selected = bar.selectedIndex;

        // Tab 3 is shut in a new game. The tap must move neither the bar's selection nor the
        // button's own state.
        game.Tap(bar.tabButtons[3].button!);
        game.Seconds(0.5f);

        Assert.Equal(selected, bar.selectedIndex);
        Assert.False(bar.tabButtons[3].isSelected);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_chosen_page_comes_to_the_middle_of_the_screen(int page)
    {
        using var game = new HomeGame();
        var tabs = game.Find<TabBarController>()!;
        var content = tabs.tabPageContainers[0].Parent as Engine.UI.RectTransform;
        // A page's middle lies at the content's offset plus its index times the stride plus half a
        // stride, and must come to 540. The game starts on page 2, so choosing page 0 moves the
        // content two strides to the right.
        Assert.Equal(540f, content!.AnchoredPosition.X + 2 * HomeScene.PageStride + HomeScene.PageStride / 2f, 1);

        tabs.OnTabButtonSelected(page, true, "");
        game.Seconds(0.5f);

        Assert.Equal(540f, content.AnchoredPosition.X + page * HomeScene.PageStride + HomeScene.PageStride / 2f, 1);
    }

    [Fact]
    public void The_gear_tab_is_shut_until_something_is_owned_and_opens_on_the_next_home_load()
    {
        using var game = new HomeGame();
        var gear = game.Find<TabBar>()!.tabButtons[TabBar.EquipmentTab];
        Assert.False(gear.button!.Enabled);
        Assert.Equal(TabButton.DisabledTint, gear.icon!.Color);

        // Owning a material is what opens the tab, but the bar is rebuilt with the home scene. The
        // button is therefore fetched again after arriving, as the old one belongs to the scene
        // left behind.
        EquipManager.Instance.AddMaterial(1900, 3);
        game.Arrive(new HomeContext(0, 0, ""));
        gear = game.Find<TabBar>()!.tabButtons[TabBar.EquipmentTab];

        Assert.True(gear.button!.Enabled);
        var bar = game.Find<TabBar>()!;
        Assert.False(bar.tabButtons[3].button!.Enabled);
        Assert.False(bar.tabButtons[4].button!.Enabled);
        Assert.True(bar.tabButtons[0].button!.Enabled);
    }

    [Fact]
    public void The_bottom_bar_ignores_its_current_item_and_darkens_the_screen_for_another()
    {
        using var game = new HomeGame();
        var bottom = game.Find<BottomBar>()!;
        Assert.True(bottom.bottomItemList[BottomBar.HomeItem].isSelected);

        game.Tap(bottom.bottomItemList[BottomBar.HomeItem].button!);
        Assert.Empty(DialogController.Dialogs);

        game.Tap(bottom.bottomItemList[BottomBar.BountyItem].button!);
        // The static index and both items' marks change with the tap itself, while the dark
        // transition is still on top.
        Assert.Equal(BottomBar.BountyItem, BottomBar.CurrentIndex);
        Assert.Equal(DialogType.DarkTransferDialog, HomeGame.TopDialog);
        Assert.True(bottom.bottomItemList[BottomBar.BountyItem].isSelected);
        Assert.False(bottom.bottomItemList[BottomBar.HomeItem].isSelected);
    }

    /// <summary>
    /// Shortening begins at 100000, and a plus marks a remainder that was cut off: 100001 is 100
    /// thousands and 1 over, so 100K+. The largest int has 2 whole billions and gives 2B+. Negative
    /// amounts like -5 stay as they are.
    /// </summary>
    [Theory]
    [InlineData(99999, "99999")]
    [InlineData(100000, "100K")]
    [InlineData(100001, "100K+")]
    [InlineData(1000000, "1M")]
    [InlineData(1000001, "1M+")]
    [InlineData(int.MaxValue, "2B+")]
    [InlineData(-5, "-5")]
    public void Amounts_are_shortened_on_the_bar(int amount, string expected)
    {
        using var game = new HomeGame();
        Assert.Equal(expected, game.Find<HomeNavBar>()!.FormatAmount(amount));
    }

    [Fact]
    public void The_gem_count_rolls_up_only_for_a_positive_amount()
    {
        using var game = new HomeGame();
        var nav = game.Find<HomeNavBar>()!;
        var gems = Game.Commerce.Currency.UnitManager.GetDiamonds();
        // Zero and negative amounts must leave the balance alone, so this call cannot be used to
        // spend gems.
        nav.ChangeDiamond(0, 0.5f);
        nav.ChangeDiamond(-3, 0.5f);
        Assert.Equal(gems, Game.Commerce.Currency.UnitManager.GetDiamonds());

        nav.ChangeDiamond(25, 0.5f);
        // The roll takes half a second. After slightly more, the balance and the number held by
        // the bar must agree.
        game.Seconds(0.6f);
        Assert.Equal(gems + 25, Game.Commerce.Currency.UnitManager.GetDiamonds());
        Assert.Equal(gems + 25, nav.currentDiamond);
    }
}
