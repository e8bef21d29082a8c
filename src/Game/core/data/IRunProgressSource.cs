namespace Game.Core.Data;

/// <summary>What the running level knows of the unfinished run: held buffs, coins collected, the hero's hit points.</summary>
public interface IRunProgressSource
{
    IReadOnlyList<int> BuffList { get; }

    int CoinNum { get; }

    int CurrentHp { get; }
}
