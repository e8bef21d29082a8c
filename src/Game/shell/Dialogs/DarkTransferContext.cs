namespace Game.Shell.Dialogs;

/// <summary>What to do while the dark transfer dialog covers the screen; it opens without a sound.</summary>
public class DarkTransferContext : DialogContext
{
    public DarkTransferContext(Action? action)
    {
        FullDarkAction = action;
        playOpenSound = false;
    }

    public Action? FullDarkAction { get; }
}
