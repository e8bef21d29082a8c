using Game.Shell.Dialogs;

namespace Game.Commerce.Shop;

/// <summary>The context of "ShopDialog": the page to open, the action that opened it and an analytics name.</summary>
public sealed class ShopDialogContext : DialogContext
{
    public int PageId;
    public int ActionId;
    public string? LogName;
}
