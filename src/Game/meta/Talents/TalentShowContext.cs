using Game.Shell.Dialogs;

namespace Game.Meta.Talents;

/// <summary>The context of the talent screen "TalentShowView".</summary>
public sealed class TalentShowContext : DialogContext
{
    /// <summary>Whether the screen springs open with the dialogs' usual opening movement.</summary>
    public bool playShowAnim = true;

    public TalentShowContext()
    {
    }

    public TalentShowContext(bool playShowAnim) => this.playShowAnim = playShowAnim;
}
