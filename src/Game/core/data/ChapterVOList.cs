namespace Game.Core.Data;

/// <summary>A list of chapter records; nothing fills or reads it.</summary>
public sealed class ChapterVOList
{
    public List<ChapterVO> chapterVos = new();
}
