namespace Task;

/// <summary>The kinds of a task row's reward.</summary>
public enum EGameTaskReward
{
    Coin = 1,
    Diamond = 2,
}
