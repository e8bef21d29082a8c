/*
 * Sets up a canvas with energy, coin and gem counters above a strength bar, then plays a short
 * timed script over them. Build makes the widgets and hands the energy controller to a Director
 * behaviour, whose routine initialises that controller, sets the hearts, sends off the two rewards
 * and ends by opening the refill dialog. The director is created last, when the labels are already
 * in the scene.
 */
using System.Collections;
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Commerce.Currency;
using Game.Commerce.Energy;
using Game.Shell.Art;
using Game.Shell.Dialogs;
using Text = Engine.UI.Text;

namespace Desktop.Showcases;

/// <summary>The coin and gem labels with rewards flying in, the energy label and bar, then the refill dialog; stored balances are left as they are.</summary>
internal sealed class EnergyShowcase : IShowcase
{
    public string Name => "energy";

    public void Build(Scene scene)
    {
        var camera = new GameObject("camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.BackgroundColor = Palette.Night;
        var root = Widgets.ScreenCanvas("EnergyCanvas", 0);
        Widgets.Paint(Widgets.Fill("floor", root), Palette.FloorDark);
        var energy = new GameObject(nameof(HealthPointController)).AddComponent<HealthPointController>();

        // The three pills share one row at y 860 with their centres 310 units apart: -330, -20 and
        // 290.
        var hp = CounterPill.Build(root, "energy", new Vector2(-330f, 860f), out var hpText);
        HomeIcons.Heart(hp, new Vector2(-84f, 0f), 58f);
        hp.GameObject.AddComponent<HealthPointCanvas>().amountLabel = hpText;
        var coins = CounterPill.Build(root, "coins", new Vector2(-20f, 860f), out var coinText);
        var coinIcon = HomeIcons.Coin(coins, new Vector2(-80f, 0f), 60f);
        var coinLabel = coins.GameObject.AddComponent<CreditCanvas>();
        coinLabel.amountLabel = coinText;
        coinLabel.creditIcon = coinIcon;
        var gems = CounterPill.Build(root, "gems", new Vector2(290f, 860f), out var gemText);
        var gemIcon = HomeIcons.Gem(gems, new Vector2(-80f, 0f), 64f);
        var gemLabel = gems.GameObject.AddComponent<DiamondCanvas>();
        gemLabel.amountLabel = gemText;
        gemLabel.creditIcon = gemIcon;

        var bar = GameObject.Instantiate(Resources.LoadTemplate(EnergyTemplates.StrengthBarPath)!, root);
        ((RectTransform)bar.Transform).AnchoredPosition = new Vector2(0f, 640f);
        new GameObject("director").AddComponent<Director>().energy = energy;
    }

    private sealed class Director : Behaviour
    {
        /// <summary>
        /// Build assigns this right after AddComponent; the routine dereferences it unchecked in
        /// its first step, so it must be set before Start runs.
        /// </summary>
        public HealthPointController? energy;

        protected override void Start() => StartRoutine(Play());

        private IEnumerator Play()
        {
            energy!.Init();
            energy.SetHeartCount(35);
            yield return new WaitForSecondsRealtime(0.2f);
            // Start points are shares of the screen, so they follow its size: at 1080 x 1920 the
            // coins leave from (378, 768) and the gems from (702, 672).
            AddCreditsAction.AddCredits(250, new Vector3(Screen.Width * 0.35f, Screen.Height * 0.4f, 0f));
            AddDiamondsAction.AddDiamonds(12, new Vector3(Screen.Width * 0.65f, Screen.Height * 0.35f, 0f));
            yield return new WaitForSecondsRealtime(0.9f);
            // Opens about 1.1 seconds in, 0.2 before the rewards plus 0.9 after them.
            DialogController.ShowDialog(DialogType.AddHpDialog, new AddHpDialogContext(true));
        }
    }
}
