namespace Game.Shell.Dialogs;

/// <summary>The arguments and callbacks a dialog is opened with; it lives as long as the dialog and is disposed with it.</summary>
public class DialogContext
{
    /// <summary>Whether the dialog plays its opening sound when it receives this context.</summary>
    public bool playOpenSound = true;

    /// <summary>Called when the dialog that holds the context is disposed.</summary>
    public virtual void Dispose()
    {
    }
}
