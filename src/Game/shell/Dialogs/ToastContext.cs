namespace Game.Shell.Dialogs;

/// <summary>The message a toast shows.</summary>
public class ToastContext : DialogContext
{
    public ToastContext(string message) => ShowMessage = message;

    public string ShowMessage { get; }
}
