namespace Game.Level;

/// <summary>The short "level clear" banner of an ordinary won level; its end action goes on to the next level.</summary>
public sealed class LevelClearAnimDialog : StripBannerDialog<LevelClearAnimDialogContext>
{
    public const string DialogId = "LevelClearAnimDialog";
}
