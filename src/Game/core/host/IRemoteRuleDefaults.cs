namespace Game.Core.Host;

/// <summary>The built-in answers of the remote event rules, which the host-less bridge gives in the host's place.</summary>
public interface IRemoteRuleDefaults
{
    string GetStringByRemoteKey(string key);

    bool IsFucEnableByRemoteKey(string key);
}
