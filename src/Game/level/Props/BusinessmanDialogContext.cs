using Game.Core.Data;
using Game.Shell.Dialogs;

namespace Game.Level;

/// <summary>The merchant's offer: the level skill for a video, and what runs when the offer closes either way.</summary>
public sealed class BusinessmanDialogContext : DialogContext
{
    public BusinessmanDialogContext(LevelSkillModel model, Action? closeAction)
    {
        Model = model;
        CloseAction = closeAction;
    }

    public LevelSkillModel Model { get; }

    public Action? CloseAction { get; }
}
