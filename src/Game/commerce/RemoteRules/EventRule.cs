namespace Game.Commerce.RemoteRules;

/// <summary>One event's parsed rule: where it is reported, whether it may fire again, and its condition as JSON text.</summary>
public sealed class EventRule
{
    /// <summary>Name on the host's app-event channel; empty for none.</summary>
    public string fbName = "";

    /// <summary>Name on the named-event analytics channel; empty for none.</summary>
    public string adwName = "";

    public bool repeated;

    /// <summary>The condition: an array (OR) of arrays (AND) of comparisons, as JSON text.</summary>
    public string rules = "";

    public override string ToString() =>
        "fbName:" + fbName + " adwName:" + adwName + " repeated:" + (repeated ? "True" : "False") + " rules:" + rules;
}
