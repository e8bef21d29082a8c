using Game.Shell.Dialogs;

namespace Game.Meta.UserLevel;

/// <summary>Opens the level-up dialog with the points that were gained.</summary>
public sealed class UserLevelUpDialogContext : DialogContext
{
    public UserLevelUpDialogContext(int addUserExp) => AddUserExp = addUserExp;

    /// <summary>The points gained.</summary>
    public int AddUserExp { get; }
}
