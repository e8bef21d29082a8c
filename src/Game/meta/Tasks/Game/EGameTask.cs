namespace Task;

/// <summary>The game's task condition bits: each task row counts a set of them, one handler a bit.</summary>
[Flags]
public enum EGameTask
{
    KillEnemy = 1,
    PassAndDotDamage = 2,
    PassAndDotFind = 4,
    GetCoinByNow = 8,
    PassLevelByNow = 16,
    KillTarget = 32,
}
