namespace Game.Level;

/// <summary>The level-start banner's context: what runs after it, if anything.</summary>
public sealed class LevelStartAnimDialogContext : StripBannerContext
{
    public LevelStartAnimDialogContext(Action? endAction) : base(endAction)
    {
    }
}
