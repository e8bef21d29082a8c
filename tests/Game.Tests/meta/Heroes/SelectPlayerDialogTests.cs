/*
 * Opens the hero selection over a running home screen and checks buying, choosing and the way to
 * the talents by tapping real buttons. Ownership is one flag per hero and the choice is one index,
 * both in the preference store, while gems and coins come from UnitManager. Wallet and ownership
 * have to be set before Open where a test needs the cards to start from them. Game time must be
 * stepped after opening or closing, because dialogs take a moment to come and go.
 */
using Engine;
using Game.Commerce.Currency;
using Game.Core.Framework.Storage;
using Game.Hero;
using Game.Meta.Heroes;
using Game.Meta.Talents;
using Game.Shell.Dialogs;
using Game.Tests.Meta.Home;

namespace Game.Tests.Meta.Heroes;

public sealed class SelectPlayerDialogTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so each one gets its own game, and Dispose
    /// ends it.
    /// </summary>
    private readonly HomeGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Adds the difference to the present balance, so the result is the wanted count whatever the
    /// save held.
    /// </summary>
    private static void SetGems(int gems) => UnitManager.AddDiamonds(gems - UnitManager.GetDiamonds(), false, false);

    private static void SetCoins(int coins) => UnitManager.AddCredits(coins - UnitManager.GetCredits(), false, false);

    private SelectPlayerDialog Open(bool playShowAnim = true)
    {
        DialogController.ShowDialog(DialogType.SelectPlayerDialog, new SelectPlayerDialogContext(playShowAnim));
        // The newest dialog is last in the list, so this also proves that the selection is on top.
        var dialog = Assert.IsType<SelectPlayerDialog>(DialogController.Dialogs[^1]);
        game.Seconds(0.4f);
        return dialog;
    }

    /// <summary>
    /// Looks at the whole parent chain, so a button under a hidden parent counts as hidden. A
    /// missing component fails the test with an exception.
    /// </summary>
    private static bool Shown(Component? c) => c!.GameObject.ActiveInHierarchy;

    [Fact]
    public void A_fresh_save_owns_and_plays_hero_0_and_sells_the_others_without_changing_the_role()
    {
        var dialog = Open(playShowAnim: false);

        Assert.Equal(dialog.OriginalScaleValue, dialog.viewTransform!.LocalScale);
        // The default is false, so the flag of hero 0 must really have been written.
        Assert.True(CPlayerPrefs.GetBool("collect_player_indexs0", false));
        Assert.Equal(0, CPlayerPrefs.GetInt("current_player_index", 0));
        Assert.Equal(new[] { 0, 1, 2, 3 }, dialog.items.Select(i => i.MyIndex));
        Assert.Equal((true, false, true), (Shown(dialog.items[0].selectButton), Shown(dialog.items[0].buyButton), Shown(dialog.items[0].selectImage)));
        Assert.Equal(new[] { "3000", "4000", "8000" }, dialog.items.Skip(1).Select(i => i.priceText!.Value));
        Assert.All(dialog.items.Skip(1), i => Assert.Equal((false, true, false), (Shown(i.selectButton), Shown(i.buyButton), Shown(i.selectImage))));
        // The cards hold the dialog's own list, not a copy of it.
        Assert.All(dialog.items, i => Assert.Same(dialog.items, i.allItems));
        Assert.Equal(100f, PlayerBaseDataManager.Instance.GetRoleModelById(0)!.MaxHp);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Hero 2 costs 4000 gems, so the rows lie exactly at the price and one gem short of it.
    /// </summary>
    [Theory]
    [InlineData(4000, true)]
    [InlineData(3999, false)]
    public void Buying_a_hero_takes_its_gems_once_in_the_save_that_owns_it_or_says_they_are_short(int gems, bool affordable)
    {
        SetGems(gems);
        // Puts the starting gems into the save, so that the restart at the end finds them when the
        // purchase was refused.
        CPlayerPrefs.Save();
        var dialog = Open();
        var card = dialog.items[2];

        game.Tap(card.buyButton!);

        Assert.Equal(affordable ? 0 : gems, UnitManager.GetDiamonds());
        Assert.Equal(affordable, CPlayerPrefs.GetBool("collect_player_indexs2", false));
        Assert.Equal((affordable, !affordable), (Shown(card.selectButton), Shown(card.buyButton)));
        // Buying does not choose the hero; hero 0 is still the one played.
        Assert.Equal(0, CPlayerPrefs.GetInt("current_player_index", 0));
        if (affordable)
        {
            Assert.Equal(card.buyButtonColor, dialog.items[0].buyButtonImg!.Color);
            // With 0 gems left the other cards are tinted as too dear, the one just bought
            // included.
            Assert.All(dialog.items.Skip(1), i => Assert.Equal(i.buyButtonColor * SelectPlayerItem.ShortTint, i.buyButtonImg!.Color));
        }
        else
        {
            Assert.Equal(DialogType.Toast, HomeGame.TopDialog);
        }
        game.StartAfterCrash();
        // Price and ownership must reach the save together: after the restart it is either 0 gems
        // with the hero or all gems without it.
        Assert.Equal((affordable ? 0 : gems, affordable), (UnitManager.GetDiamonds(), CPlayerPrefs.GetBool("collect_player_indexs2", false)));
    }

    [Fact]
    public void The_chosen_hero_is_stored_marked_alone_and_read_back_on_the_next_opening()
    {
        // The flag must be set before the dialog opens, so that card 3 offers its select button
        // instead of a price.
        CPlayerPrefs.SetBool(SelectPlayerItem.OwnedKey(3), true);
        var dialog = Open();

        game.Tap(dialog.items[3].selectButton!);

        Assert.Equal(3, CPlayerPrefs.GetInt("current_player_index", 0));
        Assert.Equal(new[] { false, false, false, true }, dialog.items.Select(i => Shown(i.selectImage)));
        game.Tap(dialog.homeButton!);
        game.Seconds(0.3f);
        Assert.DoesNotContain(DialogController.Dialogs, d => d is SelectPlayerDialog);

        var again = Open();
        Assert.Equal(new[] { false, false, false, true }, again.items.Select(i => Shown(i.selectImage)));
        Assert.Equal(140f, PlayerBaseDataManager.Instance.GetRoleModelById(3)!.MaxHp);
    }

    [Fact]
    public void The_talent_notice_follows_the_coins_and_the_talent_button_leads_to_the_talents()
    {
        var price = TalentManager.Instance.GetCoinsByLevel(TalentManager.Instance.GetUserLevel());
        // Coins equal to the price do not raise the notice; one coin more does. It changes while
        // the dialog is open, without reopening it.
        SetCoins(price);
        var dialog = Open();
        Assert.False(Shown(dialog.noticeAddTalent));

        UnitManager.AddCredits(1);
        Assert.True(Shown(dialog.noticeAddTalent));

        game.Tap(dialog.talentButton!);
        game.Seconds(0.6f);
        Assert.Equal(DialogType.TalentShowView, HomeGame.TopDialog);
        Assert.DoesNotContain(DialogController.Dialogs, d => d is SelectPlayerDialog);
        Assert.Empty(game.Errors);
    }
}
