namespace Desktop.Showcases;

/// <summary>
/// A dark level of chapter 1 played as the level showcase plays one: the room darkened, its searchlight sweeping
/// after the hero as the finger walks it from guard to guard, flashing red and calling the nearest guards when it finds it.
/// </summary>
internal sealed class SearchlightShowcase : LevelShowcase
{
    public override string Name => "searchlight";

    protected override int Level => 10;
}
