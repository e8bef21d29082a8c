using System.Collections;
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Commerce.Ads;
using Game.Commerce.CrossPromo;
using Game.Commerce.Currency;
using Game.Commerce.Energy;
using Game.Commerce.Shop;
using Game.Core.Data;
using Game.Core.Framework;
using Game.Core.Framework.Storage;
using Game.Core.Host;
using Game.Hero;
using Game.Hero.Skills;
using Game.Map;
using Game.Map.Pool;
using Game.Meta.Bounty;
using Game.Meta.Chapters;
using Game.Meta.Tabs;
using Game.Shell;
using Game.Shell.Audio;
using Game.Shell.Dialogs;
using Game.Shell.Localization;
using Game.Shell.Scenes;
using Task;
using Text = Engine.UI.Text;
using Timer = Game.Core.Framework.Timer;

namespace Game.Meta.Home;

/// <summary>
/// The controller of the home scene: clears what the last run left, shows the chapter map with the tabs and
/// bars around it, credits what the arriving context carries, preloads the next level and refills energy.
/// </summary>
public sealed class HomeController : BaseController<HomeContext>
{
    public const string FirstEnterHomeKey = "first_enter_home";
    public const string WatchVideoTimeKey = "watch_video_time";
    public const string TodayWatchVideoCountKey = PrefKeys.TODAY_WATCH_VIDEO_COUNT;
    public const string CurrentPlayerIndexKey = "current_player_index";
    public const string HomeMusic = "BGM_Home";
    public const float HomeMusicVolume = 0.85f;
    public const string HpFullToast = "Hp is full!";
    public const int ShopGemsPage = 1;
    public const int ShopCoinsPage = 2;
    public const int ShopActionId = 5;
    public const int NewMissionGuideId = 4;
    public const int NewMissionGuideLevel = 2;
    /// <summary>A level's coins fly in from right of the screen's centre, its gems from the centre itself (reference pixels).</summary>
    public static readonly Vector2 CoinFlyInFrom = new(280f, 0f);

    public Button? shopButton;
    public Button? shopCoinButton;
    public Button? hpButton;
    public Button? settingButton;
    public Button? playButton;
    public Text? levelText;
    public BottomBar? bottomBar;
    public RectTransform? view;
    public ChapterList? chapterList;
    public GameObject? chapterListShadow;
    public GameObject? hpGroup;
    public GameObject? holderA;
    public GameObject? holderB;
    public GameObject? logo;

    /// <summary>The hand that leads a player who has passed level 2 to the new missions, once.</summary>
    public Template? newMissionGuide;

    /// <summary>The level the arrival interstitial was asked for with, or none when it was not asked for.</summary>
    public int? returnInterstitialLevel;

    public override void Initialize()
    {
        HealthPointController.Instance?.Init();
        LevelSkillManager.Instance?.ResetSkill();
        PlayerSkill.Instance?.Dispose();
        hpGroup?.SetActive(true);
        holderA?.SetActive(true);
        holderB?.SetActive(true);
        RefreshLevelText();
        CPlayerPrefs.SetInt(FirstEnterHomeKey, CPlayerPrefs.GetInt(FirstEnterHomeKey, 0) + 1);
        DailyReset();
        Bind(playButton, OnPlayClick);
        Bind(settingButton, OnSettingClick);
        Bind(shopButton, OnShopClick);
        Bind(shopCoinButton, OnShopCoinClick);
        Bind(hpButton, OnHpClick);
        BottomBar.SetCurrentIndex(BottomBar.HomeItem);
        Bind(Reg.OnLanguageChanged.Channel(EventName.CHANGE_LANGUAGE), _ => RefreshLevelText());
        if (AudioController.Instance.Alive())
            AudioController.Instance!.PlayBackgroundMusic(HomeMusic, HomeMusicVolume, true);
        Timer.ScheduleFrames(1, ShowReturnInterstitial, this);
    }

    public override void WillLoad()
    {
        GameData.WinCount = 0;
        GameData.ReviveCount = 1;
        ShowChapterList();
        if (selfContext?.From == GameBoot.FirstScene)
            Reg.PlatformAPI.HidePlatformSplash();
        Quellin.Event.Post((int)GameEventIDs.CheckTabButtonsOpen);
    }

    public override void DidLoad()
    {
        if (GameTaskController.Ins.lastBountyTask is not null)
        {
            ReopenBountyDialog();
            BottomBar.SetCurrentIndex(BottomBar.BountyItem);
        }
        ShowContextRewards();
        Timer.ScheduleFrames(1, ShowNewMissionGuide, this);
        StartRoutine(PreloadNextLevel());
        RefillEnergy();
        TransferFlowAdManager.PreLoadImageList();
    }

    public override void Deinitialize() => Unbind();

    /// <summary>With level 2 just passed and the hint not seen, the new-missions hand comes over the home screen.</summary>
    public void ShowNewMissionGuide()
    {
        if (GameData.MaxPassedLevel != NewMissionGuideLevel || !GuideManager.NeedShowGuide(NewMissionGuideId) || newMissionGuide is null)
            return;
        GameObject.Instantiate(newMissionGuide, view).GetComponent<Dialogs.NewMissionGuide>()?.Init(NewMissionGuideId);
    }

    /// <summary>The back key opens the quit question unless a dialog takes it.</summary>
    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.Escape))
            OnEscape();
    }

    public void RefreshLevelText()
    {
        if (levelText is not null)
            levelText.Value = LocalizedText.Format(LocalizedConstant.other_level, GameData.CurrentLevel);
    }

    /// <summary>Once a calendar day: the date is stored and the day's video count starts again.</summary>
    public static void DailyReset()
    {
        var stored = CPlayerPrefs.HasKey(WatchVideoTimeKey) ? CPlayerPrefs.GetDateTime(WatchVideoTimeKey, DateTime.MinValue) : DateTime.MinValue;
        var now = GameClock.LocalNow;
        if (stored != DateTime.MinValue && TimeUtil.CalculateDays(now, stored) <= 0)
            return;
        CPlayerPrefs.SetDateTime(WatchVideoTimeKey, now);
        CPlayerPrefs.SetInt(TodayWatchVideoCountKey, 0);
        CPlayerPrefs.Save();
    }

    public void ShowChapterList()
    {
        logo?.SetActive(false);
        playButton?.GameObject.SetActive(false);
        chapterList?.GameObject.SetActive(true);
        chapterListShadow?.SetActive(true);
        chapterList?.InitData();
    }

    /// <summary>The coins and gems the run's end paid fly in; the counters catch up as they land.</summary>
    public void ShowContextRewards()
    {
        var context = selfContext;
        if (context is null || (context.AddDiamonds <= 0 && context.AddCoins <= 0))
            return;
        if (context.AddDiamonds <= 0)
        {
            AddCreditsAction.ShowCredits(context.AddCoins, CurrencyFlyIn.FromScreenCentre());
            return;
        }
        AddCreditsAction.ShowCredits(context.AddCoins, CurrencyFlyIn.FromScreenCentre(CoinFlyInFrom));
        AddDiamondsAction.ShowDiamonds(context.AddDiamonds, CurrencyFlyIn.FromScreenCentre());
    }

    /// <summary>Offers the arrival interstitial, judged by the level just reached; none on the way in from start-up.</summary>
    public void ShowReturnInterstitial()
    {
        var level = GameData.CurrentLevel;
        if (selfContext is not null)
        {
            if (selfContext.IsWin)
                level = GameData.CurrentLevel - 1;
            if (selfContext.From == GameBoot.FirstScene)
                return;
        }
        returnInterstitialLevel = level;
        InterstialAdHelper.ShowAd(this, level);
    }

    public void ReopenBountyDialog() =>
        DialogController.ShowDialog(DialogType.DarkTransferDialog, new DarkTransferContext(() =>
            BountyDialog.ShowDialog(new BountyDialogContext { playShowAnim = false, playOpenSound = false })), false, DialogShowOption.kStack);

    /// <summary>Preloads the room of the current level and the templates of its pieces, a step per frame.</summary>
    public IEnumerator PreloadNextLevel()
    {
        yield return new WaitForEndOfFrame();
        yield return new WaitForEndOfFrame();
        _ = CPlayerPrefs.GetInt(CurrentPlayerIndexKey, 0);
        yield return new WaitForEndOfFrame();
        var room = new RoomModel(1, 1, GameData.CurrentLevel);
        GameModelManager.Instance.PreloadRoomData(room);
        yield return new WaitForEndOfFrame();
        var layout = GameModelManager.Instance.GetRoomData(room);
        if (layout is not null)
            TerrainCacheManager.Ensure().PreloadTerrain(layout);
    }

    /// <summary>Energy back to its cap on every arrival, announced with "update_hp".</summary>
    public static void RefillEnergy()
    {
        var energy = HealthPointController.Instance;
        if (!energy.Alive())
            return;
        energy!.SetHeartCount(energy.HpMaxCount + energy.LoadHeartCount(), false);
        Reg.EventDispatcher.DispatchEventWith(EventName.UPDATE_HP, energy.HpMaxCount);
    }

    public void OnPlayClick()
    {
        LevelStart.StartLevel(GameData.CurrentLevel);
    }

    public void OnSettingClick() => DialogController.ShowDialog(DialogType.SettingDialog, null, false, DialogShowOption.kStack);

    public void OnShopClick() => OpenShop(ShopGemsPage);

    public void OnShopCoinClick() => OpenShop(ShopCoinsPage);

    public void OnHpClick()
    {
        var energy = HealthPointController.Instance;
        if (energy.Alive() && energy!.HpCount < energy.HpMaxCount)
            DialogController.ShowDialog(DialogType.AddHpDialog, new AddHpDialogContext(false), false, DialogShowOption.kStack);
        else
            DialogController.ShowDialog(DialogType.Toast, new ToastContext(HpFullToast), false, DialogShowOption.kStack);
    }

    private static void OpenShop(int page) => ShopDialog.ShowBehindDarkTransfer(page, ShopActionId);
}
