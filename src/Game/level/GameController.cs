using System.Collections;
using Engine;
using Game.Core.Data;
using Game.Core.Framework;
using Game.Core.Framework.Storage;
using Game.Core.Host;
using Game.Hero.AdProps;
using Game.Hero.Dialogs;
using Game.Hero.Presentation;
using Game.Monsters.Activation;
using Game.Shell;
using Game.Shell.Audio;
using Game.Shell.Dialogs;
using Game.Shell.Localization;
using Game.Shell.Scenes;
using RoomGenerate;
using Event = Quellin.Event;

using Timer = Game.Core.Framework.Timer;

namespace Game.Level;

/// <summary>
/// The controller of the level scene. It owns no rules of its own: it runs the other level parts' set-up
/// one step a frame, so the room exists before the hero is placed, the hero before the camera follows it,
/// the path grid before the goal is chosen, and the monsters wake last; then it opens the level.
/// </summary>
public sealed class GameController : BaseController<GameContext>
{
    public const string FirstOpenKey = "first_open";
    public const string LevelMusic = SoundConstant.BGM_GAME;
    public const float LevelMusicVolume = 0.85f;
    public const float GenerateCheckSeconds = 0.1f;
    public const string RoomMissingKey = "level_room_missing";
    public const float RoomMissingSeconds = 2f;

    public GameHUD? gameHud;
    public RoomManager? roomManager;
    public CollectBox? collectBox;

    /// <summary>The add-health prop put near a hero that starts a level weak.</summary>
    public Template? addHpDialogProp;

    private Routine? willLoadRoutine;
    private Routine? didLoadRoutine;
    private bool leavingUnplayable;

    public override void Initialize()
    {
        if (CPlayerPrefs.GetInt(FirstOpenKey, 0) == 1 && GameData.CurrentLevel == 1)
            DialogController.ShowDialog(DialogType.StoryDialog, null, false, DialogShowOption.kStack);
        if (AudioController.Instance.Alive())
            AudioController.Instance!.PlayBackgroundMusic(LevelMusic, LevelMusicVolume, true);
        ILevelEconomy.Current?.PreloadAdverts(GameData.CurrentLevel);
        Bind(Event.Channel((int)GameEventIDs.LoadTerrainFinish), OnTerrainLoaded);
        IPlayReports.Current?.ReportLevelEvent(IPlayReports.LevelStartEvent, GameData.CurrentLevel);
        IPlayReports.Current?.OnPlayLevel();
        PropBar.Instance?.ResetShoes();
    }

    /// <summary>Waits until the room has been generated, checking every tenth of a second of real time.</summary>
    public override IEnumerator DoAsyncAction()
    {
        do
            yield return new WaitForSecondsRealtime(GenerateCheckSeconds);
        while (roomManager is not { GenerateFinish: true });
    }

    public override void WillLoad()
    {
        if (willLoadRoutine is not null)
            StopRoutine(willLoadRoutine);
        PropBar.Instance?.SetCamera();
        willLoadRoutine = StartRoutine(WillLoadSteps());
    }

    public override void DidLoad()
    {
        if (didLoadRoutine is not null)
            StopRoutine(didLoadRoutine);
        didLoadRoutine = StartRoutine(DidLoadSteps());
    }

    public override void Deinitialize()
    {
        Unbind(Event.Channel((int)GameEventIDs.LoadTerrainFinish), OnTerrainLoaded);
        gameHud?.Dispose();
    }

    /// <summary>The room's path grid is ready: the display takes the goal and what the run carried.</summary>
    public void OnTerrainLoaded()
    {
        gameHud?.Init();
        if (selfContext is null || gameHud is null)
            return;
        if (selfContext.From == GameBoot.FirstScene)
            Reg.PlatformAPI.HidePlatformSplash();
        gameHud.AddCoins = selfContext.AddCoins;
        gameHud.AddDiamonds = selfContext.AddDiamonds;
        gameHud.BoxIds.AddRange(selfContext.BoxIds);
    }

    /// <summary>The back key goes to the dialogs first; with none open it asks whether to quit.</summary>
    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.Escape))
            OnEscape();
    }

    protected override void OnDestroy()
    {
        if (willLoadRoutine is not null)
            StopRoutine(willLoadRoutine);
        if (didLoadRoutine is not null)
            StopRoutine(didLoadRoutine);
    }

    private IEnumerator WillLoadSteps()
    {
        yield return null;
        roomManager?.InitMap();
        // A layout given from the debug console serves one level only, built or not.
        Vesk.DebugConsole.DebugConsole.levelJsonStr = "";
        yield return null;
        if (roomManager is not { HasRoom: true })
        {
            willLoadRoutine = null;
            yield break;
        }
        roomManager.LoadPlayer();
        if (roomManager.player.Alive())
            GameCamera.current?.InitTarget(roomManager.player!.Transform);
        yield return null;
        if (GameCamera.current?.gameCamera is { } camera)
            LazyLoadManager.Active?.Init(camera);
        roomManager.StartElectricSawWeapon();
        willLoadRoutine = null;
    }

    private IEnumerator DidLoadSteps()
    {
        if (roomManager is not { HasRoom: true })
        {
            LeaveUnplayable("has no room to play");
            yield break;
        }
        if (!roomManager.player.Alive())
        {
            LeaveUnplayable("has no hero to play with");
            yield break;
        }
        roomManager.LoadMapFinish();
        yield return null;
        roomManager.InitLevelType();
        yield return null;
        gameHud?.ShowSettingButton();
        roomManager.player?.InitComboSkill();
        roomManager.StartPyramidLaser();
        yield return null;
        LazyLoadManager.Active?.StartActiveBehaviorTree();
        Opening();
        didLoadRoutine = null;
    }

    public const float WeakStartHealth = 50f;
    public const int AddHpPropLevel = 5;

    /// <summary>Starting item ids and the prop each gives.</summary>
    private static readonly Dictionary<int, AdPropType> StartingProps = new()
    {
        [1005] = AdPropType.AddHpTool,
        [1006] = AdPropType.AddMoveSpeedTool,
        [1007] = AdPropType.AddHpToolSmall,
    };

    /// <summary>
    /// The level's opening: the banner names the level as it begins, after the level-skill offer when one is
    /// due; the first level of a streak may also put an add-health prop by a weak hero and the starting item's prop.
    /// </summary>
    private void Opening()
    {
        if (roomManager is null)
            return;
        if (SelectRewardDialog.IsOfferDue(roomManager.isRewardLevel, out var isInit))
            DialogController.ShowDialog(DialogType.SelectRewardDialog, new SelectRewardDialogContext(isInit, roomManager.ShowBanner, null), false, DialogShowOption.kStack);
        else if (GameData.WinCount == 0 || !TryShowRateUs(roomManager.ShowBanner))
            roomManager.ShowBanner();
        if (GameData.WinCount != 0 || roomManager.player is not { } hero)
            return;
        if (hero.PlayerData[Game.Hero.PropType.CurHp] < WeakStartHealth && GameData.MaxPassedLevel >= AddHpPropLevel && !roomManager.isRewardLevel)
            PlaceAddHpDialogProp(hero);
        if (selfContext?.IdList is { Count: > 0 } ids && StartingProps.TryGetValue(ids[0], out var type))
            hero.AddTool(type, new AdPropInfo(), false);
    }

    public const string RateUsShownKey = "RateUsDialog";
    public const string RateUsLevelKey = "RateUsDialogLevel";
    public const string RateUsStarsKey = "player_rate_us_star";
    public const string RateUs5StarShownKey = "RateUsFor5StarDialog";
    public const int RateUsFirstLevel = 16;
    public const int RateUsLevelUnknown = 99999;
    public const int RateUs5StarGap = 2;
    public const int FiveStars = 5;

    /// <summary>
    /// Opens the rating prompt when one is due, each at most once an installation: the star prompt from level
    /// 16, and the store prompt two levels after it for a player who gave five stars. The level stands still
    /// under it, and <paramref name="closeAction"/> runs when it is gone. False when neither is due.
    /// </summary>
    public static bool TryShowRateUs(Action closeAction)
    {
        var level = GameData.CurrentLevel;
        if (level >= RateUsFirstLevel && !CPlayerPrefs.GetBool(RateUsShownKey, false))
        {
            CPlayerPrefs.SetBool(RateUsShownKey, true);
            CPlayerPrefs.SetInt(RateUsLevelKey, level);
            CPlayerPrefs.Save();
            DialogController.ShowDialog(DialogType.RateUsDialog, new RateUsDialogContext(closeAction), false, DialogShowOption.kStack);
            return true;
        }
        if (!CPlayerPrefs.GetBool(RateUs5StarShownKey, false) && CPlayerPrefs.GetInt(RateUsStarsKey, 0) == FiveStars
            && CPlayerPrefs.GetBool(RateUsShownKey, false) && level >= CPlayerPrefs.GetInt(RateUsLevelKey, RateUsLevelUnknown) + RateUs5StarGap)
        {
            CPlayerPrefs.SetBool(RateUs5StarShownKey, true);
            CPlayerPrefs.Save();
            DialogController.ShowDialog(DialogType.RateUsFor5StarDialog, new RateUsFor5StarDialogContext(closeAction), false, DialogShowOption.kStack);
            return true;
        }
        return false;
    }

    /// <summary>The add-health prop on a random piece the hero can stop on among the eight around its cell.</summary>
    private void PlaceAddHpDialogProp(Game.Hero.Player hero)
    {
        if (addHpDialogProp is null || roomManager is null)
            return;
        var at = hero.Transform.Position;
        var cell = new Game.Map.VectorTwoInt((int)at.X, (int)at.Y);
        var pieces = RoomGenerator.Instance.GetTerrainMonoByMono(cell, 1, default)
            .Where(p => Ids.CanStopMove(p.TileId) && (p.TilePos.x, p.TilePos.y) != (cell.x, cell.y))
            .ToList();
        if (pieces.Count == 0)
            return;
        CameraUtil.PropType = AdPropType.AddHpDialog;
        var prop = GameObject.Instantiate(addHpDialogProp);
        prop.Transform.Position = pieces[hero.propRandom.Range(0, pieces.Count)].Transform.Position with { Z = 0f };
    }

    /// <summary>The level's room or hero cannot be built: one message, what the run carried is paid, then home; nothing else stored changes.</summary>
    private void LeaveUnplayable(string problem)
    {
        if (leavingUnplayable)
            return;
        leavingUnplayable = true;
        Log.Error($"Level {GameData.CurrentLevel} {problem}; the player goes home.");
        DialogController.ShowDialog(DialogType.Toast, new ToastContext(LocalizedText.Format(RoomMissingKey, GameData.CurrentLevel)), false, DialogShowOption.kStack);
        var coins = selfContext?.AddCoins ?? 0;
        var gems = selfContext?.AddDiamonds ?? 0;
        RunEnd.Pay(coins, gems);
        Timer.ScheduleRealtime(RoomMissingSeconds, () => SceneHelper.GotoHomeScene(coins, gems), this);
    }
}
