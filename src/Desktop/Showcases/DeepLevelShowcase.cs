namespace Desktop.Showcases;

/// <summary>
/// One of the last chapter's largest levels (an 18 x 52 snow-field room of eighteen monsters) opened as the level
/// showcase opens one, the finger walking the hero from guard to guard: the window's heaviest room to draw.
/// </summary>
internal sealed class DeepLevelShowcase : LevelShowcase
{
    public override string Name => "deeplevel";

    protected override int Level => 325;
}
