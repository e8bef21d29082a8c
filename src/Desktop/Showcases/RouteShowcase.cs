namespace Desktop.Showcases;

/// <summary>
/// A chapter-1 level opened as the level showcase opens one, the hero left standing for the player's own finger
/// (or a scripted drag): the route drawn shows its dashed line, arrow and ground mark.
/// </summary>
internal sealed class RouteShowcase : LevelShowcase
{
    public override string Name => "route";

    protected override int Visits => 0;
}
