using System.Net.Security;
using System.Security.Cryptography.X509Certificates;
using Engine;
using Game.Commerce.RemoteRules;
using Game.Core.Data;
using Game.Core.Framework;
using Game.Core.Framework.Storage;
using Game.Core.Host;
using Game.Hero;
using Game.Level;
using Game.Map.Pool;
using Game.Meta.Chests;
using Game.Shell.Scenes;
using Game.Shell.Transitions;
using Task;
using Vesk.TaskSystem;
using Timer = Game.Core.Framework.Timer;

namespace Game.Shell.Startup;

/// <summary>
/// Starts the game from the splash scene: the host bridge, the stores, server time, saved progress and the
/// managers in a fixed order, the table-backed managers two frames later, and the first real scene fifteen
/// frames after its first frame.
/// </summary>
public sealed class GameManager : Behaviour
{
    public const string FirstOpenKey = "first_open";
    public const int DeferredManagerFrames = 2;
    public const int FirstSceneFrames = 15;
    public const int TargetFrameRate = 60;

    /// <summary>Whether the first scene is level 1, entered behind a flash, rather than home; known once the splash is in.</summary>
    public static bool FirstSceneIsLevel => GameData.CurrentLevel == 1;

    /// <summary>Objects of the splash scene to keep across scene changes; may be empty or absent.</summary>
    public GameObject[]? dontDestroyObject;

    protected override void Awake()
    {
        Reg.PlatformAPI.Initialize();
        InstallHostMessages();
        Log.Enabled = false;
        KeepObjectsAcrossScenes();
        GameAssetManager.Instance?.BuildSpriteLookups();
        CPlayerPrefs.SetInt(FirstOpenKey, CPlayerPrefs.GetInt(FirstOpenKey, 0) + 1);
        CPlayerPrefs.Save();
        if (SyncData.Instance.Alive())
            SyncData.Instance!.SyncServerTime();
        GameData.Init();
        PlayerSkillManager.Instance.Init();
        RegisterTaskTriggers();
        Application.TargetFrameRate = TargetFrameRate;
        if (!Reg.IsLogin)
        {
            Reg.IsLogin = true;
            RemoteAnalytics.LogLoginCount();
        }
        Timer.ScheduleFrames(DeferredManagerFrames, InitDeferredManagers, this);
    }

    protected override void Start()
    {
        BroadcastMessage("OnInit");
        BroadcastMessage("OnStart");
        Timer.ScheduleFrames(FirstSceneFrames, EnterFirstScene, this);
    }

    private void KeepObjectsAcrossScenes()
    {
        if (dontDestroyObject is null)
            return;
        foreach (var kept in dontDestroyObject)
        {
            if (kept is not null)
                GameObject.DontDestroyOnLoad(kept);
        }
    }

    private static void RegisterTaskTriggers()
    {
        var tasks = TaskManager.Ins;
        tasks.BindInterface(GameTaskController.Ins, GameTaskController.Ins);
        tasks.Init();
        tasks.AddTrigger(1, new KillEnemyTaskHandle());
        tasks.AddTrigger(8, new GetCoinByNowTaskHandle());
        tasks.AddTrigger(2, new PassAndDotDamage());
        tasks.AddTrigger(4, new PassAndDotFindTaskHandle());
        tasks.AddTrigger(16, new PassLevelByNowTaskHandle());
        tasks.AddTrigger(32, new KillTargetTaskHandle());
    }

    private static void InitDeferredManagers()
    {
        StrategyManager.Init();
        ShowBoxManager.Instance.Init();
        GuideManager.Init();
        PlayerComboManager.Instance.Init();
        LevelSkillManager.Instance?.Init();
    }

    /// <summary>Level 1 goes straight into the level behind a flash; the home request after it is then ignored.</summary>
    private static void EnterFirstScene()
    {
        if (FirstSceneIsLevel)
            SceneHelper.GoScene(new GameContext(null, GameBoot.FirstScene), withTransition: true, TransitionType.Flash, transitionFlag: false);
        SceneHelper.GotoHomeScene(0, 0, withTransition: false, GameBoot.FirstScene);
    }

    /// <summary>Messages from the host reach the game through one receiver per host.</summary>
    private static void InstallHostMessages()
    {
        var host = GameHost.Require();
        if (host.GetSystem<HostMessageReceiver>() is null)
            HostMessageReceiver.Install(host);
    }

    /// <summary>
    /// The platform's standard check, made by the game's web client (the download cache) on every secure
    /// connection: a server certificate is accepted only when its chain validates without policy errors.
    /// </summary>
    public static bool ValidateServerCertificate(object sender, X509Certificate? certificate, X509Chain? chain, SslPolicyErrors errors) =>
        errors == SslPolicyErrors.None;
}
