namespace Game.Shell.Dialogs;

/// <summary>A dialog with a typed context, disposed together with the dialog.</summary>
public abstract class DialogBase<T> : DialogBase where T : DialogContext
{
    /// <summary>The context when it is a T, else none.</summary>
    public T? selfContext;

    public override void SetContext(DialogContext? context)
    {
        selfContext = context as T;
        base.SetContext(context);
    }

    public override void Dispose()
    {
        base.Dispose();
        selfContext?.Dispose();
    }
}
