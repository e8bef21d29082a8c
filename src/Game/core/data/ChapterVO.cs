namespace Game.Core.Data;

/// <summary>One chapter of the chapter list: its id, how many levels it has, and its name.</summary>
public sealed class ChapterVO
{
    public int ChapterId;
    public int ChapterCount;
    public string ChapterName = "";
}
