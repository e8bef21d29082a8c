namespace Config;

/// <summary>A hand-made record of the experience one level needs.</summary>
public sealed class Exp : ConfigBase<int, Exp>
{
    public Exp(int id, int level, int expNeed)
    {
        ID = id;
        Level = level;
        ExpNeed = expNeed;
    }

    public int Level { get; }

    public int ExpNeed { get; }
}
