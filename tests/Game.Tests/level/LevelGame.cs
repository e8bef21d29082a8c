using Engine;
using Engine.UI;
using Game.Commerce.Currency;
using Game.Core.Data;
using Game.Hero;
using Game.Level;
using Game.Map.Characters;
using Game.Meta.Chapters;
using Game.Monsters;
using Game.Shell;
using Game.Shell.Dialogs;
using Game.Shell.Scenes;
using Game.Tests.Meta.Home;
using RoomGenerate;

namespace Game.Tests.Level;

/// <summary>
/// The real game started up on a fresh data folder, with the hero and monsters standing in: levels are
/// started from the chapter map by tapping their disc, and played frame by frame.
/// </summary>
internal sealed class LevelGame : IDisposable
{
    public const float Dt = HomeGame.Dt;

    /// <param name="hintsSeen">The player has seen every one-time hint already, so none stops a level that is not about them.</param>
    public LevelGame(int maxPassedLevel = 4, Action? prefs = null, string? assetsRoot = null, bool hintsSeen = true)
        : this(new HomeGame(maxPassedLevel, () =>
        {
            if (hintsSeen)
                SeeEveryHint();
            prefs?.Invoke();
        }, assetsRoot: assetsRoot))
    {
    }

    /// <summary>Records every hint of the guide table as shown.</summary>
    public static void SeeEveryHint()
    {
        foreach (var row in GameModelManager.Instance.ReadAllGuideTable())
            GuideManager.SaveGuide(row.id);
    }

    /// <summary>Levels of a home game already made (and started, or to be started by the test).</summary>
    public LevelGame(HomeGame game) => Game = game;

    public HomeGame Game { get; }

    /// <summary>A new player's game, whose start-up opens level 1 at once and never home; handed back with the level in play.</summary>
    public static LevelGame NewPlayer()
    {
        var level = new LevelGame(new HomeGame(maxPassedLevel: 0, start: false));
        level.Host.Scenes.LoadSceneAsync(GameBoot.FirstScene);
        level.SettleLevel();
        return level;
    }

    public GameHost Host => Game.Host;

    public List<string> Problems => Game.Problems;

    public RoomManager Room => RoomManager.Instance!;

    public GameHUD Hud => GameHUD.Instance!;

    public Player Hero => Room.player!;

    /// <summary>The live monsters, as the registry lists them now.</summary>
    public IReadOnlyList<Monster> Monsters => Room.monsters.ToList();

    public static string? TopDialog => HomeGame.TopDialog;

    /// <summary>Taps the level's disc on the chapter map, as a player does, and waits until the level has opened.</summary>
    public void StartLevel(int level)
    {
        Game.Tap(Disc(level).button!);
        SettleLevel();
    }

    public ChapterListItem_LevelBtn Disc(int level) => Game.Home.chapterList!.infiniteScroll!.rows
        .SelectMany(r => r.GameObject.GetComponent<ChapterListItem>()!.levelButtons)
        .Single(b => b.level == level);

    /// <summary>Steps until the level scene's controller has run its set-up and the room is in play.</summary>
    public void SettleLevel()
    {
        Assert.True(Host.StepUntil(() => ScenesController.Instance.Alive() && ScenesController.Instance!.GetSceneController() is GameController
            && !ScenesController.Instance.IsSceneLoading && RoomManager.Instance is { GameStart: true }, 900, Dt));
        Host.StepFrames(10, Dt);
        var layout = RoomGenerator.Instance.roomGenerateModel;
        var wanted = layout?.tiles?.Count(t => t.tileId > 0x20000) ?? 0;
        Assert.True(RoomManager.Instance!.monsters.Count == wanted,
            $"level {GameData.CurrentLevel}: {wanted} in the layout, {RoomGenerator.Instance.monsters.Count} built, {RoomManager.Instance.monsters.Count} registered; run {UnitManager.GetLevelProgress()}; {string.Join(" | ", Problems)}");
    }

    /// <summary>Waits for the next scene to load, then for the level in it to open.</summary>
    public void SettleNextLevel()
    {
        var loaded = Game.Loaded.Count;
        Assert.True(Host.StepUntil(() => Game.Loaded.Count > loaded, 900, Dt));
        SettleLevel();
    }

    public void Seconds(float seconds) => Game.Seconds(seconds);

    public bool StepUntil(Func<bool> condition, float seconds = 10f) => Host.StepUntil(condition, (int)(seconds / Dt), Dt);

    /// <summary>Taps a widget as a player does.</summary>
    public void Tap(Component widget) => Game.Tap(widget);

    /// <summary>The open dialog of that type, or none.</summary>
    public static T? Dialog<T>() where T : DialogBase => DialogController.Dialogs.OfType<T>().LastOrDefault();

    /// <summary>Every component of the type in the loaded scenes, inactive ones included.</summary>
    public List<T> All<T>() where T : class => Game.All<T>();

    /// <summary>A knife stroke's worth on the monster: all its health.</summary>
    public void Kill(Monster monster) => monster.GetDamage(SIDE.PLAYER, DamageInfo.Plain(Hero.GameObject, monster.MonsterData.maxHP));

    public void KillAll()
    {
        foreach (var monster in Monsters)
            Kill(monster);
    }

    /// <summary>A monster's blow for more than the hero's health.</summary>
    /// <summary>A level opened after the run's first win offers level skills: the player declines them.</summary>
    public void DeclineSkillOffer()
    {
        Assert.True(StepUntil(() => Dialog<Game.Hero.Dialogs.SelectRewardDialog>() is { triggerMask.ActiveSelf: false }, 5f), "No skill offer opened.");
        Tap(Dialog<Game.Hero.Dialogs.SelectRewardDialog>()!.noThanksButton!);
        Game.Seconds(0.5f);
    }

    public void KillHero() => Hero.GetDamage(SIDE.MONSTER, DamageInfo.Plain(Monsters.FirstOrDefault()?.GameObject, Hero.PlayerData.maxHP * 10f));

    public void Dispose() => Game.Dispose();
}
