namespace Game.Shell.Dialogs;

/// <summary>The context of "ShopDialog": the page to open, the action that opened it, an analytics name and what to run on closing.</summary>
public sealed class ShopDialogContext : DialogContext
{
    public string? LogName;
    public bool IsAllExpand;
    public int NeedCoins;
    public int PageId;
    public int ActionId = 1;

    /// <summary>Run after the close button or the back key closed the shop.</summary>
    public Action? CloseAction;

    /// <summary>Run when the shop is disposed, however it closed.</summary>
    public Action? DialogCloseAction;

    public ShopDialogContext(int pageId, int actionId, string? logName = null)
    {
        PageId = pageId;
        ActionId = actionId;
        LogName = logName;
    }

    /// <summary>Note the order: the action comes first here.</summary>
    public ShopDialogContext(int actionId, int pageId, string? logName, int needCoins)
        : this(pageId, actionId, logName) => NeedCoins = needCoins;

    public ShopDialogContext(int pageId, int actionId, Action? closeAction)
        : this(pageId, actionId) => CloseAction = closeAction;
}
