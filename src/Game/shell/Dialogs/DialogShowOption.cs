namespace Game.Shell.Dialogs;

/// <summary>What opening a dialog does to the dialog on top of the stack.</summary>
public enum DialogShowOption
{
    /// <summary>The new dialog goes above it.</summary>
    kStack = 0,

    /// <summary>The top dialog closes at once, without animation, and the new one is pushed.</summary>
    kReplaceCurrent = 1,

    /// <summary>The new dialog closes again at once and is never pushed.</summary>
    kDontShowIfOthersShowing = 2,

    /// <summary>As <see cref="kStack"/>.</summary>
    kToast = 3,
}
