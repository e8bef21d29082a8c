using System.Numerics;
using Engine;
using Game.Hero;
using Game.Hero.Dialogs;
using Game.Level;
using Game.Meta.Dialogs;
using Game.Shell.Dialogs;

namespace LevelBot;

/// <summary>
/// The level in play, played by the pilot from its opening until it is won, lost or the time cap runs out:
/// the story read, a level-skill offer declined (the bot plays the starting hero), other dialogs waited out.
/// </summary>
public static class LevelPlay
{
    /// <summary>The bot plans every this many frames.</summary>
    public const int PlanFrames = 10;

    /// <summary>A level whose time stands still longer than this many caps in all is given up.</summary>
    private const int StillCapFactor = 4;

    /// <summary>Plays the open level; <paramref name="trace"/>, when given, hears every route drawn and every hit taken.</summary>
    public static LevelResult Play(BotGame game, int level, float cap, TextWriter? trace, PilotKind kind = PilotKind.Full)
    {
        var finger = game.Finger;
        var errorsBefore = game.Errors.Count;
        var room = RoomManager.Instance!;
        var hud = GameHUD.Instance!;
        var hero = room.player!;
        var monsters = room.monsters.Count;
        IPilot pilot = kind == PilotKind.Naive ? new NaivePilot(finger, trace) : new Pilot(finger, trace);
        var answerer = new Answerer(finger, trace);
        var start = finger.PlayFrames;
        var startAll = finger.Frames;
        var capFrames = (int)(cap / BotGame.Dt);
        var lastPlan = start;
        string? killer = null;
        var lastHp = hero.hp;
        string? shown = null;
        // Only frames in which the game's time runs count; a level held still for ever ends at the outer cap.
        while (!hud.isGameOver && finger.PlayFrames - start < capFrames && finger.Frames - startAll < capFrames * StillCapFactor)
        {
            if (answerer.Answer() || Answer(game, trace, ref shown))
                continue;
            if (hero.hp < lastHp)
            {
                killer = Attacker(hero.lastKiller, hero, room);
                trace?.WriteLine($"hit by {killer}, hp {hero.hp}");
            }
            lastHp = hero.hp;
            if (finger.PlayFrames - lastPlan >= PlanFrames)
            {
                pilot.Plan();
                lastPlan = finger.PlayFrames;
                continue;
            }
            finger.Rest(1);
        }
        var seconds = (finger.PlayFrames - start) * BotGame.Dt;
        var won = hud.isGameOver && room.player is not null && !hero.isDead;
        var health = hero.PlayerData[PropType.CurHp] / Math.Max(1f, hero.PlayerData[PropType.MaxHp]);
        var kills = room.killedMonsters.Count;
        var reason = won ? "" : hud.isGameOver ? $"died: hit by {killer ?? "unknown"}" : $"time cap: {Left(room, hud)}";
        if (game.Errors.Count > errorsBefore)
            reason = (reason + " | error: " + game.Errors[errorsBefore]).Trim(' ', '|');
        return new LevelResult(level, won, seconds, won ? health : 0f, kills, monsters, reason);
    }

    /// <summary>Frames with no dialog up after which a level's opening counts as over (its skill offer comes a moment after the room).</summary>
    public const int QuietFrames = 60;

    /// <summary>Answers the dialogs a level opens with until none has shown for a while; false when one stays past the settling time.</summary>
    public static bool Settle(BotGame game, TextWriter? trace)
    {
        string? shown = null;
        var quiet = 0;
        return game.Until(() => (quiet = Answer(game, trace, ref shown) ? 0 : quiet + 1) >= QuietFrames);
    }

    // Handles the top dialog if one shows, in frames of its own: the story is read, the skill offer declined, the rest waited out.
    private static bool Answer(BotGame game, TextWriter? trace, ref string? shown)
    {
        if (DialogController.Dialogs.OfType<StoryDialog>().FirstOrDefault() is { } story)
        {
            game.Finger.Rest(30);
            game.Tap(story.showNextButton is { } next && next.GameObject.ActiveInHierarchy && next.Transform.LocalScale.X > 0.9f ? next : story.nextButton);
            return true;
        }
        if (DialogController.Dialogs.OfType<SelectRewardDialog>().FirstOrDefault() is { } offer)
        {
            game.Finger.Rest(1);
            if (offer.triggerMask is { ActiveSelf: false } && offer.noThanksButton is { Interactable: true } no && no.GameObject.ActiveInHierarchy)
                game.Tap(no);
            return true;
        }
        if (DialogController.Dialogs.Count > 0 && StationAnswer.For(DialogController.Dialogs[^1]) is { } answer)
        {
            game.Finger.Rest(30);
            game.Tap(answer);
            return true;
        }
        if (!DialogController.IsHasDialogShowing())
            return false;
        if (trace is not null && DialogController.Dialogs[^1].GameObject.Name != shown)
            trace.WriteLine($"dialog {shown = DialogController.Dialogs[^1].GameObject.Name}");
        game.Finger.Rest(1);
        return true;
    }

    // Who struck: the monster kind (its own or its shot's), the piece, or for a blow that names no source the nearest monster.
    private static string Attacker(GameObject? source, Player hero, RoomManager room)
    {
        if (source?.GetComponentInParent<Game.Monsters.Monster>() is { } monster)
            return $"{monster.GetType().Name} {monster.ID:x}";
        if (source is not null)
            return source.Name;
        var nearest = room.monsters.Where(m => m.Alive()).MinBy(m => Vector3.DistanceSquared(m.Transform.Position, hero.Transform.Position));
        return nearest is null ? "unknown" : $"a blow, nearest {nearest.GetType().Name} {nearest.ID:x}";
    }

    private static string Left(RoomManager room, GameHUD hud) => hud.mySuccessType switch
    {
        SuccessType.KillMonsters => $"{room.monsters.Count} monsters left",
        SuccessType.BountyMonsters => $"{room.bountyMonsters.Count} bounty monsters left",
        SuccessType.None => "no goal in the room",
        _ => $"{hud.mySuccessType} goal not met",
    };
}
