namespace Game.Core.Host;

/// <summary>Rule defaults until the event rules supply theirs: no rule texts, every function enabled.</summary>
public sealed class NoRemoteRules : IRemoteRuleDefaults
{
    public string GetStringByRemoteKey(string key) => "";

    public bool IsFucEnableByRemoteKey(string key) => true;
}
