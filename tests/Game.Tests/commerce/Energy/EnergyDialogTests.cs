/*
 * Drives the two dialogs that give energy, by tapping their buttons in a running game, and checks
 * gems and energy together. The constructor stores 50 energy before the controller's Init reads
 * it, so every test begins from that amount. Buttons are tapped twice to show that a quick second
 * press neither charges nor gives again, and one test kills the game to check what reached the
 * disk.
 */
using Engine;
using Game.Commerce.Currency;
using Game.Commerce.Energy;
using Game.Core.Framework.Storage;
using Game.Shell.Dialogs;
using Game.Shell.Localization;
using Game.Tests.Core.Host;

namespace Game.Tests.Commerce.Energy;

public sealed class EnergyDialogTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly HealthPointController energy;

    public EnergyDialogTests()
    {
        TemplateCatalogue.Register();
        UnitManager.LoadUserProgress();
        CPlayerPrefs.SetFloat(PrefKeys.CURRENT_REMAINING_HP, 50f);
        energy = new GameObject("energy").AddComponent<HealthPointController>();
        energy.Init();
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The dialog just shown is the last in the list; the cast fails the test if another kind is on
    /// top.
    /// </summary>
    private static T Open<T>(string name, DialogContext context) where T : DialogBase
    {
        DialogController.ShowDialog(name, context, false, DialogShowOption.kStack);
        return (T)DialogController.Dialogs[^1];
    }

    /// <summary>
    /// Sets the balance by adding the difference, which is negative when there are too many gems.
    /// </summary>
    private static void Gems(int count) => UnitManager.AddDiamonds(count - UnitManager.GetDiamonds());

    /// <summary>
    /// The price is 40 gems for 20 energy. With 39 nothing changes and a toast appears; with 100
    /// the double tap leaves 60, where a second charge would have left 20.
    /// </summary>
    [Theory]
    [InlineData(39, 39, 50, true)]
    [InlineData(40, 0, 70, false)]
    [InlineData(100, 60, 70, false)]
    public void Buying_energy_for_gems_takes_the_price_once_or_says_why_not(int gems, int gemsAfter, int energyAfter, bool toast)
    {
        Gems(gems);
        var dialog = Open<BuyStrengthDialog>(DialogType.BuyStrengthDialog, new BuyStrengthDialogContext());
        game.Tap(dialog.useDiamondBtn!);
        game.Tap(dialog.useDiamondBtn!);
        Assert.Equal((gemsAfter, energyAfter), (UnitManager.GetDiamonds(), energy.HpCount));
        Assert.Equal(toast, DialogController.IsDialogShowing(DialogType.Toast));
    }

    [Fact]
    public void The_free_refill_is_offered_once_and_the_gem_refill_fills_to_the_cap_once()
    {
        var dialog = Open<AddHpDialog>(DialogType.AddHpDialog, new AddHpDialogContext(false));
        Assert.True(dialog.freeButton!.GameObject.ActiveSelf);
        Assert.False(dialog.videoButton!.ActiveSelf);
        game.Tap(dialog.freeButton);
        game.Tap(dialog.freeButton);
        Assert.Equal(100, energy.HpCount);
        Assert.True(CPlayerPrefs.GetBool(PrefKeys.FIRST_ADD_HP, false));
        // Gives the first dialog time to go before the next one is opened.
        game.Host.StepFrames(60);

        // From 30 energy and 25 gems the refill costs 10 and fills to 100. A second charge would
        // leave 5 gems instead of 15.
        energy.SetHeartCount(30);
        Gems(25);
        dialog = Open<AddHpDialog>(DialogType.AddHpDialog, new AddHpDialogContext(true));
        Assert.False(dialog.freeButton!.GameObject.ActiveSelf);
        Assert.True(dialog.videoButton!.ActiveSelf);
        // The gem button is tapped only once its delay has passed, with half a second to spare.
        game.Seconds(AddHpDialog.DiamondButtonDelay + 0.5f);
        game.Tap(dialog.diamondButton!);
        game.Tap(dialog.diamondButton!);
        Assert.Equal((15, 100), (UnitManager.GetDiamonds(), energy.HpCount));
    }

    /// <summary>Energy bought for gems reaches the disk with its price: a game killed right after the press starts again with both.</summary>
    [Theory]
    [InlineData(false, 40, 0, 70)]
    [InlineData(true, 25, 15, 100)]
    public void Energy_bought_for_gems_is_saved_with_its_price(bool refill, int gems, int gemsAfter, int energyAfter)
    {
        Gems(gems);
        if (refill)
        {
            var dialog = Open<AddHpDialog>(DialogType.AddHpDialog, new AddHpDialogContext(true));
            game.Seconds(AddHpDialog.DiamondButtonDelay + 0.5f);
            game.Tap(dialog.diamondButton!);
        }
        else
        {
            game.Tap(Open<BuyStrengthDialog>(DialogType.BuyStrengthDialog, new BuyStrengthDialogContext()).useDiamondBtn!);
        }

        game.StartAfterCrash();

        // Energy is read from its preference, because the controller belonged to the game that was
        // killed. The -1 fallback exposes a value that was never stored.
        Assert.Equal((gemsAfter, energyAfter), (UnitManager.GetDiamonds(), (int)CPlayerPrefs.GetFloat(PrefKeys.CURRENT_REMAINING_HP, -1f)));
    }
}
