namespace Game.Commerce.RemoteRules;

/// <summary>One comparison of a rule: a variable, a comparison symbol and the value it is compared with.</summary>
public sealed class RuleItem
{
    public RuleItem(string name, string symbol, float value)
    {
        Name = name;
        Symbol = symbol;
        Value = value;
    }

    public string Name { get; }

    public string Symbol { get; }

    public float Value { get; }
}
