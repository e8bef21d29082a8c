using Game.Shell.Dialogs;
using Vesk.TaskSystem;

namespace Game.Meta.Dialogs;

/// <summary>Opens the new-mission dialog on a bounty task row; <see cref="HideClose"/> leaves the start button as the only way out.</summary>
public sealed class NewMissionDialogContext : DialogContext
{
    public NewMissionDialogContext(TaskConfigModel taskModel, bool hideClose)
    {
        TaskModel = taskModel;
        HideClose = hideClose;
    }

    /// <summary>The mission shown.</summary>
    public TaskConfigModel TaskModel { get; }

    /// <summary>Whether the close button is hidden.</summary>
    public bool HideClose { get; }
}
