namespace Game.Core.Data;

/// <summary>Holder for level reward settings; it has none yet.</summary>
public sealed class LevelRewardConfig
{
}
