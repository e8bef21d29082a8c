namespace CrashTrial;

/// <summary>How a trial's next start found the ledger.</summary>
public enum Outcome
{
    /// <summary>As before the flow: nothing paid, nothing taken, and the reward had not yet been earned.</summary>
    Before,

    /// <summary>As after the flow: the price and what it bought, or the reward and its mark, all there.</summary>
    After,

    /// <summary>A reward missing (or earned and not kept) while its price or its mark is there.</summary>
    Lost,

    /// <summary>A reward there while its price or its mark is missing, so it could be had again.</summary>
    Twice,

    /// <summary>Some other ledger: neither state, nor one of the two torn forms.</summary>
    Other,
}
