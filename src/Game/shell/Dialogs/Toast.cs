using Engine.Tweens;
using Engine.UI;

namespace Game.Shell.Dialogs;

/// <summary>A short message that closes itself after two seconds of real time, also while the game is paused.</summary>
public class Toast : DialogBase<ToastContext>
{
    public const float ShowSeconds = 2f;

    public Text? messageText;

    /// <summary>The timer that closes the toast.</summary>
    public Sequence? tweener;

    public override void SetContext(DialogContext? context)
    {
        base.SetContext(context);
        if (messageText is not null)
            messageText.Value = selfContext?.ShowMessage ?? "";
        tweener = NewSequence().AppendInterval(ShowSeconds).AppendCallback(() => Close(true));
    }
}
