using Game.Shell.Dialogs;

namespace Game.Level;

/// <summary>The context of a banner that slides across the screen: what runs when it has played.</summary>
public abstract class StripBannerContext : DialogContext
{
    protected StripBannerContext(Action? endAction) => EndAction = endAction;

    /// <summary>Runs once the banner has played; may be absent.</summary>
    public Action? EndAction { get; }
}
