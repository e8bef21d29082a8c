/*
 * Drives three pieces of the level's interface directly, without playing to the moment that would
 * show them. The level-clear test runs a real level through LevelGame, because the coins it
 * follows end up in the next level's HUD or in the stored credits. The reward card and the room
 * choice need only a GameFixture with GameBoot's templates registered. Each screen is read early,
 * then again after time is stepped, so that its locked state and its finished state are both
 * checked.
 */
using Engine;
using Game.Commerce.Currency;
using Game.Level;
using Game.Shell;
using Game.Shell.Dialogs;
using Game.Shell.Scenes;

namespace Game.Tests.Level;

/// <summary>The level's screens that nothing opens yet, opened by name: the full level-clear screen, its reward cards, the room choice.</summary>
public sealed class UnopenedLevelDialogTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_level_clear_screen_reveals_its_rewards_then_continue_takes_them_and_what_the_run_carried_home_or_on(bool isNext)
    {
        using var level = new LevelGame(maxPassedLevel: 2);
        level.StartLevel(3);
        // These are the coins the run already holds; with the screen's reward of 40 they make the
        // 140 that both endings below expect.
        level.Hud.AddCoins = 100;
        DialogController.ShowDialog(DialogType.LevelClearDialog, new LevelClearDialogContext(3, 2, 40, 0, new List<int> { 1, 2 }, isNext), false, DialogShowOption.kStack);
        level.Seconds(0.2f);
        var clear = LevelGame.Dialog<LevelClearDialog>()!;
        Assert.Equal(0f, Time.TimeScale);
        Assert.Equal((false, 0f), (clear.continueBtn!.Interactable, clear.rewardGroup!.Alpha));
        Assert.Equal(("+ 40", "2", true), (clear.coinText!.Value, clear.chestText!.Value, clear.chestBadge!.ActiveSelf));
        Assert.False(clear.gemGroup!.GameObject.ActiveSelf);

        Assert.True(level.StepUntil(() => clear.continueBtn.Interactable, 6f), "Continue never woke.");
        Assert.Equal(1f, clear.rewardGroup.Alpha, 2);
        Assert.False(clear.skipBtn!.GameObject.ActiveSelf);
        // Read after the reveal and before the tap, so the growth checked at the end is only what
        // Continue pays: 100 + 40 = 140.
        var credits = UnitManager.GetCredits();
        level.Tap(clear.continueBtn);

        // Going on keeps the 140 in the next level's HUD; going home turns the same sum into
        // credits.
        if (isNext)
        {
            level.SettleNextLevel();
            Assert.Equal(140, level.Hud.AddCoins);
            return;
        }
        level.Game.SettleHome();
        level.Seconds(3f);
        Assert.Equal(credits + 140, UnitManager.GetCredits());
    }

    /// <summary>
    /// A null text means the amount must be hidden, as on both chest rows although their value is
    /// 1. A facing of -1 is the mirrored icon, and a full store changes only the shade and the full
    /// sign.
    /// </summary>
    [Theory]
    [InlineData(LevelClearItemType.Coin, 30, false, "+ 30", LevelClearItem.NormalWidth, 1f, 1f)]
    [InlineData(LevelClearItemType.Gem, 5, false, "+ 5", LevelClearItem.NormalWidth, 1f, 1f)]
    [InlineData(LevelClearItemType.Box, 1, false, null, LevelClearItem.BoxWidth, -1f, 1f)]
    [InlineData(LevelClearItemType.Box, 1, true, null, LevelClearItem.BoxWidth, -1f, LevelClearItem.FullShade)]
    public void A_reward_card_shows_its_amount_or_its_chest_mirrored_and_greyed_when_the_store_is_full(LevelClearItemType type, int value, bool full, string? shown, float width, float facing, float shade)
    {
        using var game = new GameFixture();
        GameBoot.Register(game.Host);
        var card = GameObject.Instantiate(Resources.LoadTemplate(LevelDialogTemplates.LevelClearItemPath)!).GetComponent<LevelClearItem>()!;
        card.SetData(new LevelClearItemData { itemType = type, itemValue = value, isBoxFull = full });

        Assert.Equal(shown is not null, card.valueText!.GameObject.ActiveSelf);
        if (shown is not null)
            Assert.Equal(shown, card.valueText.Value);
        Assert.Equal((width, facing, shade), (card.icon!.RectTransform.SizeDelta.X, card.icon.Transform.LocalScale.X, card.icon.Color.R));
        Assert.Equal(full, card.fullSign!.ActiveSelf);
    }

    [Fact]
    public void The_room_choice_offers_three_different_rooms_that_fade_in_before_any_of_them_closes_it()
    {
        using var game = new GameFixture();
        GameBoot.Register(game.Host);
        DialogController.ShowDialog(DialogType.SelectTerrainDialog, null, false, DialogShowOption.kStack);
        game.Frames(1);
        var choice = DialogController.Dialogs.OfType<SelectTerrainDialog>().Single();
        Assert.Equal(3, choice.chosen.Distinct().Count());
        Assert.All(choice.chosen, id => Assert.InRange(id, 1, SelectTerrainDialog.RoomCount));
        // The three rooms on offer are taken out of the list, so none can be drawn twice.
        Assert.Equal(SelectTerrainDialog.RoomCount - 3, choice.rooms.Count);
        Assert.All(choice.buttons, b => Assert.False(b.Interactable));
        // Room ids start at 1 and the sprites at 0, so room 1 shows sprite 0.
        Assert.Same(choice.terrainSprites[choice.chosen[1] - 1], choice.images[1]!.Sprite);

        // The buttons were locked a moment ago, so the tap has to wait until the fade is over.
        game.Seconds(1.5f);
        Assert.All(choice.images, i => Assert.Equal(1f, i!.Color.A, 2));
        game.Tap(choice.buttons[2]);
        game.Seconds(0.5f);
        Assert.Empty(DialogController.Dialogs.OfType<SelectTerrainDialog>());
    }
}
