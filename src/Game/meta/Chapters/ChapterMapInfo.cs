namespace Game.Meta.Chapters;

/// <summary>The map layout of one chapter: one item per row, in row order.</summary>
public sealed class ChapterMapInfo
{
    public int chapterSelfNum;
    public List<ChapterMapItem> chapterMapItems = new();
}
