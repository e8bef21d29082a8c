/*
 * Builds the kept services' objects, each under the resource path named in its Template attribute.
 * The bootstrap comes first: its DontDestroyLoader receives the templates found for KeptServices
 * and, when it wakes as the first instance, creates them in array order and keeps them across
 * scene changes. The other builders each make one object with one component, named by that
 * component's own constant. A new service therefore needs both a builder for its path and an entry
 * in KeptServices.
 */
using Engine;
using Game.Commerce.Ads;
using Game.Commerce.Shop;
using Game.Core.Framework;
using Game.Core.Host;
using Game.Shell.Audio;
using Game.Shell.Scenes;
using Quellin;

namespace Game.Shell.Startup;

/// <summary>The bootstrap and the services it keeps alive for the whole run: scene service, sound, and the host's message receivers (adverts and purchases among them).</summary>
public static partial class BootstrapTemplates
{
    public const string SyncDataPath = "Services/SyncData";
    public const string ApplicationStartPath = "Services/ApplicationStart";
    public const string AdBridgePath = "Services/AdBridge";
    public const string PaymentControllerPath = "Services/PaymentController";

    /// <summary>The kept services, in creation order.</summary>
    public static readonly string[] KeptServices =
    {
        SceneTemplates.ScenesControllerPath, AudioTemplates.AudioControllerPath, SyncDataPath, ApplicationStartPath,
        AdBridgePath, PaymentControllerPath,
        Game.Hero.Skills.LevelSkillTemplates.ServicePath,
    };

    [Template(DontDestroyLoader.BootstrapPath)]
    public static GameObject BuildBootstrap()
    {
        var root = new GameObject("Bootstrap");
        // Inactive while it is put together, so that the loader's Awake waits until prefabs is
        // set. Awake marks the bootstrap as loaded and returns on null prefabs, so waking too
        // early would leave the services uncreated.
        root.SetActive(false);
        var loader = root.AddComponent<DontDestroyLoader>();
        // OfType drops a path whose template is not found, and the remaining services keep their
        // order.
        loader.prefabs = KeptServices.Select(p => Resources.LoadTemplate(p)).OfType<Template>().ToArray();
        root.SetActive(true);
        return root;
    }

    [Template(SyncDataPath)]
    public static GameObject BuildSyncData()
    {
        var root = new GameObject(SyncData.HostObjectName);
        root.AddComponent<SyncData>();
        return root;
    }

    [Template(ApplicationStartPath)]
    public static GameObject BuildApplicationStart()
    {
        var root = new GameObject(ApplicationStart.HostObjectName);
        root.AddComponent<ApplicationStart>();
        return root;
    }

    [Template(AdBridgePath)]
    public static GameObject BuildAdBridge()
    {
        var root = new GameObject(AdBridge.HostObjectName);
        root.AddComponent<AdBridge>();
        return root;
    }

    [Template(PaymentControllerPath)]
    public static GameObject BuildPaymentController()
    {
        var root = new GameObject(PaymentController.HostObjectName);
        root.AddComponent<PaymentController>();
        return root;
    }
}
