using Game.Core.Framework.Storage;
using Game.Hero;
using Game.Level;
using Game.Meta.Bounty;
using Game.Shell.Dialogs;

namespace LevelBot;

/// <summary>
/// A player's session: one game from the program's start, levels played one after another as a player plays
/// them. A win goes on through the level-clear banner into the next level; a loss goes through the failed
/// screen home, a level that runs out of time home through the pause screen, and the level is tried again from
/// its disc on the chapter map, at most <see cref="MaxTries"/> times in all. A level not won by then ends the session.
/// The hero carries its health from a won level into the next; a level that opens with the hero below
/// <see cref="HealShare"/> of its health is left at once through the pause screen, since a trip home refills it,
/// and entered again from its disc before it is played, as a careful player does.
/// </summary>
public sealed class Session(BotGame game, float cap, TextWriter? trace)
{
    public const int MaxTries = 3;

    /// <summary>A hero opening a level with less than this share of its health goes home to heal first.</summary>
    public const float HealShare = 0.8f;

    /// <summary>Frames the count-down of a revive offer and the failed screen get before the bot gives up on them.</summary>
    public const int LossFrames = 1800;

    // The level scene last played: the won level's stays up under the banner until the next one replaces it.
    private Engine.Scene? played;
    private readonly Answerer answerer = new(game.Finger, trace);

    /// <summary>Plays the levels, one run of consecutive levels from its first; <paramref name="done"/> hears each try as it ends.</summary>
    public List<LevelResult> Run(IReadOnlyList<int> levels, Action<LevelResult> done)
    {
        var results = new List<LevelResult>();
        var first = levels[0];
        CPlayerPrefs.SetInt(PrefKeys.MAX_PASSED_LEVEL, first - 1);
        game.Start();
        if (!game.Until(() => BotGame.InLevel(first) || BotGame.AtHome))
            return Stop(results, done, first, "the game never reached home");
        string? entered = BotGame.InLevel(first) ? Entry.FirstStart : null;
        for (var index = 0; index < levels.Count; index++)
        {
            var level = levels[index];
            var won = false;
            for (var attempt = 1; attempt <= MaxTries && !won; attempt++)
            {
                if (Open(level, attempt, entered, out var problem) is not { } how)
                    return Stop(results, done, level, problem);
                var result = LevelPlay.Play(game, level, cap, trace) with { Try = attempt, Entered = how };
                results.Add(result);
                done(result);
                won = result.Won;
                entered = won && index + 1 < levels.Count && !EndedHome() ? Entry.WinFlow : null;
                if (!won && !GoHome(result))
                    return Stop(results, done, level, "the game did not go home after the loss");
            }
            if (!won)
                return results;
        }
        return results;
    }

    // Brings the level up in play, from home by its disc unless it came another way, and through home again when the
    // hero came in too weak; how it was entered in the end, or null with the problem.
    private string? Open(int level, int attempt, string? entered, out string problem)
    {
        problem = "";
        if (entered is null && !PressDisc(level, attempt, out problem))
            return null;
        entered ??= Entry.ChapterMap;
        if (!Opened(level, entered, out problem))
        {
            // The win flow can end at home instead (a screen on the way sent the player there): the disc then.
            if (entered != Entry.WinFlow || !BotGame.AtHome || !PressDisc(level, attempt, out problem))
                return null;
            entered = Entry.ChapterMap;
            if (!Opened(level, entered, out problem))
                return null;
        }
        if (entered != Entry.WinFlow || !Weak() || !LevelPlay.Settle(game, trace))
            return entered;
        trace?.WriteLine($"level {level}: going home to heal");
        if (!LeaveThroughPause())
        {
            problem = "the game did not go home to heal";
            return null;
        }
        return PressDisc(level, attempt, out problem) && Opened(level, Entry.Healed, out problem) ? Entry.Healed : null;
    }

    private bool PressDisc(int level, int attempt, out string problem)
    {
        trace?.WriteLine($"home for level {level}, try {attempt}");
        problem = HomeScreen.Clear(game) && ChapterMap.PressDisc(game, level) ? "" : "the level's disc could not be pressed";
        return problem.Length == 0;
    }

    private bool Opened(int level, string entered, out string problem)
    {
        var opened = game.Until(() => !AnsweredOffer() && BotGame.InLevel(level) && (entered == Entry.FirstStart || game.Host.Scenes.ActiveScene != played));
        played = game.Host.Scenes.ActiveScene;
        problem = opened ? "" : $"the level never opened ({entered}; {(BotGame.AtHome ? "at home" : game.Host.Scenes.ActiveScene?.Name)}; {string.Join(", ", DialogController.Dialogs.Select(d => d.GameObject.Name))})";
        return opened;
    }

    // A won bounty level ends on its finish screen, which is continued from, home; any other win goes on into the next level.
    private bool EndedHome()
    {
        if (!game.Until(() => !AnsweredOffer() && (game.Host.Scenes.ActiveScene != played || Top<LevelFinishTargetDialog>() is { continueBtn.Interactable: true }), LossFrames))
            return false;
        if (Top<LevelFinishTargetDialog>() is not { } finish)
            return BotGame.AtHome;
        trace?.WriteLine("bounty finish continued, home");
        game.Finger.Rest(HomeScreen.OpenFrames);
        game.Tap(finish.continueBtn!);
        return game.Until(() => BotGame.AtHome);
    }

    // An offer or a hint due as the last monster fell can still open over the won level: it is answered on the way.
    private bool AnsweredOffer() => (Top<DialogBase>() is VideoPropDialog or GameAddHpDialog || GameHUD.Instance?.GetComponentInChildren<GuidePanel>() is not null) && answerer.Answer();

    // After a death the revive offer is let run out and the failed screen continued from; a level out of time is left through the pause screen.
    private bool GoHome(LevelResult lost)
    {
        if (GameHUD.Instance is { isGameOver: true })
        {
            if (!game.Until(() => Top<LevelFinishDialog>() is { continueBtn.Interactable: true }, LossFrames))
                return false;
            game.Tap(Top<LevelFinishDialog>()!.continueBtn);
        }
        else
        {
            trace?.WriteLine($"level {lost.Level}: leaving through the pause screen");
            return LeaveThroughPause();
        }
        return game.Until(() => BotGame.AtHome);
    }

    // The pause button, its home button and the yes of the question, each pressed at its place on screen.
    private bool LeaveThroughPause()
    {
        if (GameHUD.Instance?.pauseButton is not { } pause || !pause.GameObject.ActiveInHierarchy)
            return false;
        game.Tap(pause);
        if (!game.Until(() => Top<PauseDialog>() is { homeButton: not null } dialog && !dialog.IsClosing, LossFrames))
            return false;
        game.Finger.Rest(HomeScreen.OpenFrames);
        game.Tap(Top<PauseDialog>()!.homeButton);
        if (!game.Until(() => Top<BackHomeDialog>() is { yesButton: not null }, LossFrames))
            return false;
        game.Finger.Rest(HomeScreen.OpenFrames);
        game.Tap(Top<BackHomeDialog>()!.yesButton);
        return game.Until(() => BotGame.AtHome);
    }

    private static bool Weak() => RoomManager.Instance?.player is { } hero
        && hero.PlayerData[PropType.CurHp] < HealShare * hero.PlayerData[PropType.MaxHp]
        && GameHUD.Instance?.pauseButton is { } pause && pause.GameObject.ActiveInHierarchy;

    private static T? Top<T>() where T : DialogBase => DialogController.Dialogs.Count > 0 ? DialogController.Dialogs[^1] as T : null;

    private static List<LevelResult> Stop(List<LevelResult> results, Action<LevelResult> done, int level, string reason)
    {
        var result = LevelResult.NotPlayed(level, reason);
        results.Add(result);
        done(result);
        return results;
    }
}
