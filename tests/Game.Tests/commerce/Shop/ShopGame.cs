using Engine;
using Game.Commerce.Ads;
using Game.Commerce.Currency;
using Game.Commerce.Shop;
using Game.Core.Host;
using Game.Shell.Dialogs;
using Game.Shell.Scenes;
using Game.Tests.Core.Host;

namespace Game.Tests.Commerce.Shop;

/// <summary>
/// A game over the shipped assets with the host's message receiver, the advert bridge and the payment
/// controller in place, on the desktop bridge unless <see cref="UsePhone"/> puts a scripted phone host in.
/// </summary>
internal sealed class ShopGame : GameFixture
{
    public ShopGame(bool phone = false)
    {
        TemplateCatalogue.Register();
        Receiver = HostMessageReceiver.Install(Host);
        if (phone)
            UsePhone();
        new GameObject(AdBridge.HostObjectName).AddComponent<AdBridge>();
        new GameObject(PaymentController.HostObjectName).AddComponent<PaymentController>();
        Scenes = Resources.Instantiate(SceneTemplates.ScenesControllerPath)!.GetComponent<ScenesController>()!;
        UnitManager.LoadUserProgress();
        Frames(1);
    }

    public HostMessageReceiver Receiver { get; }

    /// <summary>The scene service, whose loading panel a purchase raises.</summary>
    public ScenesController Scenes { get; }

    /// <summary>The phone's host, recording every call; its answers are set by method name.</summary>
    public RecordingJavaBridge Phone { get; } = new();

    /// <summary>Named events the game sent to the host, in order.</summary>
    public IEnumerable<string> NamedEvents => Phone.Calls.Where(c => c.Method == "sendEvent").Select(c => (string)c.Args[0]);

    public void UsePhone()
    {
        var api = new AndroidAPI(Phone, () => 0);
        api.Initialize();
        Reg.PlatformAPI = api;
    }

    /// <summary>The host sends a message; it is delivered at the start of the next frame.</summary>
    public void HostSends(string target, string method, string? text = null)
    {
        Receiver.Post(target, method, text);
        Frames(1);
    }

    public static void Gems(int count) => UnitManager.AddDiamonds(count - UnitManager.GetDiamonds());

    public ShopDialog OpenShop(int page = 1, Action? closeAction = null)
    {
        DialogController.ShowDialog(DialogType.ShopDialog, new ShopDialogContext(page, 5, closeAction), false, DialogShowOption.kStack);
        Seconds(0.6f);
        return (ShopDialog)DialogController.Dialogs.Last(d => d is ShopDialog);
    }
}
