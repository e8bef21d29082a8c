namespace Game.Level;

/// <summary>The level-clear banner's context: the step that goes on to the next level.</summary>
public sealed class LevelClearAnimDialogContext : StripBannerContext
{
    public LevelClearAnimDialogContext(Action? endAction) : base(endAction)
    {
    }
}
