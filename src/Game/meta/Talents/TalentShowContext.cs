using Game.Shell.Dialogs;

namespace Game.Meta.Talents;

/// <summary>The context of the talent screen "TalentShowView".</summary>
public sealed class TalentShowContext : DialogContext
{
    public bool playShowAnim = true;
}
