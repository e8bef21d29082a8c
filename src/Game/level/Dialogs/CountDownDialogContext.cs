using Game.Shell.Dialogs;

namespace Game.Level;

/// <summary>The revive offer's context: the revive and what follows when the time runs out.</summary>
public sealed class CountDownDialogContext : DialogContext
{
    public CountDownDialogContext()
    {
    }

    public CountDownDialogContext(int addCoins) => this.addCoins = addCoins;

    /// <summary>Whether the video revive is offered.</summary>
    public bool isShowReviveAd = true;

    /// <summary>Runs once when the player revives; may be absent.</summary>
    public Action? revive;

    /// <summary>Runs when the count-down reaches zero; may be absent.</summary>
    public Action? cancelAction;

    /// <summary>The run's kill score at death; the dialog does not read it.</summary>
    public int addCoins { get; }
}
