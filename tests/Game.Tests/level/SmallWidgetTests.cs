/*
 * Tests small level widgets that need little more than a running level: the short lose screen, the
 * hero bubble, the respawn panel, the max-health label and the coin burst. Several are assembled
 * by hand from bare objects, and their fields have to be filled before the call or step that uses
 * them. Time is then stepped past each animation, and the test looks at what is left: a balance,
 * an event count, a scale or a destroyed object.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Commerce.Currency;
using Game.Core.Framework;
using Game.Hero.Dialogs;
using Game.Level;
using Game.Meta.Home;
using Game.Shell.Art;
using Game.Shell.Dialogs;
using Game.Shell.Scenes;
using Event = Quellin.Event;
using Text = Engine.UI.Text;

namespace Game.Tests.Level;

public sealed class SmallWidgetTests
{
    [Fact]
    public void The_short_lose_screen_sends_its_coins_home_once()
    {
        using var level = new LevelGame(maxPassedLevel: 4);
        level.StartLevel(5);
        DialogController.ShowDialog(LoseDialog.DialogId, new LoseDialogContext(40), false, DialogShowOption.kStack);
        var lose = LevelGame.Dialog<LoseDialog>()!;
        Assert.Equal("40", lose.coinText!.Value);
        Assert.Equal(0f, Time.TimeScale);
        level.Seconds(0.5f);
        // Read before the taps, so the final check of +40 fails if the second tap pays again and
        // makes it 80.
        var coins = UnitManager.GetCredits();

        level.Tap(lose.collectButton!);
        level.Tap(lose.collectButton!);
        level.Game.SettleHome();
        level.Seconds(3f);
        Assert.IsType<HomeController>(ScenesController.Instance!.GetSceneController());
        Assert.Equal(coins + 40, UnitManager.GetCredits());
    }

    [Fact]
    public void A_bubble_asks_until_the_hero_comes_then_pops_and_tells_its_owner()
    {
        using var level = new LevelGame(maxPassedLevel: 4);
        level.StartLevel(5);
        var go = new GameObject("bubble");
        var bubble = go.AddComponent<UIBubble>();
        bubble.content = go.AddComponent<TextRenderer>();
        var told = 0;
        bubble.onSuccess = () => told++;
        // One step lets the component start up, which gives it the waiting text and leaves
        // changeTextAction ready to be called.
        level.Host.Step(LevelGame.Dt);
        Assert.Equal(UIBubble.Waiting, bubble.content.Text);

        bubble.changeTextAction!(true);
        Assert.Equal(UIBubble.Found, bubble.content.Text);
        // The owner is told only within this half second of the pop, and exactly once.
        level.Seconds(0.5f);
        Assert.Equal(1, told);
        Assert.Equal(UIBubble.PopScale, go.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void The_respawn_button_calls_the_hero_back_and_hides_its_panel()
    {
        using var level = new LevelGame(maxPassedLevel: 4);
        level.StartLevel(5);
        var posted = 0;
        Action onRespawn = () => posted++;
        Event.AddEventHander((int)GameEventIDs.PLAYER_RESPAWN, onRespawn);
        var panel = Widgets.Panel("finish", Widgets.ScreenCanvas("hud", 50), Vector2.Zero, new Vector2(600f, 300f), Palette.Card);
        var finish = panel.GameObject.AddComponent<UIFinish>();
        var button = Widgets.PillButton("respawn", panel.RectTransform, "", Vector2.Zero, new Vector2(300f, 120f), Palette.Accept);
        // Binding comes before the tap, as the button is built separately and does nothing for the
        // panel until then.
        finish.Bind(button, finish.OnClick);

        level.Tap(button);
        Assert.Equal(1, posted);
        Assert.False(panel.GameObject.ActiveSelf);
        Event.RemoveEventHander((int)GameEventIDs.PLAYER_RESPAWN, onRespawn);
    }

    [Fact]
    public void A_max_health_label_grows_over_the_hero_and_is_gone_after_two_seconds()
    {
        using var level = new LevelGame(maxPassedLevel: 4);
        level.StartLevel(5);
        // The label is parented to the level's own label layer and given both texts before Init,
        // which writes the amount into one of them.
        var layer = GameObject.FindFirstObjectByType<LableUIView>()!;
        var rect = RectTransform.Create("maxhp", layer.Transform).Place(Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(200f, 80f));
        var label = rect.GameObject.AddComponent<UIAddMaxHp>();
        label.title = RectTransform.Create("title", rect).GameObject.AddComponent<Text>();
        label.textDmg = RectTransform.Create("value", rect).GameObject.AddComponent<Text>();
        label.Init(25, level.Hero.GameObject);
        Assert.Equal("+25", label.textDmg.Value);
        level.Seconds(0.6f);
        Assert.True(rect.LocalScale.X > 1f);

        // Brings the label's age to 2.2 s, past its two-second life, so it must be destroyed and
        // not merely hidden.
        level.Seconds(1.6f);
        Assert.False(label.Alive());
    }

    [Fact]
    public void A_coin_burst_makes_its_count_of_coins_that_end_faded_out_on_the_target()
    {
        using var level = new LevelGame(maxPassedLevel: 4);
        level.StartLevel(5);
        // The template has to be registered before LoadTemplate asks for it by the same name.
        Resources.RegisterTemplate("Tests/Coin", () => RectTransform.Create("coin").GameObject.AddComponent<Image>().GameObject);
        var canvas = Widgets.ScreenCanvas("burst", 50);
        var burst = canvas.GameObject.AddComponent<CoinCollect>();
        burst.coinImg = Resources.LoadTemplate("Tests/Coin");
        burst.content = Widgets.Panel("content", canvas, Vector2.Zero, new Vector2(600f, 600f), Palette.Card).RectTransform;
        burst.target = Widgets.Panel("target", canvas, new Vector2(300f, 800f), new Vector2(80f, 80f), Palette.Card).RectTransform;
        burst.coinCount = 3f;

        burst.ShowCoinCollectAni();
        var coins = new List<Image>();
        burst.content.GetComponentsInChildren(coins);
        // The search also returns the content panel's own Image, which would never fly to the
        // target and would spoil the count.
        coins.RemoveAll(i => i.Transform == burst.content);

        // Each coin draws its own wait and flight, so the burst ends with its slowest coin, a second after its stay at most.
        bool Landed(Image coin) => Vector3.Distance(burst.target.Position, coin.Transform.Position) < 0.01f && coin.Color.A == 0f;
        level.Host.WaitFor(() => coins.All(Landed), (int)((burst.stayTime + 1f) / LevelGame.Dt));
        // All is true for an empty list, so the wait alone would pass with no coins; this count
        // rules that out.
        Assert.Equal(3, coins.Count);
    }
}
