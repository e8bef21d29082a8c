using Game.Shell.Dialogs;

namespace LevelBot;

/// <summary>The home screen as the bot finds it: whatever opened over the map on arrival is closed, as a player closes it (the back key, or a card's close button where it keeps the key).</summary>
public static class HomeScreen
{
    /// <summary>Frames a dialog gets to open (or close by itself) before the bot answers it.</summary>
    public const int OpenFrames = 45;

    public const int MaxAnswers = 20;

    /// <summary>Closes the dialogs over the home screen; false when home is not reached or one stays.</summary>
    public static bool Clear(BotGame game)
    {
        if (!game.Until(() => BotGame.AtHome))
            return false;
        game.Finger.Rest(OpenFrames);
        for (var i = 0; i < MaxAnswers && DialogController.IsHasDialogShowing(); i++)
        {
            // The next bounty's card keeps the back key; its close button goes.
            if (DialogController.Dialogs[^1] is Game.Meta.Dialogs.NewMissionDialog { closeButton: { } close } && close.GameObject.ActiveInHierarchy)
                game.Tap(close);
            else
                game.Finger.PressBack();
            game.Finger.Rest(OpenFrames);
        }
        return BotGame.AtHome && !DialogController.IsHasDialogShowing();
    }
}
