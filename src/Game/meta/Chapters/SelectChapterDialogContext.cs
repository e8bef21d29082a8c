using Game.Shell.Dialogs;

namespace Game.Meta.Chapters;

/// <summary>The context of the chapter carousel "SelectChapterDialog"; it carries nothing of its own.</summary>
public sealed class SelectChapterDialogContext : DialogContext
{
}
