/*
 * Exercises the currency and item fly-in effects, the coin labels they aim at and the energy
 * label's sprite choice, in a headless game stepped frame by frame. A reward call changes the
 * balance straight away, while the displayed amount (UnitManager.Coins.Shown, Gems.Shown or a
 * label's curAmount) lags until icons land or the effect is destroyed. The tests therefore compare
 * balance and display at chosen frames. The constructor brings the static UnitManager to known
 * balances, and Dispose ends the game so its state does not reach the next test.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Commerce.Currency;
using Game.Commerce.Energy;
using Game.Tests.Core.Host;
using Text = Engine.UI.Text;

namespace Game.Tests.Commerce.Currency;

public sealed class FlyInTests : IDisposable
{
    private const float Frame = 1f / 60f;
    private readonly TestGame game = new();

    public FlyInTests()
    {
        // The templates and the saved progress are put in place before any balance is touched.
        TemplateCatalogue.Register();
        UnitManager.LoadUserProgress();
        // Adding the difference to the current balance sets it to exactly 1000, whatever the
        // default was; the gems reach 100 the same way.
        UnitManager.AddCredits(1000 - UnitManager.GetCredits());
        UnitManager.AddDiamonds(100 - UnitManager.GetDiamonds());
    }

    public void Dispose() => game.Dispose();

    private static CreditCanvas CoinLabel(string name)
    {
        var rect = RectTransform.Create(name);
        rect.Position = new Vector3(500f, 1800f, 0f);
        var label = rect.GameObject.AddComponent<CreditCanvas>();
        label.amountLabel = rect.GameObject.AddComponent<Text>();
        return label;
    }

    /// <summary>
    /// Counts direct children whose names begin with "icon", so the amount text and other parts of
    /// the effect are left out.
    /// </summary>
    private static int Icons(Component effect) =>
        Enumerable.Range(0, effect.Transform.ChildCount).Count(i => effect.Transform.GetChild(i).GameObject.Name.StartsWith("icon", StringComparison.Ordinal));

    /// <summary>
    /// The icon count is the amount held between 1 and 15: 500 shows 15 icons, and a reward of 0
    /// still shows one.
    /// </summary>
    [Theory]
    [InlineData(500, 15)]
    [InlineData(1, 1)]
    [InlineData(0, 1)]
    public void The_reward_is_credited_and_saved_at_once_and_its_label_catches_up_when_the_first_icon_lands(int amount, int icons)
    {
        var label = CoinLabel("coins");
        game.Host.Step(Frame);
        var before = UnitManager.GetCredits();
        // Paused games still show it: the effect runs on real time.
        Time.TimeScale = 0f;
        AddCreditsAction.AddCredits(amount, new Vector3(540f, 900f, 0f));
        Assert.Equal(before + amount, UnitManager.GetCredits());
        // Reads the preference file itself rather than the values in memory, which proves the save
        // has happened. The fallback of -1 makes a missing key fail the comparison.
        Assert.Equal(before + amount, Engine.Storage.PreferenceFile.Open(Path.Combine(game.DataPath, Engine.Storage.PlayerPrefs.FileName)).GetInt(Game.Core.Framework.Storage.PrefKeys.CREDIT_AMOUNT, -1));
        var effect = GameObject.FindFirstObjectByType<CurrencyFlyIn>()!;
        game.Host.Step(Frame);
        Assert.Equal(icons, Icons(effect));
        Assert.Equal("+" + amount, effect.amountText!.Value);

        // By now 81 frames have run since the reward, and neither the shared amount nor the label
        // may have moved yet.
        game.Host.StepFrames(80);
        Assert.Equal((before, before), (UnitManager.Coins.Shown, label.curAmount));
        game.Host.WaitFor(() => UnitManager.Coins.Shown == before + amount, 60);

        game.Host.WaitFor(() => !effect.Alive(), 600);
        Assert.False(effect.Alive());
        // The wait above covers Shown, not the label's own curAmount, so further frames let the
        // label finish before it is compared.
        game.Host.StepFrames(120);
        Assert.Equal((before + amount, before + amount), (UnitManager.GetCredits(), label.curAmount));
    }

    /// <summary>
    /// Both cases cut the effect off after one frame, when 30 gems are in the balance but not yet
    /// displayed. Destruction has to release the held-back amount in either case, while the
    /// callback runs only with force.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void An_effect_destroyed_early_lets_its_label_catch_up_at_once_and_calls_back_only_when_forced(bool force, int calls)
    {
        var before = UnitManager.GetDiamonds();
        var called = 0;
        AddDiamondsAction.AddDiamonds(30, Vector3.Zero, callback: () => called++, force: force);
        game.Host.Step(Frame);
        Assert.Equal((before + 30, before), (UnitManager.GetDiamonds(), UnitManager.Gems.Shown));
        EngineObject.Destroy(GameObject.FindFirstObjectByType<CurrencyFlyIn>()!.GameObject);
        game.Host.Step(Frame);
        Assert.Equal((before + 30, before + 30), (UnitManager.GetDiamonds(), UnitManager.Gems.Shown));
        Assert.Equal(calls, called);
        // Many more frames show that nothing left over from the effect pays the 30 gems a second
        // time.
        game.Host.StepFrames(300);
        Assert.Equal(before + 30, UnitManager.GetDiamonds());
    }

    /// <summary>
    /// ShowCredits animates money that is already in the balance. With 1000 coins and 40 shown, the
    /// label drops to 960 and climbs back to 1000, while GetCredits stays at 1000 throughout.
    /// </summary>
    [Fact]
    public void Showing_an_amount_paid_earlier_drops_the_label_back_by_it_until_it_lands_and_credits_nothing()
    {
        var label = CoinLabel("coins");
        game.Host.Step(Frame);
        var balance = UnitManager.GetCredits();

        AddCreditsAction.ShowCredits(40, Vector3.Zero);
        game.Host.StepFrames(30);
        Assert.Equal((balance, balance - 40), (UnitManager.GetCredits(), label.curAmount));
        // StepUntil reports whether the condition was met, so an effect that never ends fails here
        // instead of passing unnoticed.
        Assert.True(game.Host.StepUntil(() => GameObject.FindFirstObjectByType<CurrencyFlyIn>() is null, 600));
        game.Host.StepFrames(120);

        Assert.Equal((balance, balance), (UnitManager.GetCredits(), label.curAmount));
    }

    [Fact]
    public void A_delayed_fly_in_shows_nothing_until_its_delay_is_over()
    {
        var before = UnitManager.GetCredits();
        AddCreditsAction.AddCredits(9, Vector3.Zero, delay: 1f);
        var effect = GameObject.FindFirstObjectByType<CurrencyFlyIn>()!;
        // At 60 frames a second this is about 0.92 seconds, just short of the one-second delay;
        // the 40 frames below bring it to about 1.58.
        game.Host.StepFrames(55);
        Assert.Equal(Vector3.Zero, effect.amountText!.Transform.LocalScale);

        game.Host.StepFrames(40);
        Assert.NotEqual(Vector3.Zero, effect.amountText.Transform.LocalScale);
        // The text is visible by now but no icon has landed, so the 9 coins are in the balance and
        // not yet in the displayed amount.
        Assert.Equal((before + 9, before), (UnitManager.GetCredits(), UnitManager.Coins.Shown));
    }

    [Fact]
    public void Completion_calls_back_once_and_destruction_after_it_pays_nothing_more()
    {
        var before = UnitManager.GetCredits();
        var called = 0;
        // With force, destruction also triggers the callback, so this is the case where a normal
        // finish followed by destruction could call twice.
        AddCreditsAction.AddCredits(7, Vector3.Zero, callback: () => called++, force: true);
        game.Host.WaitFor(() => GameObject.FindFirstObjectByType<CurrencyFlyIn>() is null, 600);
        game.Host.StepFrames(2);
        Assert.Equal((before + 7, 1), (UnitManager.GetCredits(), called));
    }

    /// <summary>
    /// GetTopCanvas counts back from the newest label: with two present, 1 gives the second, the
    /// default gives the first and 3 gives null. Destroying a label removes it from the static
    /// list, so the older one becomes the newest.
    /// </summary>
    [Fact]
    public void Icons_aim_at_the_newest_label_and_fall_back_when_it_goes()
    {
        Assert.Null(CreditCanvas.GetTopCanvas(1));
        var first = CoinLabel("first");
        var second = CoinLabel("second");
        Assert.Same(second, CreditCanvas.GetTopCanvas(1));
        Assert.Same(first, CreditCanvas.GetTopCanvas());
        Assert.Null(CreditCanvas.GetTopCanvas(3));
        EngineObject.Destroy(second.GameObject);
        game.Host.Step(Frame);
        Assert.Same(first, CreditCanvas.GetTopCanvas(1));
        EngineObject.Destroy(first.GameObject);
        game.Host.Step(Frame);
        Assert.Empty(CreditCanvas.canvases);
    }

    [Fact]
    public void A_label_of_a_game_that_died_without_shutting_down_is_not_aimed_at_by_the_next_one()
    {
        CoinLabel("left behind");
        game.Host.Step(Frame);
        Assert.NotNull(CreditCanvas.GetTopCanvas(1));

        // The old label is never destroyed here, so the static list has to be emptied by the start
        // of the next game.
        game.StartAfterCrash();

        Assert.Null(CreditCanvas.GetTopCanvas(1));
    }

    /// <summary>
    /// The limits belong to the lower band: shares above 0.8 give 0, those above 0.4 up to 0.8 give
    /// 1, and the rest give 2.
    /// </summary>
    [Theory]
    [InlineData(0.81f, 0)]
    [InlineData(0.8f, 1)]
    [InlineData(0.41f, 1)]
    [InlineData(0.4f, 2)]
    [InlineData(0f, 2)]
    public void The_energy_label_picks_its_sprite_by_share(float share, int band) =>
        Assert.Equal(band, HealthPointCanvas.SpriteBand(share));

    /// <summary>
    /// Prop 5 yields no icon, so nothing can land and finish the effect. It is still there after
    /// 300 frames without having called back, and destroying it calls back only with force.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void An_item_fly_in_of_no_items_waits_and_calls_back_on_destruction_only_when_forced(bool force, int calls)
    {
        var called = 0;
        var button = RectTransform.Create("button");
        AddSkillAction.AddSkills(new List<Game.Core.Data.NormalBoxModel> { new() { propId = 5 } }, Vector3.Zero, button, callback: () => called++, force: force);
        game.Host.StepFrames(300);
        var effect = GameObject.FindFirstObjectByType<AddSkillAction>()!;
        Assert.Equal((0, 0), (Icons(effect), called));
        EngineObject.Destroy(effect.GameObject);
        game.Host.Step(Frame);
        Assert.Equal(calls, called);
    }

    [Fact]
    public void Items_fly_to_the_button_which_ends_at_its_own_scale()
    {
        var called = 0;
        var button = RectTransform.Create("button");
        // A scale other than one tells a return to the button's own scale apart from a reset to
        // one.
        button.LocalScale = new Vector3(2f);
        AddSkillAction.AddSkills(new List<Game.Core.Data.NormalBoxModel> { new() { propId = 1001 }, new() { propId = 1002 } }, Vector3.Zero, button, callback: () => called++);
        game.Host.Step(Frame);
        Assert.Equal(2, Icons(GameObject.FindFirstObjectByType<AddSkillAction>()!));
        game.Host.WaitFor(() => GameObject.FindFirstObjectByType<AddSkillAction>() is null, 600);
        game.Host.StepFrames(30);
        Assert.Equal((1, new Vector3(2f)), (called, button.LocalScale));
    }
}
