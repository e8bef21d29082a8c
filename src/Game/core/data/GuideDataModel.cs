namespace Game.Core.Data;

/// <summary>One stored tutorial record: a hint's id and whether it has been shown.</summary>
public sealed class GuideDataModel
{
    public int id;
    public bool isShowed;
}
