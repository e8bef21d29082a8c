using Engine;
using Game.Core.Data;
using Game.Core.Framework;
using Game.Core.Framework.Storage;
using Game.Hero;
using Game.Level;
using Game.Meta.Chapters;
using Game.Meta.Dialogs;
using Game.Meta.Home;
using Game.Shell;
using Game.Shell.Dialogs;
using Game.Shell.Scenes;
using Engine.UI;

namespace LevelBot;

/// <summary>
/// One level played by the bot in a fresh game: a new host on a new data folder with the levels before it
/// passed, the level started as the chapter map starts it, then played at a fixed step until it is won,
/// lost or the time cap runs out.
/// </summary>
public sealed class LevelRun : IDisposable
{
    public const float Dt = 1f / 60f;

    /// <summary>Game seconds a level may take before the bot gives up.</summary>
    public const float DefaultCap = 240f;

    /// <summary>The bot plans every this many frames.</summary>
    public const int PlanFrames = 10;

    private const int SettleFrames = 1800;

    private readonly GameHost host;
    private readonly Finger finger;
    private readonly string dataPath;
    private readonly List<string> errors = new();

    public LevelRun()
    {
        dataPath = Path.Combine(Path.GetTempPath(), "tovrick-bot", Guid.NewGuid().ToString("N"));
        Log.Logged += Record;
        host = new GameHost(ProductOptions.Host with { DataPath = dataPath });
        GameClock.Source = new FrameClock();
        Log.Enabled = false;
        finger = new Finger(host, Dt);
        GameBoot.Register(host);
    }

    /// <summary>Plays <paramref name="level"/> once in a game of its own.</summary>
    public static LevelResult Play(int level, float cap = DefaultCap, TextWriter? trace = null, PilotKind pilot = PilotKind.Full)
    {
        using var run = new LevelRun();
        return run.Run(level, cap, trace, pilot);
    }

    /// <summary>Plays the level; <paramref name="trace"/>, when given, hears every route drawn and every hit taken.</summary>
    public LevelResult Run(int level, float cap, TextWriter? trace, PilotKind kind = PilotKind.Full)
    {
        CPlayerPrefs.SetInt(PrefKeys.MAX_PASSED_LEVEL, level - 1);
        host.Scenes.LoadSceneAsync(GameBoot.FirstScene);
        if (!host.StepUntil(() => InLevel(level) || AtHome(), SettleFrames, Dt))
            return Failed(level, "the game never reached home");
        if (!InLevel(level))
        {
            GameData.CurrentLevel = level;
            LevelStart.StartLevel(level);
        }
        if (!host.StepUntil(() => InLevel(level), SettleFrames, Dt))
            return Failed(level, "the level never opened");
        var room = RoomManager.Instance!;
        var hud = GameHUD.Instance!;
        var hero = room.player!;
        var monsters = room.monsters.Count;
        IPilot pilot = kind == PilotKind.Naive ? new NaivePilot(finger, trace) : new Pilot(finger, trace);
        var start = finger.Frames;
        var capFrames = (int)(cap / Dt);
        var lastPlan = start;
        string? killer = null;
        var lastHp = hero.hp;
        string? shown = null;
        while (!hud.isGameOver && finger.Frames - start < capFrames)
        {
            if (DialogController.Dialogs.OfType<StoryDialog>().FirstOrDefault() is { } story)
            {
                finger.Rest(30);
                Tap(story.showNextButton is { } next && next.GameObject.ActiveInHierarchy && next.Transform.LocalScale.X > 0.9f ? next : story.nextButton);
                continue;
            }
            if (DialogController.Dialogs.Count > 0 && StationAnswer.For(DialogController.Dialogs[^1]) is { } answer)
            {
                finger.Rest(30);
                Tap(answer);
                continue;
            }
            if (DialogController.IsHasDialogShowing())
            {
                if (trace is not null && DialogController.Dialogs.Count > 0 && DialogController.Dialogs[^1].GameObject.Name != shown)
                    trace.WriteLine($"dialog {shown = DialogController.Dialogs[^1].GameObject.Name}");
                finger.Rest(1);
                continue;
            }
            if (hero.hp < lastHp)
            {
                killer = Attacker(hero.lastKiller, hero, room);
                trace?.WriteLine($"hit by {killer}, hp {hero.hp}");
            }
            lastHp = hero.hp;
            if (finger.Frames - lastPlan >= PlanFrames)
            {
                pilot.Plan((finger.Frames - lastPlan) * Dt);
                lastPlan = finger.Frames;
                continue;
            }
            finger.Rest(1);
        }
        var seconds = (finger.Frames - start) * Dt;
        var won = hud.isGameOver && room.player is not null && !hero.isDead;
        var health = hero.PlayerData[PropType.CurHp] / Math.Max(1f, hero.PlayerData[PropType.MaxHp]);
        var kills = room.killedMonsters.Count;
        var reason = won ? "" : hud.isGameOver ? $"died: hit by {killer ?? "unknown"}" : $"time cap: {Left(room, hud)}";
        if (errors.Count > 0)
            reason = (reason + " | error: " + errors[0]).Trim(' ', '|');
        return new LevelResult(level, won, seconds, won ? health : 0f, kills, monsters, reason);
    }

    // Who struck: the monster kind (its own or its shot's), the piece, or for a blow that names no source the nearest monster.
    private static string Attacker(GameObject? source, Player hero, RoomManager room)
    {
        if (source?.GetComponentInParent<Game.Monsters.Monster>() is { } monster)
            return $"{monster.GetType().Name} {monster.ID:x}";
        if (source is not null)
            return source.Name;
        var nearest = room.monsters.Where(m => m.Alive()).MinBy(m => System.Numerics.Vector3.DistanceSquared(m.Transform.Position, hero.Transform.Position));
        return nearest is null ? "unknown" : $"a blow, nearest {nearest.GetType().Name} {nearest.ID:x}";
    }

    private static string Left(RoomManager room, GameHUD hud) => hud.mySuccessType switch
    {
        SuccessType.KillMonsters => $"{room.monsters.Count} monsters left",
        SuccessType.BountyMonsters => $"{room.bountyMonsters.Count} bounty monsters left",
        SuccessType.None => "no goal in the room",
        _ => $"{hud.mySuccessType} goal not met",
    };

    private static LevelResult Failed(int level, string reason) => new(level, false, 0f, 0f, 0, 0, reason);

    private static bool AtHome() => ScenesController.Instance.Alive() && ScenesController.Instance!.GetSceneController() is HomeController && !ScenesController.Instance.IsSceneLoading;

    private static bool InLevel(int level) => ScenesController.Instance.Alive() && ScenesController.Instance!.GetSceneController() is GameController
        && !ScenesController.Instance.IsSceneLoading && RoomManager.Instance is { GameStart: true, player: not null } && GameData.CurrentLevel == level;

    // A story button pressed at its place on screen, as the player taps it.
    private void Tap(Component? widget)
    {
        if (widget?.Transform is RectTransform rect)
            finger.Tap(rect.ScreenCenter());
    }

    private void Record(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            errors.Add(message);
    }

    public void Dispose()
    {
        host.Shutdown();
        Log.Logged -= Record;
        try
        {
            Directory.Delete(dataPath, true);
        }
        catch (IOException)
        {
        }
    }
}
