using Game.Shell.Counters;

namespace Game.Meta.Chapters;

/// <summary>The layout of one row of the chapter map: its decorations and where its ten level buttons sit.</summary>
public sealed class ChapterMapItem
{
    public int itemSelfChapterNum;
    public int itemSelfNum_selfChapter;
    public List<AnchorsInfo> decorateInfos = new();
    public List<AnchorsInfo> buttonInfos = new();
}
