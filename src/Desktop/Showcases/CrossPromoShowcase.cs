/*
 * Plays a timed tour of the promotion dialogs over a plain canvas: the offer list for 4 s, then
 * two interstitial styles for 7 s each, about 18 s in all. The sample-offer switch is set before
 * the director exists, so it is on before any dialog opens.
 */
using System.Collections;
using Engine;
using Game.Commerce.CrossPromo;
using Game.Shell.Art;
using Game.Shell.Dialogs;

namespace Desktop.Showcases;

/// <summary>
/// The cross-promotion over the sample offers: the reward list, where one app turns to Collect as its install
/// is reported, then the interstitial in its two looks counting down to its close button.
/// </summary>
internal sealed class CrossPromoShowcase : IShowcase
{
    public const float ListSeconds = 4f;
    public const float InterstitialSeconds = 7f;

    public string Name => "xpromo";

    public void Build(Scene scene)
    {
        var camera = new GameObject("camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.BackgroundColor = Palette.Night;
        var root = Widgets.ScreenCanvas("CrossPromoCanvas", 0);
        Widgets.Paint(Widgets.Fill("floor", root), Palette.FloorDark);
        TransferFlowAdManager.UseSampleOffers = true;
        new GameObject("director").AddComponent<Director>();
    }

    private sealed class Director : Behaviour
    {
        protected override void Start() => StartRoutine(Play());

        /// <summary>
        /// Closes the last listed dialog of that name, and does nothing if there is none.
        /// </summary>
        private static void Close(string name) => DialogController.Dialogs.LastOrDefault(d => d.DialogName == name)?.Close(false);

        private static IEnumerator Play()
        {
            var offers = TransferFlowAdManager.GetTestData().offers!;
            TransFlowAdListDialog.ShowDialog();
            yield return new WaitForSecondsRealtime(ListSeconds / 2f);
            // Halfway through the list's time, the same offer is recorded as clicked and then
            // reported installed by its package name.
            TransferFlowAdManager.RecordTrfItemAdClicked(offers[1]);
            TransferFlowAdManager.OnPackageInstalled(offers[1].pkg!);
            yield return new WaitForSecondsRealtime(ListSeconds / 2f);
            Close(DialogType.TransFlowAdListDialog);
            foreach (var style in new[] { 1, 2 })
            {
                // The style number is part of the dialog's name, so the same string must open and
                // close it. Style 1 shows offers[2] and style 2 offers[3], so the sample data
                // needs at least four offers.
                var name = DialogType.TrfInterstialAdDialog + style;
                DialogController.ShowDialog(name, new TrfInterstialAdDialogContext(offers[style + 1], style), false, DialogShowOption.kStack);
                yield return new WaitForSecondsRealtime(InterstitialSeconds);
                Close(name);
            }
        }
    }
}
