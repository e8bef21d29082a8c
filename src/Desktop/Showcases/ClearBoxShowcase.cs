/*
 * Builds a night-coloured screen with a coin and a gem counter, then hands over to a director
 * whose routine opens the chest reward and collects it. The counters are wired to their labels and
 * icons before the director is created, so they are in place when the reward is shown.
 */
using System.Collections;
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Commerce.Currency;
using Game.Meta.Chests;
using Game.Shell.Art;
using Game.Shell.Dialogs;
using Text = Engine.UI.Text;

namespace Desktop.Showcases;

/// <summary>A level-clear chest of level 12 opening on a coin reward, which is then collected into the coin label.</summary>
internal sealed class ClearBoxShowcase : IShowcase
{
    public const int Level = 12;

    public string Name => "clearbox";

    public void Build(Scene scene)
    {
        var camera = new GameObject("camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.BackgroundColor = Palette.Night;
        var root = Widgets.ScreenCanvas("ClearBoxCanvas", 0);
        Widgets.Paint(Widgets.Fill("floor", root), Palette.FloorDark);
        var coins = CounterPill.Build(root, "coins", new Vector2(-150f, 860f), out var coinText);
        var coinLabel = coins.GameObject.AddComponent<CreditCanvas>();
        coinLabel.amountLabel = coinText;
        coinLabel.creditIcon = HomeIcons.Coin(coins, new Vector2(-80f, 0f), 60f);
        var gems = CounterPill.Build(root, "gems", new Vector2(150f, 860f), out var gemText);
        var gemLabel = gems.GameObject.AddComponent<DiamondCanvas>();
        gemLabel.amountLabel = gemText;
        gemLabel.creditIcon = HomeIcons.Gem(gems, new Vector2(-80f, 0f), 64f);
        new GameObject("director").AddComponent<Director>();
    }

    private sealed class Director : Behaviour
    {
        protected override void Start() => StartRoutine(Play());

        /// <summary>
        /// Waits run on real time: the reward opens 0.3 s after the start and is collected 3.5 s
        /// later, at about 3.8 s.
        /// </summary>
        private IEnumerator Play()
        {
            yield return new WaitForSecondsRealtime(0.3f);
            // The level passed here is the constant 12, independent of any saved progress.
            ClearBoxReward.Show(new DropChestReward { type = ChestRewardType.Coin, subValue = 4 }, Level);
            yield return new WaitForSecondsRealtime(3.5f);
            // The showcase collects for the viewer, so the coins are seen flying to their label.
            (DialogController.GetTopDialog() as ClearBoxRewardDialog)?.Collect();
        }
    }
}
