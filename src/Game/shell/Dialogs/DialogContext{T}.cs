namespace Game.Shell.Dialogs;

/// <summary>A context carrying one piece of data.</summary>
public class DialogContext<T> : DialogContext
{
    public DialogContext(T data) => AttachedData = data;

    public T AttachedData { get; }
}
