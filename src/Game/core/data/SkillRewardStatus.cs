namespace Game.Core.Data;

/// <summary>How a level skill may be claimed: free or by video, free only, or by video only.</summary>
public enum SkillRewardStatus
{
    Both = 0,
    Normal = 1,
    Video = 2,
}
