/*
 * Holds the table of flows that crash trials run, with the helpers its rows share. A row first
 * stores a player's state through the game's own preferences, then drives the running game from
 * the home screen through a Driver, and last compares the ledgers before and after. Steps taken
 * ahead of Driver.Ready lie outside the span in which a trial ends the game, so navigation and
 * level play usually come first. The reward is announced either by Press, right after its tap, or
 * by a condition handed to Ready that is checked after each frame.
 */
using Engine;
using Equipments;
using Game.Commerce.Currency;
using Game.Commerce.Energy;
using Game.Commerce.Shop;
using Game.Core.Data;
using Game.Core.Framework.Files;
using Game.Core.Framework.Storage;
using Game.Hero.AdProps;
using Game.Level;
using Game.Map.Characters;
using Game.Meta.Chapters;
using Game.Meta.Chests;
using Game.Meta.Equipment;
using Game.Meta.Tabs;
using Game.Meta.Talents;
using Game.Shell.Dialogs;
using Game.Shell.Scenes;
using LevelBot;
using Task;
using Vesk.TaskSystem;

namespace CrashTrial;

/// <summary>Every paying flow the trials play, each seeded, pressed and judged as its row says.</summary>
public static class Flows
{
    /// <summary>
    /// The lowest bounty id that StoreBounties writes. The judging lambdas spell out "task.7" and
    /// "task.8", so those keys must move along with this number.
    /// </summary>
    private const int FirstBounty = 7;
    /// <summary>
    /// The chest row seeds the level before this one as the highest passed, and works out the
    /// expected coins from this level's bonus.
    /// </summary>
    private const int ChestLevel = 12;
    private const int ChestMultiple = 4;
    /// <summary>
    /// Zero-based index into the shop's coin items. The 15000 coins and 250 gems the exchange row
    /// expects belong to this entry.
    /// </summary>
    private const int ExchangeRow = 2;

    /// <summary>Game seconds between ready and the paying press, so that some trials end the game before it.</summary>
    private const float LeadIn = 0.5f;

    /// <summary>
    /// In each judging lambda b is the ledger before the flow and a the one after it. The number
    /// after the description is the window in game seconds. A row's name also names its trial
    /// folder and is passed to the child process, so it must be unique and fit for a path.
    /// </summary>
    public static readonly IReadOnlyList<Flow> All = new Flow[]
    {
        new("talent", "a talent draw on the talent screen", 4.5f,
            () => Seed(maxPassed: 4, coins: 10000),
            d =>
            {
                d.Tap(Driver.Home!.bottomBar!.bottomItemList[BottomBar.TalentItem].button);
                var view = d.Dialog<TalentShowView>();
                // Pins the draw to one outcome. A trial's ledger is compared with that of the
                // reference run, and a draw that differed between the two would match neither
                // before nor after.
                TalentManager.Instance.randomSource = static () => 0;
                Press(d, view._buyBtn);
            },
            (b, a) => a.Number("coins") == b.Number("coins") - 500 && Sum(a, "talent.") == Sum(b, "talent.") + 1),

        new("bounty", "a done bounty's reward taken on the bounty page", 4f,
            () =>
            {
                Seed(maxPassed: 25);
                StoreBounties(done: FirstBounty);
            },
            d =>
            {
                // Ready comes ahead of the tab tap because opening the page is itself what takes
                // the reward; no further button is pressed. Earned is said on the frame the stored
                // bounty turns to Collect.
                d.Ready(() => TaskState(FirstBounty) == EPlayerTaskState.Collect);
                d.Tap(Driver.Home!.bottomBar!.bottomItemList[BottomBar.BountyItem].button);
                d.Seconds(d.Window + Flow.Tail);
            },
            (b, a) => a.Number("coins") == b.Number("coins") + 600 && a.Number("gems") == b.Number("gems") + 10
                      && a.Fields["task.7"] == nameof(EPlayerTaskState.Collect)),

        new("exchange", "gems exchanged for coins in the shop", 3.5f,
            () => Seed(maxPassed: 4, coins: 0, gems: 1000),
            d =>
            {
                d.Tap(Driver.Home!.shopCoinButton);
                var shop = d.Dialog<ShopDialog>();
                Press(d, shop.shopCoinsItems[ExchangeRow].buyButton);
            },
            (b, a) => a.Number("coins") == b.Number("coins") + 15000 && a.Number("gems") == b.Number("gems") - 250),

        new("chest", "a level-clear chest's coins collected", 3.5f,
            () => Seed(maxPassed: ChestLevel - 1),
            d =>
            {
                // Opens the chest's dialog directly instead of winning level 12 for it. The
                // multiple of 4 is applied to that level's bonus, which is the gain the row
                // checks.
                ClearBoxReward.Show(new DropChestReward { type = ChestRewardType.Coin, subValue = ChestMultiple }, ChestLevel);
                var chest = d.Dialog<ClearBoxRewardDialog>();
                d.Seconds(1f);
                Press(d, chest.collectButton);
            },
            (b, a) => a.Number("coins") == b.Number("coins") + ChestMultiple * StrategyManager.GetLevelBonus(ChestLevel)),

        new("task", "a bounty level whose hunted captain is knifed", 8f,
            () =>
            {
                Seed(maxPassed: 29);
                // With done at 0 and collectedUpTo at 7, bounty 7 alone is stored, as Collect.
                // That leaves bounty 8 as the one the level has to complete.
                StoreBounties(done: 0, collectedUpTo: FirstBounty);
            },
            d =>
            {
                var level = StartLevel(d, 30);
                // No press pays here, so the whole fight lies within the trial's span and the kill
                // decides when earned is said. The run ends half a second after that, without
                // using the row's window.
                d.Ready(() => TaskState(FirstBounty + 1) == EPlayerTaskState.Done);
                Play(d, level, () => TaskState(FirstBounty + 1) == EPlayerTaskState.Done);
                d.Seconds(0.5f);
            },
            (b, a) => a.Fields["task.8"] == nameof(EPlayerTaskState.Done) && b.Fields["task.8"] == nameof(EPlayerTaskState.Undone)),

        new("upgrade", "an item upgraded for its scroll and coins", 2f,
            () =>
            {
                Seed(maxPassed: 4, coins: 1000);
                StoreEquipment(owned: new[] { (4001, 1) }, scrolls: new[] { (4900, 1) });
            },
            d =>
            {
                var page = EquipmentPage(d);
                // The seed stores a single item, so the first entry is the one to upgrade.
                d.Tap(page.collectGoList[0].GetComponent<EquipmentItem>()!.infoBtn);
                Press(d, d.Dialog<EquipmentDialog>().upGradeBtn);
            },
            (b, a) => a.Number("coins") == b.Number("coins") - 90 && a.Fields["equip." + PrefKeys.EQUIP_HAVELIST].Contains("\"level\":2", StringComparison.Ordinal)),

        new("fusion", "three equal items fused into the next rarity", 2f,
            () =>
            {
                Seed(maxPassed: 4);
                StoreEquipment(owned: new[] { (1001, 4), (1001, 4), (1001, 4) });
            },
            d =>
            {
                d.Tap(EquipmentPage(d).FuseBtn);
                var fuse = d.Dialog<EquipmentFuseDialog>();
                // The list is copied first, so a tap that changes the dialog's items cannot break
                // the loop.
                foreach (var item in fuse.equipmentItmes.ToList())
                    d.Tap(item.infoBtn);
                Press(d, fuse.fuseBtn);
            },
            (b, a) => a.Fields["equip." + PrefKeys.EQUIP_HAVELIST].Contains("\"id\":1002", StringComparison.Ordinal)),

        new("win", "a level won, its pass stored and the next level opened", 5.5f,
            () => Seed(maxPassed: 2),
            d =>
            {
                var level = StartLevel(d, 3);
                Play(d, level, () => level.Hud.isGameOver);
                // The HUD's game over flag ends play on a loss as well as a win; the hero still
                // being in the room tells them apart.
                Driver.Require(level.Room.player is not null, "the bot lost level 3");
                // Ready is said only after the fight, so the trials fall on the storing of the
                // pass and the opening of level 4.
                d.Ready(() => GameData.MaxPassedLevel == 3);
                d.Seconds(d.Window + Flow.Tail);
            },
            (b, a) => a.Number("progress.max") == 3 && a.Number("progress.current") == 4 && a.Number("coins") == b.Number("coins")),

        new("revive", "a revive bought for gems after a death", 2f,
            () => Seed(maxPassed: 5, gems: 100),
            d =>
            {
                var level = StartLevel(d, 6);
                Play(d, level, () => level.Room.killedMonsters.Count > 0);
                StrikeDown(level);
                var offer = d.Dialog<CountDownDialog>();
                // Waits out the gem button's delay and its further seconds before Press starts the
                // span; a tap made earlier could miss the button.
                d.Seconds(CountDownDialog.GemButtonDelay + CountDownDialog.GemButtonSeconds);
                Press(d, offer.gemReviveBtn);
            },
            (b, a) => a.Number("gems") == b.Number("gems") - 20),

        new("runend", "a lost run ended on its failed screen, its carried coins paid", 3.5f,
            () => Seed(maxPassed: 2),
            d =>
            {
                var level = StartLevel(d, 3);
                Play(d, level, () => level.Room.killedMonsters.Count > 0);
                StrikeDown(level);
                // Allows 6 game seconds in place of the default 5 for the failed screen to open.
                var failed = d.Dialog<LevelFinishDialog>(6f);
                d.Seconds(1f);
                Press(d, failed.continueBtn);
            },
            (b, a) => a.Number("coins") > b.Number("coins") && a.Number("progress.max") == b.Number("progress.max")),

        new("prop", "an advert prop taken for gems, the video's desktop form", 2f,
            () => Seed(maxPassed: 2, gems: 100),
            d =>
            {
                var level = StartLevel(d, 3);
                DialogController.ShowDialog(DialogType.VideoPropDialog, new VideoPropDialogContext(AdPropType.AddMoveSpeed, level.Room.player!.Transform.Position), false, DialogShowOption.kStack);
                var offer = d.Dialog<VideoPropDialog>();
                d.Seconds(VideoPropDialog.GemButtonDelay + VideoPropDialog.GemButtonSeconds);
                Press(d, offer.expendDiamondBtn);
            },
            (b, a) => a.Number("gems") == b.Number("gems") - VideoPropDialog.GemPrice),

        new("refill", "energy refilled for gems, the video's desktop form", 2f,
            () => Seed(maxPassed: 4, gems: 100),
            d =>
            {
                // Lowers the energy in the running game, not in the seed, so the dialog opened
                // next has a count of 10 to refill.
                HealthPointController.Instance!.SetHeartCount(10);
                d.Tap(Driver.Home!.hpButton);
                var refill = d.Dialog<AddHpDialog>();
                d.Seconds(AddHpDialog.DiamondButtonDelay + 0.5f);
                Press(d, refill.diamondButton);
            },
            (b, a) => a.Number("gems") == b.Number("gems") - AddHpDialog.RefillPrice),
    };

    /// <summary>
    /// The match is exact and case-sensitive. An unknown name throws with the list of valid ones,
    /// so callers never get null.
    /// </summary>
    public static Flow Named(string name) => All.FirstOrDefault(f => f.Name == name) ?? throw new ArgumentException($"No flow named '{name}'. Flows: {string.Join(", ", All.Select(f => f.Name))}");

    /// <summary>Says ready a moment before the paying press, makes it and plays on through the window.</summary>
    private static void Press(Driver d, Component? widget)
    {
        // This condition never holds, so the check after each frame stays silent and Earned says
        // the word once the tap's frames have run. That suits a press that stores its reward at
        // once; a reward that lands later needs its own condition, as in the win row.
        d.Ready(static () => false);
        d.Seconds(LeadIn);
        d.Tap(widget);
        d.Earned();
        d.Seconds(d.Window + Flow.Tail);
    }

    /// <summary>
    /// Stores the highest passed level with the next one as current. A null amount leaves that
    /// balance alone, while 0 empties it.
    /// </summary>
    private static void Seed(int maxPassed, int? coins = null, int? gems = null)
    {
        CPlayerPrefs.SetInt(PrefKeys.MAX_PASSED_LEVEL, maxPassed);
        CPlayerPrefs.SetInt(PrefKeys.CURRENT_LEVEL, maxPassed + 1);
        // Only the difference is added, so the balance ends at the target whatever the player
        // held: with 200 held and 1000 wanted, 800 is added.
        if (coins is { } c)
            UnitManager.AddCredits(c - UnitManager.GetCredits(), false, false);
        if (gems is { } g)
            UnitManager.AddDiamonds(g - UnitManager.GetDiamonds(), false, false);
    }

    /// <summary>The bounties up to <paramref name="collectedUpTo"/> (exclusive) or <paramref name="done"/> taken, that one done and waiting.</summary>
    private static void StoreBounties(int done, int collectedUpTo = 0)
    {
        // At least one argument must reach FirstBounty - 1. With both at 0 the count below would
        // be 0 - 7 + 1 = -6, and Enumerable.Range throws on a negative count.
        var last = Math.Max(done, collectedUpTo);
        var tasks = Enumerable.Range(FirstBounty, last - FirstBounty + 1).Select(id => new PlayerTaskDataModel
        {
            taskID = id,
            taskVersion = 1,
            taskType = ETaskType.Bounty,
            state = id == done ? EPlayerTaskState.Done : EPlayerTaskState.Collect,
            conditionProgress = new Dictionary<int, int> { [(int)EGameTask.KillTarget] = 1 },
        }).ToList();
        CPlayerPrefs.SetString(PrefKeys.PLAYER_TASK_DATA_MODELS, FileUtils.ParseToJson(tasks));
    }

    /// <summary>
    /// Scrolls are stored in the same record type as items, with their count in the place of the
    /// level. Nothing is equipped, and null scrolls are written as an empty list.
    /// </summary>
    private static void StoreEquipment((int Id, int Level)[] owned, (int Id, int Count)[]? scrolls = null)
    {
        CPlayerPrefs.SetString(PrefKeys.EQUIP_HAVELIST, FileUtils.ParseToJson(owned.Select(o => new UserEquipmentData(o.Id, o.Level, EquipPos.None)).ToList()));
        CPlayerPrefs.SetString(PrefKeys.EQUIP_MATERIALS, FileUtils.ParseToJson((scrolls ?? Array.Empty<(int, int)>()).Select(s => new UserEquipmentData(s.Id, s.Count, EquipPos.None)).ToList()));
    }

    /// <summary>
    /// Null when the player has no such task. It equals no state, so a waiting condition just stays
    /// false.
    /// </summary>
    private static EPlayerTaskState? TaskState(int id) => GameTaskController.Ins.GetPlayerTask().Find(t => t.taskID == id)?.state;

    /// <summary>
    /// Adds up all fields under a prefix, which lets the talent row check for one more level
    /// without naming the talent drawn.
    /// </summary>
    private static long Sum(Ledger ledger, string prefix) => ledger.Fields.Keys.Where(k => k.StartsWith(prefix, StringComparison.Ordinal)).Sum(ledger.Number);

    /// <summary>
    /// Must be called from home, where the tab bar is. The page is looked up only after a second of
    /// frames, and a missing one throws.
    /// </summary>
    private static AchievementsPage EquipmentPage(Driver d)
    {
        d.Tap(GameObject.FindFirstObjectByType<TabBar>()!.tabButtons[TabBar.EquipmentTab].button);
        d.Seconds(1f);
        return GameObject.FindFirstObjectByType<AchievementsPage>() ?? throw new InvalidOperationException("the equipment page did not open");
    }

    /// <summary>Taps the level's disc on the chapter map, as a player does, and waits until the level is in play.</summary>
    private static LevelInPlay StartLevel(Driver d, int number)
    {
        // Single throws unless exactly one loaded disc carries the number. The map is not dragged,
        // so the disc must already be in view; the rows see to that by asking for the level right
        // after the highest passed.
        var disc = Driver.Home!.chapterList!.infiniteScroll!.rows
            .SelectMany(r => r.GameObject.GetComponent<ChapterListItem>()!.levelButtons)
            .Single(b => b.level == number);
        d.Tap(disc.button);
        // The scene's controller alone is not enough: loading must be over, the room started and
        // the hero present, since callers use the hero without checking. The wait is capped at 30
        // game seconds.
        Driver.Require(d.Until(() => ScenesController.Instance!.GetSceneController() is GameController && !ScenesController.Instance.IsSceneLoading
            && RoomManager.Instance is { GameStart: true, player: not null }, 30f), $"level {number} never opened");
        d.Seconds(0.2f);
        return new LevelInPlay(RoomManager.Instance!, GameHUD.Instance!);
    }

    /// <summary>The level bot plays (routes drawn with the finger) until <paramref name="done"/> holds or the level is over.</summary>
    private static void Play(Driver d, LevelInPlay level, Func<bool> done)
    {
        var pilot = new Pilot(d.Finger, null);
        var lastPlan = d.Finger.Frames;
        // The cap is in frames: seconds divided by 1/60, so each second allows 60 frames.
        var cap = d.Finger.Frames + (int)(LevelRun.DefaultCap / Driver.Dt);
        while (!done() && !level.Hud.isGameOver && d.Finger.Frames < cap)
        {
            // Stories come before the dialog check below. An open story is a dialog too, and
            // without a tap the loop would rest in front of it until the cap.
            if (d.ReadStory())
                continue;
            // Plans are kept at least PlanFrames apart, and the first one waits that long as well.
            // Resting one frame is what moves the game on meanwhile.
            if (DialogController.IsHasDialogShowing() || d.Finger.Frames - lastPlan < LevelPlay.PlanFrames)
            {
                d.Finger.Rest(1);
                continue;
            }
            pilot.Plan();
            lastPlan = d.Finger.Frames;
        }
        // Game over and the cap also end the loop, so the condition is asked once more and the
        // flow fails if it does not hold.
        Driver.Require(done(), "the bot never got there");
    }

    /// <summary>A monster's blow for more than the hero's health.</summary>
    private static void StrikeDown(LevelInPlay level)
    {
        var hero = level.Room.player!;
        // Ten times the maximum health goes through the game's own damage call, so the death plays
        // out as in a fight. The first monster left is named as its source, or none if the room is
        // empty.
        hero.GetDamage(SIDE.MONSTER, DamageInfo.Plain(level.Room.monsters.FirstOrDefault()?.GameObject, hero.PlayerData.maxHP * 10f));
    }

    /// <summary>
    /// The room and HUD as they stood once the level was in play. The room's hero can become null
    /// later, so it is read afresh when needed.
    /// </summary>
    private sealed record LevelInPlay(RoomManager Room, GameHUD Hud);
}
