using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.Particles;
using Engine.Tweens;
using Engine.UI;
using Game.Core.Data;
using Game.Core.Framework;
using Game.Core.Framework.Storage;
using Game.Hero;
using Game.Hero.AdProps;
using Game.Map;
using Game.Shell.Counters;
using Game.Shell.Dialogs;
using Game.Shell.VisualEffects;
using Event = Quellin.Event;
using Text = Engine.UI.Text;

using Timer = Game.Core.Framework.Timer;

namespace Game.Level;

/// <summary>
/// The level's heads-up display and the keeper of its goal: it chooses the goal from what the room holds,
/// shows its icon and progress, and advances it with every kill and goal pickup until the level is won. It
/// also shows the hero's health, the coins collected, the kill-power gauge and the pause button, plays the
/// banners and the hero's entry, death and "found" effects, and runs the win, loss and revive.
/// </summary>
public partial class GameHUD : MonoSingleton<GameHUD>, IRoomDisplay
{
    public const string CurrentCollectCoinKey = "current_collect_coin";
    public const string CurrentRemainingHpKey = PrefKeys.CURRENT_REMAINING_HP;
    public const string GuideUIPath = "View/UIView/GuideUI";
    public const string LableUIViewPath = "View/UIView/LableUIView";
    public const string BossBannerPath = "View/UIView/BossBanner";
    public const string RewardBannerPath = "View/UIView/RewardBanner";
    public const string EnterEffectPath = "View/UIView/GameEnterEffect_New";
    public const string OverEffectPath = "View/UIView/GameOverEffect";
    public const string GuidePanelPath = "View/UIView/GuidePanel";
    public const string ProgressFormat = "{0}/{1}";
    public const string NormalPortraitSuffix = "/Normal";
    public const float KillGoalDone = 0.99f;
    public const float ProgressPop = 1.35f;
    public const float ProgressPopSeconds = 0.1f;
    public const float EffectSeconds = 2f;
    public const float FoundFadeSeconds = 0.5f;
    public const float HighHealth = 0.8f;
    public const float MiddleHealth = 0.4f;
    public const float GaugeScale = 0.03125f;
    public const float GaugeBase = 0.49f;
    public const int FirstLevelWithPause = 3;

    public RectTransform? selfRectTransform;
    public Button? pauseButton;
    public Image? passNormalLevelImg;
    public Image? passTaskLevelImg;
    public GameObject? normalLevelObj;
    public GameObject? taskLevelImgObj;
    public Transform? passTargetParent;
    public Text? passLevelText;
    public RectTransform? timeLimitGroup;
    public Text? timeLimitText;
    public Sprite? diamondSprite;
    public Sprite? monsterSprite;
    public SliderFade? hpBar;
    public Text? hpText;
    public Image? findPlayer;
    private Tween? findPlayerFade;
    public AnimationCurve playerGetDamageCurve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);

    /// <summary>The health bar's fill colours: high, middle, low.</summary>
    public Color[] hpSprites = new Color[3];

    public Image? killMonsterPower;

    /// <summary>The flames round the kill-power dial while the combo runs.</summary>
    public ParticleSystem? fireParticle;

    /// <summary>The collected-coin counter.</summary>
    public Text? coinText;

    /// <summary>The first level's tutorial overlay, made by <see cref="Init"/>.</summary>
    public GuideUI? guide;
    public RewardLevelBannerAnim? rewardLevelBannerAnim;
    public Image? hpBarImage;
    public Transform? groundTransform;
    public Image? darkMaskImg;
    public Transform? UICenter;
    public ShowItemAnim? showItemAnim;

    public int AddCoins;
    public int AddDiamonds;
    public List<int> BoxIds = new();
    public int currentCoin;
    public SuccessType mySuccessType;
    public int monstersCount;
    public int bountyMonstersCount;
    public bool isGameOver;
    public float successProgress;
    public int girlCount = -1;
    public int letterCount = -1;
    public int crystalBallCount = -1;

    bool IRoomDisplay.isGameOver => isGameOver;

    Transform? IRoomDisplay.UICenter => UICenter;

    Image? IRoomDisplay.darkMaskImg => darkMaskImg;

    ParticleSystem? IRoomDisplay.fireParticle => fireParticle;

    private Sequence? progressTween;
    private Sequence? passTargetSeq;
    private Tweener<int>? coinTween;
    private bool initialised;
    private bool merchantOffered;

    protected override void Awake()
    {
        base.Awake();
        Bind(pauseButton, OnPauseClick);
        timeLimitGroup?.GameObject.SetActive(false);
    }

    /// <summary>Readies the display once the room's path grid is ready: the goal, its first progress, the health and the label layer. The pause button answers from the start.</summary>
    public void Init()
    {
        if (initialised)
            return;
        initialised = true;
        if (GameData.CurrentLevel == 1 && GameHost.Require().Assets.HasTemplate(GuideUIPath))
        {
            guide = Resources.Instantiate(GuideUIPath, Transform)?.GetComponent<GuideUI>();
            guide?.Init();
        }
        Bind(Event.Channel((int)GameEventIDs.PLAYER_DIE), OnPlayerDie);
        Bind(Event.Channel((int)GameEventIDs.PLAYER_RESPAWN_UPDATE_VIEW), OnPlayerRespawnView);
        currentCoin = CPlayerPrefs.GetInt(CurrentCollectCoinKey, 0);
        ShowCoin(currentCoin);
        ChooseSuccessType();
        InitGoalIcon();
        var registry = RoomManager.Instance;
        monstersCount = registry?.monsters.Count ?? 0;
        bountyMonstersCount = registry?.GetBountyMonstersCount() ?? 0;
        isGameOver = false;
        UpdateSuccessCondition(mySuccessType);
        if (hpBarImage is not null)
            hpBarImage.Color = hpSprites[0];
        if (Hero is { } hero)
            SetHpText(hero.PlayerData);
        Timer.ScheduleFrames(1, static () => Resources.Instantiate(LableUIViewPath), this);
        ChangeHp();
    }

    /// <summary>The first goal the room holds, by priority: girl, letter, crystal ball, bounty monsters, diamonds, monsters.</summary>
    public void ChooseSuccessType()
    {
        var registry = RoomManager.Instance;
        if (registry is null)
            return;
        mySuccessType = registry.GetGirlItemsCount() > 0 ? SuccessType.Girl
            : registry.GetLetterItemsCount() > 0 ? SuccessType.Letter
            : registry.GetCrystalBallItemsCount() > 0 ? SuccessType.CrystalBall
            : registry.GetBountyMonstersCount() > 0 ? SuccessType.BountyMonsters
            : registry.GetDiamondItemsCount() > 0 ? SuccessType.CollectDiamonds
            : registry.monsters.Count > 0 ? SuccessType.KillMonsters
            : SuccessType.None;
    }

    /// <summary>The goal's icon: the hunted monster's portrait on a bounty task's level, else a diamond on a diamond level, a guard on a level with monsters.</summary>
    public void InitGoalIcon()
    {
        if (BountyPortrait(GameData.CurrentLevel) is { } portrait)
        {
            if (passTaskLevelImg is not null)
                passTaskLevelImg.Sprite = portrait;
            normalLevelObj?.SetActive(false);
            taskLevelImgObj?.SetActive(true);
            return;
        }
        var registry = RoomManager.Instance;
        if (passNormalLevelImg is not null && registry is not null)
        {
            if (registry.GetDiamondItemsCount() > 0)
                passNormalLevelImg.Sprite = diamondSprite;
            else if (registry.monsters.Count > 0)
                passNormalLevelImg.Sprite = monsterSprite;
        }
        normalLevelObj?.SetActive(true);
        taskLevelImgObj?.SetActive(false);
    }

    /// <summary>Advances the level's goal (a goal of another kind is ignored); a met goal wins the level, else the text pops.</summary>
    public void UpdateSuccessCondition(SuccessType type)
    {
        if (type != mySuccessType || RoomManager.Instance is not { } registry)
            return;
        progressTween?.Kill();
        progressTween = null;
        var killed = monstersCount - registry.monsters.Count;
        bool met;
        switch (type)
        {
            case SuccessType.KillMonsters:
                if (monstersCount != 0)
                    successProgress = (float)killed / monstersCount;
                SetProgressText(killed, monstersCount);
                met = successProgress > KillGoalDone;
                break;
            case SuccessType.CollectDiamonds:
                var collected = registry.GetCollectDiamondItemsCount();
                var all = registry.GetDiamondItemsCount();
                if (all != 0)
                    successProgress = (float)collected / all;
                SetProgressText(collected, all);
                met = collected >= all;
                break;
            case SuccessType.Girl:
                met = AdvancePickupGoal(ref girlCount, registry.GetGirlItemsCount(), killed);
                break;
            case SuccessType.Letter:
                met = AdvancePickupGoal(ref letterCount, registry.GetLetterItemsCount(), killed);
                break;
            case SuccessType.CrystalBall:
                met = AdvancePickupGoal(ref crystalBallCount, registry.GetCrystalBallItemsCount(), killed);
                break;
            case SuccessType.BountyMonsters:
                var left = registry.GetBountyMonstersCount();
                SetProgressText(bountyMonstersCount - left, bountyMonstersCount);
                met = left == 0;
                break;
            default:
                return;
        }
        if (met)
        {
            // A reward level is won through the merchant its met goal brings; without one it is won at once.
            if (!registry.isRewardLevel || !OfferMerchant())
                WinGame();
            return;
        }
        if (passLevelText is not null)
        {
            var label = passLevelText.Transform;
            progressTween = new Sequence().SetTarget(label)
                .Append(label.ScaleTo(ProgressPop, ProgressPopSeconds).SetEase(Ease.InSine))
                .Append(label.ScaleTo(1f, ProgressPopSeconds).SetEase(Ease.InSine));
        }
    }

    /// <summary>Puts the merchant's prop near the hero once, its close winning the level; false when no prop could be put.</summary>
    private bool OfferMerchant()
    {
        if (merchantOffered)
            return true;
        merchantOffered = Hero?.AddTool(AdPropType.MysteryMan, new AdPropInfo { winAction = WinGame }, false) is not null;
        return merchantOffered;
    }

    /// <summary>Shows the hero's health, picks the bar's colour by its share and stores it as the health the next level starts with.</summary>
    public void ChangeHp()
    {
        if (Hero is not { } hero)
        {
            CPlayerPrefs.SetFloat(CurrentRemainingHpKey, 0f);
            return;
        }
        var data = hero.PlayerData;
        var max = data[PropType.MaxHp];
        var r = max > 0f ? data[PropType.CurHp] / max : 0f;
        if (hpBar is not null)
            hpBar.Value = r;
        if (hpBarImage is not null)
            hpBarImage.Color = hpSprites[r > HighHealth ? 0 : r > MiddleHealth ? 1 : 2];
        SetHpText(data);
        CPlayerPrefs.SetFloat(CurrentRemainingHpKey, data[PropType.CurHp]);
        CPlayerPrefs.Save();
    }

    /// <summary>The pause button shows from level 3 on.</summary>
    public void ShowSettingButton() => pauseButton?.GameObject.SetActive(GameData.CurrentLevel >= FirstLevelWithPause);

    /// <summary>Pauses the level under the pause dialog, which holds the game still while it is open; nothing once the level is over.</summary>
    public void OnPauseClick()
    {
        if (isGameOver)
            return;
        DialogController.ShowDialog(PauseDialog.DialogId, new PauseDialogContext(LevelSkillManager.Instance?.totalSkillModels ?? new()), false, DialogShowOption.kStack);
    }

    /// <summary>True when a live monster came from one of the reward-level spawners.</summary>
    public static bool CheckIsRewardLevel() =>
        RoomManager.Instance is { } registry && registry.monsters.Exists(m => m.Alive() && m.ID is >= RoomManager.FirstRewardMonsterId and < RoomManager.FirstRewardMonsterId + RoomManager.RewardMonsterIdCount);

    /// <summary>Whether this level shows a chest: the chance is rolled afresh, and a level ending in 0 or 5 never does.</summary>
    public static bool IsCollectBox()
    {
        var level = GameData.CurrentLevel;
        return ILevelProgression.Current?.CanDropChest(level) == true && level % 5 != 0;
    }

    public void ShowBossLevel() => ShowBanner(BossBannerPath);

    public void ShowRewardLevel() => ShowBanner(RewardBannerPath);

    /// <summary>The hero's entry effect; when it ends the goal widget pulses.</summary>
    public void PlayerInsideAnim()
    {
        var effect = FollowHeroEffect(EnterEffectPath);
        Timer.Schedule(EffectSeconds, () =>
        {
            if (effect.Alive())
                Destroy(effect!);
            PlayPassTargetShowAnim();
        }, this);
    }

    /// <summary>Pulses the goal widget.</summary>
    public void PlayPassTargetShowAnim()
    {
        passTargetSeq?.Kill();
        if (passTargetParent is null)
            return;
        var target = passTargetParent;
        passTargetSeq = new Sequence().SetTarget(target)
            .Append(target.ScaleTo(1.2f, 0.3f))
            .Append(target.ScaleTo(1f, 0.2f))
            .Append(target.ScaleTo(1.2f, 0.2f))
            .Append(target.ScaleTo(1f, 0.13f));
    }

    /// <summary>The hero's death effect, gone after two seconds.</summary>
    public void PlayerOutsideAnim()
    {
        var effect = FollowHeroEffect(OverEffectPath);
        if (effect is not null)
            Timer.Schedule(EffectSeconds, () => Destroy(effect), this);
    }

    /// <summary>Flashes the found-the-hero overlay.</summary>
    public void FindPlayerAnim()
    {
        if (findPlayer is null)
            return;
        findPlayer.SetAlpha(0f);
        // One fade, kept and played again each time the hero is found.
        if (findPlayerFade is { IsActive: true })
            findPlayerFade.Restart();
        else
            findPlayerFade = findPlayer.FadeTo(1f, FoundFadeSeconds).SetEase(playerGetDamageCurve).SetAutoKill(false);
    }

    /// <summary>Counts the collected coins up by the amount over the duration.</summary>
    public void ChangeCoin(int amount, float duration)
    {
        // The count before lands at its end first; one count is kept and played again from where the coins stand.
        coinTween?.Complete();
        var target = currentCoin + amount;
        if (coinTween is { IsActive: true } && coinTween.Duration == duration)
        {
            coinTween.ChangeValues(currentCoin, target).Restart();
            return;
        }
        coinTween?.Kill();
        coinTween = Tween.To(() => currentCoin, v =>
        {
            currentCoin = v;
            ShowCoin(v);
        }, target, duration).SetTarget(this).SetAutoKill(false);
    }

    /// <summary>Opens a hint's callout over the display for the point; false when there is no callout to open.</summary>
    public bool ShowGuidePanel(Vector3 position, GuideConfigModel row, int guideId)
    {
        if (!GameHost.Require().Assets.HasTemplate(GuidePanelPath) || Resources.Instantiate(GuidePanelPath, Transform)?.GetComponent<GuidePanel>() is not { } panel)
            return false;
        panel.ShowGuidePanel(position, row, guideId);
        return true;
    }

    /// <summary>The portrait of the bounty task whose description names the level first; none on other levels.</summary>
    private static Sprite? BountyPortrait(int level) =>
        ILevelProgression.Current?.BountyIcon(level) is { } icon ? Game.Shell.Art.TableIcons.Find(icon + NormalPortraitSuffix) : null;

    /// <summary>Shows nothing: gained buffs are not announced.</summary>
    public void AddSkillTip(string text) => _ = text;

    public void InitCountDown(int seconds)
    {
        timeLimitGroup?.GameObject.SetActive(true);
        UpdateCountDown(seconds);
    }

    public void UpdateCountDown(int seconds)
    {
        if (timeLimitText is not null)
            timeLimitText.Value = seconds.ToString(CultureInfo.InvariantCulture) + "s";
    }

    public void CloseCountDown() => timeLimitGroup?.GameObject.SetActive(false);

    /// <summary>Lets go of the events, the pause button and the running effects when the level is left.</summary>
    public void Dispose()
    {
        Unbind();
        showItemAnim?.Dispose();
        passTargetSeq?.Kill();
    }

    /// <summary>The combo gauge follows the hero's kill power.</summary>
    protected override void FixedUpdate()
    {
        if (Hero is { } hero && killMonsterPower is not null)
            killMonsterPower.FillAmount = hero.KillMonsterPower * GaugeScale + GaugeBase;
    }

    protected override void OnDestroy()
    {
        Dispose();
        progressTween?.Kill();
        coinTween?.Kill();
    }

    private static Player? Hero => RoomManager.Instance?.player is { } hero && hero.Alive() ? hero : null;

    /// <summary>A girl, letter or crystal ball taken: the text counts it against one, the reported progress is the monsters' share killed.</summary>
    private bool AdvancePickupGoal(ref int count, int registered, int killed)
    {
        count++;
        successProgress = monstersCount == 0 ? 1f : (float)killed / monstersCount;
        SetProgressText(count, 1);
        return count >= registered;
    }

    private void SetProgressText(int done, int of)
    {
        if (passLevelText is not null)
            passLevelText.Value = string.Format(CultureInfo.InvariantCulture, ProgressFormat, done, of);
    }

    private void SetHpText(PlayerData data)
    {
        if (hpText is not null)
            hpText.Value = string.Format(CultureInfo.InvariantCulture, ProgressFormat, data.hp, data.maxHP);
    }

    private void ShowCoin(int amount)
    {
        if (coinText is not null)
            coinText.SetNumber(amount);
    }

    private void ShowBanner(string path)
    {
        rewardLevelBannerAnim = Resources.Instantiate(path, Transform)?.GetComponent<RewardLevelBannerAnim>();
        rewardLevelBannerAnim?.ShowAnim();
    }

    /// <summary>A level effect that stays on the hero, under the ground layer; none without the template.</summary>
    private GameObject? FollowHeroEffect(string path)
    {
        var effect = Resources.Instantiate(path, groundTransform);
        if (effect is null)
            return null;
        if (Hero is { } hero)
        {
            effect.Transform.Position = hero.Transform.Position;
            (effect.GetComponent<FollowTarget>() ?? effect.AddComponent<FollowTarget>()).target = hero.Transform;
        }
        return effect;
    }
}
