using Game.Shell.Dialogs;

namespace Game.Hero.Dialogs;

/// <summary>The wheel's sectors in order (each a buff row or a boxed coin amount) and what to do when the wheel is done.</summary>
public sealed class LotterySelectRewardContent : DialogContext
{
    public object[] Items = Array.Empty<object>();
    public Action? OnComplete;
}
