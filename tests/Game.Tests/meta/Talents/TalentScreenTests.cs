/*
 * Plays the talent screen as a player would, in a home game that the tests advance by hand.
 * OpenScreen builds the game, runs an optional setup step and opens the screen from the bottom
 * bar; a test then sets the coins, fixes the random source, presses a button and steps time up to
 * the moment it checks. Coins, talents and the list of open dialogs are static or singleton state,
 * reached through UnitManager, Store and DialogController. They must therefore be set after the
 * game is built and before the press that reads them.
 */
using Engine;
using Game.Commerce.Currency;
using Game.Commerce.Energy;
using Game.Core.Data;
using Game.Meta.Tabs;
using Game.Meta.Talents;
using Game.Shell.Dialogs;
using Game.Tests.Meta.Home;

namespace Game.Tests.Meta.Talents;

public sealed class TalentScreenTests
{
    /// <summary>From the press to the result: the roulette's twelve steps, then three blinks.</summary>
    private const float DrawSeconds = 1.44f + 1.75f;

    /// <summary>
    /// Looked up again at each use instead of being held, so after a restart the checks read
    /// whichever instance is current then.
    /// </summary>
    private static TalentManager Store => TalentManager.Instance;

    /// <summary>
    /// Reaches an exact balance by adding the difference: from 120 coins a target of 500 adds 380,
    /// and a target below the balance adds a negative amount.
    /// </summary>
    private static void SetCoins(int coins) => UnitManager.AddCredits(coins - UnitManager.GetCredits(), false, false);

    /// <summary>The home screen with the talent screen opened from the bottom bar, as the player opens it.</summary>
    private static (HomeGame Game, TalentShowView View) OpenScreen(Action? before = null)
    {
        var game = new HomeGame();
        // Runs once the game exists but before the screen opens, so talents written here already
        // show in the first state the screen draws.
        before?.Invoke();
        game.Tap(game.Find<BottomBar>()!.bottomItemList[BottomBar.TalentItem].button!);
        game.Seconds(0.5f);
        return (game, Assert.IsType<TalentShowView>(DialogController.Dialogs[^1]));
    }

    /// <summary>
    /// SingleOrDefault throws when two result dialogs are open, so each read also checks that there
    /// is at most one.
    /// </summary>
    private static SelectTalentEndDialog? Result => DialogController.Dialogs.OfType<SelectTalentEndDialog>().SingleOrDefault();

    [Fact]
    public void With_no_talents_every_item_is_locked_and_the_first_purchase_costs_five_hundred()
    {
        var (game, view) = OpenScreen();
        using var _ = game;

        Assert.Equal(6, view.talentItems.Count);
        Assert.All(Store.GetAllModels(), row => Assert.True(TalentIcons.Has(row.path), row.path));
        Assert.All(view.talentItems, item => Assert.Equal(("Locked", "???", true), (item._name!.Value, item.bubbleText_name!.Value, item.hide!.GameObject.ActiveSelf)));
        Assert.Equal(("Talents · Lv.0", "x500"), (view.levelText!.Value, view.coin!.Value));

        var bottom = game.Find<BottomBar>()!;
        // The screen is left in two ways: its own close button must put the selection back on the
        // home item, and later another bar item must remove the screen without that button.
        game.Tap(view.closeButton!);
        game.Seconds(0.3f);
        Assert.False(view.Alive());
        Assert.True(bottom.bottomItemList[BottomBar.HomeItem].isSelected);

        game.Tap(bottom.bottomItemList[BottomBar.TalentItem].button!);
        game.Seconds(0.5f);
        Assert.Equal(DialogType.TalentShowView, HomeGame.TopDialog);
        game.Tap(bottom.bottomItemList[BottomBar.BountyItem].button!);
        game.Seconds(0.5f);
        Assert.DoesNotContain(DialogController.Dialogs, d => d is TalentShowView);
        Assert.Equal(BottomBar.BountyItem, BottomBar.CurrentIndex);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_press_with_the_price_pays_at_once_plays_the_draw_and_opens_the_result()
    {
        var (game, view) = OpenScreen(() => GameData.MaxPassedLevel = 4);
        using var _ = game;
        SetCoins(500);
        // With 0 the draw lands on move speed; the closing test uses 10, which lands on max
        // health.
        Store.randomSource = () => 0;

        game.Tap(view._buyBtn!);
        // Checked before any time is stepped: 500 - 500 leaves 0 coins and the talent is already
        // at level 1. The roulette only shows a result that is settled.
        Assert.Equal((0, 1), (UnitManager.GetCredits(), Store.Talents[Ids.Talent_MoveSpeed]));
        // The button stays off while the draw plays and is checked to be on again once the result
        // is open.
        Assert.False(view._buyBtn!.Interactable);
        // The roulette lights items the draw's looks pick, one after another, over the first second.
        var lit = false;
        // Steps one second frame by frame, because an item may be lit only briefly and a single
        // check at the end could miss it.
        for (var frame = 0; frame < (int)MathF.Round(1f / GameFixture.Dt); frame++)
        {
            game.Frames(1);
            lit |= view.talentItems.Any(item => item.selectParticle!.IsPlaying);
        }
        Assert.True(lit);

        // About 1 s has passed, so this wait of 1.99 s ends near 2.99 s, just before the draw's
        // 3.19 s. The next 0.3 s crosses that mark, which pins the result's opening to a narrow
        // window.
        game.Seconds(DrawSeconds - 1.2f);
        Assert.Null(Result);
        game.Seconds(0.3f);
        var result = Assert.IsType<SelectTalentEndDialog>(Result);
        Assert.Equal(("Swift", "Lv.1", "Move speed +4%"), (result.title!.Value, result.levelText!.Value, result.presentText!.Value));
        // The item behind the result is refreshed too: its cover is gone, and the next price has
        // risen from 500 to 700 with the total level.
        Assert.Equal(("1", false, "Swift", "Talents · Lv.1", "x700"), (view.talentItems[0]._levelCount!.Value, view.talentItems[0].hide!.GameObject.ActiveSelf,
            view.talentItems[0]._name!.Value, view.levelText!.Value, view.coin!.Value));
        // No coins are left against a price of 700, so the price takes the short tint over its own
        // colour. The button still accepts a press, which is how the toast for missing coins can
        // be reached.
        Assert.Equal(TalentShowView.ShortTint * view.coinColor, view.coin.Color);
        Assert.True(view._buyBtn.Interactable);

        game.Tap(result.closeButton!);
        game.Seconds(0.3f);
        Assert.Null(Result);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The price and the raised talent are saved together: a run that ends after the press, even one cut off
    /// before the talent file was written (here the file cannot be replaced), starts again with both.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_draw_cut_off_after_the_press_starts_again_with_its_price_and_its_talent(bool talentFileWritten)
    {
        var (game, view) = OpenScreen(() => GameData.MaxPassedLevel = 4);
        using var _ = game;
        SetCoins(600);
        Store.randomSource = () => 0;
        var file = Path.Combine(game.DataPath, "talentData.txt");
        if (!talentFileWritten)
        {
            // A directory under the file's name makes the write during the press fail. It is put
            // there after the screen opens, so only the draw's own save is hit.
            File.Delete(file);
            Directory.CreateDirectory(file);
        }

        game.Tap(view._buyBtn!);
        // The directory is still in place during the restart, so the talent cannot have come back
        // from that file. The coins show the price paid once: 600 - 500 = 100.
        game.StartAfterCrash();
        if (!talentFileWritten)
            Directory.Delete(file);

        Assert.Equal((100, 1), (UnitManager.GetCredits(), Store.Talents[Ids.Talent_MoveSpeed]));
        Assert.Equal(1, Store.GetLocalTalents()[Ids.Talent_MoveSpeed]);
    }

    [Fact]
    public void One_coin_short_shows_the_toast_and_pays_nothing()
    {
        var (game, view) = OpenScreen();
        using var _ = game;
        SetCoins(499);

        game.Tap(view._buyBtn!);

        Assert.Equal(DialogType.Toast, HomeGame.TopDialog);
        Assert.Equal("Not enough coins", ((Toast)DialogController.Dialogs[^1]).messageText!.Value);
        Assert.Equal((499, 0), (UnitManager.GetCredits(), Store.GetUserLevel()));
        Assert.True(view._buyBtn!.Interactable);
    }

    [Fact]
    public void Closing_during_the_draw_shows_the_result_at_once_and_only_once()
    {
        var (game, view) = OpenScreen();
        using var _ = game;
        SetCoins(5000);
        Store.randomSource = () => 10;

        game.Tap(view._buyBtn!);
        // One second falls inside the 3.19 s draw, so the close button is pressed while the
        // roulette is still running.
        game.Seconds(1f);
        game.Tap(view.closeButton!);
        game.Seconds(0.2f);

        Assert.False(view.Alive());
        Assert.Equal((4500, 1), (UnitManager.GetCredits(), Store.Talents[Ids.Talent_MaxHp]));
        Assert.Equal("Tough", Result!.title!.Value);
        // Waits one more full draw, long enough for a leftover step of the closed screen to open a
        // second result if closing had not ended it.
        game.Seconds(DrawSeconds);
        Assert.Single(DialogController.Dialogs.OfType<SelectTalentEndDialog>());
    }

    [Fact]
    public void A_pressed_item_shows_its_bubble_for_two_seconds_and_closes_the_other_bubble()
    {
        var (game, view) = OpenScreen(() => Store.Talents[Ids.Talent_MaxHp] = 3);
        using var _ = game;
        var (first, second) = (view.talentItems[0], view.talentItems[1]);
        // Level 3 gives +20: the result test below shows +10 at level 1 and +15 at level 2, so
        // each level adds 5.
        Assert.Equal("Max health +20", second.bubbleText_desc!.Value);

        game.Tap(first._Btn!);
        game.Seconds(0.5f);
        Assert.Equal(1f, first.bubbleCanvasGroup!.Alpha, 2);
        game.Tap(second._Btn!);
        // The first bubble must be gone 0.2 s after the second press, while the second one gets
        // 0.45 s in all to reach full size and opacity.
        game.Seconds(0.2f);
        Assert.Equal(0f, first.bubbleCanvasGroup.Alpha, 2);
        game.Seconds(0.25f);
        Assert.Equal((1f, 1f), (second.bubbleCanvasGroup!.Alpha, second.bubbleBg!.Transform.LocalScale.X));
        // By now 2.65 s have passed since the press, which covers the two seconds of showing and
        // the fade after them.
        game.Seconds(2.2f);
        Assert.Equal(0f, second.bubbleCanvasGroup.Alpha, 2);
    }

    [Fact]
    public void Once_every_talent_is_learnt_the_price_reads_max_and_the_button_is_off()
    {
        var (game, view) = OpenScreen(() =>
        {
            foreach (var row in Store.GetAllModels())
                Store.Talents[row.id] = row.maxLevel;
        });
        using var _ = game;

        Assert.Equal(("MAX", false), (view.coin!.Value, view._buyBtn!.Enabled));
        Assert.All(view.talentItems, item => Assert.Equal("MAX", item._levelCount!.Value));
    }

    [Fact]
    public void From_level_two_the_result_shows_the_old_and_new_value_with_the_texts_sign_and_raises_the_energy_cap()
    {
        using var game = new HomeGame();
        var energy = HealthPointController.Instance!;
        // Taken before any talent is set, as the base for both energy checks below.
        var (cap, count) = (energy.HpMaxCount, energy.HpCount);
        Store.Talents[Ids.Talent_Fearless] = 2;
        // The dialog is opened directly, without a draw, so the level has to be written first. At
        // level 2 it compares level 1 (-3%) with level 2 (-4%).
        DialogController.ShowDialog(DialogType.SelectTalentEndDialog, new SelectTalentEndDialogContext(Store.GetTalentModelById(Ids.Talent_Fearless)!));
        game.Seconds(1f);
        var fearless = Result!;
        Assert.Equal(("Boss damage -", "-3%", "-4%", true), (fearless.presentText!.Value, fearless.oldNumText!.Value, fearless.newNumText!.Value, fearless.arrow!.GameObject.ActiveSelf));
        Assert.Equal((cap, count), (energy.HpMaxCount, energy.HpCount));
        // The first result has to close before the next opens, or Result would find two and throw.
        game.Tap(fearless.closeButton!);
        game.Seconds(0.3f);

        Store.Talents[Ids.Talent_MaxHp] = 2;
        DialogController.ShowDialog(DialogType.SelectTalentEndDialog, new SelectTalentEndDialogContext(Store.GetTalentModelById(Ids.Talent_MaxHp)!));
        game.Seconds(1f);

        Assert.Equal(("+10", "+15"), (Result!.oldNumText!.Value, Result.newNumText!.Value));
        // Cap and count both rise by 15, the whole value of level 2 and not just the step of 5
        // from level 1, while the boss talent above left them alone.
        Assert.Equal((cap + 15, count + 15), (energy.HpMaxCount, energy.HpCount));
    }
}
