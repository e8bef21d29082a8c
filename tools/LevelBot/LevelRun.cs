using Game.Core.Framework.Storage;

namespace LevelBot;

/// <summary>
/// One level played by the bot in a fresh game: a new host on a new data folder with the levels before it
/// passed, the level started by a press on its disc on the chapter map (level 1 opens straight from the
/// start, as for a new player), then played at a fixed step until it is won, lost or the time cap runs out.
/// </summary>
public static class LevelRun
{
    /// <summary>Game seconds a level may take before the bot gives up.</summary>
    public const float DefaultCap = 240f;

    /// <summary>The seed a player's game gets when none is asked for.</summary>
    public const int DefaultSeed = 1;

    /// <summary>Plays <paramref name="level"/> once in a game of its own; <paramref name="trace"/>, when given, hears every route drawn and every hit taken.</summary>
    public static LevelResult Play(int level, float cap = DefaultCap, TextWriter? trace = null, int seed = DefaultSeed, PilotKind pilot = PilotKind.Full)
    {
        using var game = new BotGame(seed);
        CPlayerPrefs.SetInt(PrefKeys.MAX_PASSED_LEVEL, level - 1);
        game.Start();
        if (!game.Until(() => BotGame.InLevel(level) || BotGame.AtHome))
            return LevelResult.NotPlayed(level, "the game never reached home");
        var entered = Entry.FirstStart;
        if (!BotGame.InLevel(level))
        {
            entered = Entry.ChapterMap;
            if (!HomeScreen.Clear(game) || !ChapterMap.PressDisc(game, level))
                return LevelResult.NotPlayed(level, "the level's disc could not be pressed");
        }
        if (!game.Until(() => BotGame.InLevel(level)))
            return LevelResult.NotPlayed(level, "the level never opened");
        return LevelPlay.Play(game, level, cap, trace, pilot) with { Entered = entered };
    }
}
