/*
 * Opens the shop, the item purchase dialog and the video-button dialogs, each as its own showcase
 * over a plain floor. The three share a pattern: Build sets up the camera, floor and whichever
 * services it needs, loads the user's progress, and adds a Director last. The Director opens the
 * first dialog in Start, and in two of the showcases schedules a second one in real time. Services
 * and progress therefore have to be in place before the Director is added.
 */
using Engine;
using Game.Commerce.Ads;
using Game.Commerce.Currency;
using Game.Commerce.Energy;
using Game.Commerce.Shop;
using Game.Core.Framework.Storage;
using Game.Core.Host;
using Game.Level;
using Game.Shell.Art;
using Game.Shell.Dialogs;

namespace Desktop.Showcases;

/// <summary>The shop over the night floor, opened on its gem page (after three seconds it scrolls to the coin page); stored balances are left as they are.</summary>
internal sealed class ShopShowcase : IShowcase
{
    public string Name => "shop";

    public void Build(Scene scene)
    {
        var camera = new GameObject("camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.BackgroundColor = Palette.Night;
        Widgets.Paint(Widgets.Fill("floor", Widgets.ScreenCanvas("ShopCanvas", 0)), Palette.FloorDark);
        // Installs the receiver only when a host is running and has none yet, so opening the
        // showcase again on the same host does not add a second.
        if (GameHost.Current is { } host && host.GetSystem<HostMessageReceiver>() is null)
            HostMessageReceiver.Install(host);
        // The bridge and payment objects take their names from constants on their own classes;
        // keep using those and not literal names.
        new GameObject(AdBridge.HostObjectName).AddComponent<AdBridge>();
        new GameObject(PaymentController.HostObjectName).AddComponent<PaymentController>();
        UnitManager.LoadUserProgress();
        new GameObject("director").AddComponent<Director>();
    }

    private sealed class Director : Behaviour
    {
        protected override void Start()
        {
            DialogController.ShowDialog(DialogType.ShopDialog, new ShopDialogContext(1, 5), false, DialogShowOption.kStack);
            // Asks for the same dialog type again with the coins page in its context, without
            // clearing the first request. The 3 seconds count from Start and ignore the time
            // scale.
            Game.Core.Framework.Timer.ScheduleRealtime(3f, () => DialogController.ShowDialog(DialogType.ShopDialog, new ShopDialogContext(ShopDialog.CoinsPage, 5), false, DialogShowOption.kStack), this);
        }
    }
}

/// <summary>The item purchase dialog selling smoke bombs.</summary>
internal sealed class ShopItemShowcase : IShowcase
{
    public string Name => "shop-item";

    /// <summary>
    /// Needs neither the ad bridge nor the payment controller that the shop sets up; loaded
    /// progress is enough before the dialog opens.
    /// </summary>
    public void Build(Scene scene)
    {
        var camera = new GameObject("camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.BackgroundColor = Palette.Night;
        Widgets.Paint(Widgets.Fill("floor", Widgets.ScreenCanvas("ShopCanvas", 0)), Palette.FloorDark);
        UnitManager.LoadUserProgress();
        new GameObject("director").AddComponent<Director>();
    }

    /// <summary>
    /// Opens a single dialog and schedules nothing, so the view stays until the player acts.
    /// </summary>
    private sealed class Director : Behaviour
    {
        protected override void Start() =>
            DialogController.ShowDialog(DialogType.ShopSkillDialog, new ShopSkillDialogContext(1002, System.Numerics.Vector3.Zero, null, null), false, DialogShowOption.kStack);
    }
}

/// <summary>The dialogs with a video button as the desktop shows them: the revive count-down, then (after four seconds) the energy refill, each with its no-video twin.</summary>
internal sealed class VideoButtonsShowcase : IShowcase
{
    public string Name => "video-buttons";

    public void Build(Scene scene)
    {
        var camera = new GameObject("camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.BackgroundColor = Palette.Night;
        Widgets.Paint(Widgets.Fill("floor", Widgets.ScreenCanvas("VideoCanvas", 0)), Palette.FloorDark);
        new GameObject(AdBridge.HostObjectName).AddComponent<AdBridge>();
        UnitManager.LoadUserProgress();
        // Writes the flag to stored preferences, where it remains after the showcase, and does so
        // before the health controller is initialised on the next line.
        CPlayerPrefs.SetBool(PrefKeys.FIRST_ADD_HP, true);
        new GameObject(nameof(HealthPointController)).AddComponent<HealthPointController>().Init();
        new GameObject("director").AddComponent<Director>();
    }

    private sealed class Director : Behaviour
    {
        protected override void Start()
        {
            DialogController.ShowDialog(CountDownDialog.DialogId, new CountDownDialogContext(), false, DialogShowOption.kStack);
            // By this time the count-down may still be open, so the dialogs are cleared first;
            // otherwise the refill, shown with the stack option, would join it instead of
            // replacing it.
            Game.Core.Framework.Timer.ScheduleRealtime(4f, () =>
            {
                DialogController.Clear();
                DialogController.ShowDialog(DialogType.AddHpDialog, new AddHpDialogContext(true), false, DialogShowOption.kStack);
            }, this);
        }
    }
}
