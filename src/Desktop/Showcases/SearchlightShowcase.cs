namespace Desktop.Showcases;

/// <summary>
/// A dark level of chapter 1 opened as the level showcase opens one: the finger walks the hero to the nearest guard
/// and leaves it standing there while the room's searchlight sweeps in after it, flashing red and calling the three
/// guards nearest the light when it finds it.
/// </summary>
internal sealed class SearchlightShowcase : LevelShowcase
{
    public override string Name => "searchlight";

    protected override int Level => 8;

    protected override int Visits => 1;
}
