namespace CrashTrial;

/// <summary>What a start of the game on a folder found: its ledger, and whether it started clean (home reached, no error logged, nothing put aside as unreadable).</summary>
public sealed record Start(Ledger Ledger, bool Clean, string Problem)
{
    public const string LedgerLine = "ledger ";
    public const string CleanLine = "clean";
    public const string UncleanLine = "unclean ";

    /// <summary>Starts the game on the folder in a child and reads what it says; an unclean start with the reason when the child fails.</summary>
    public static Start Check(string folder)
    {
        using var child = Child.Start(Modes.CheckFlag, folder);
        if (!child.WaitForExit(TimeSpan.FromMinutes(3)))
            return new Start(new Ledger(new()), false, "the start did not end");
        var ledger = child.Said(LedgerLine) is { } line ? Ledger.Parse(line[LedgerLine.Length..]) : new Ledger(new());
        if (child.Said(CleanLine) is not null)
            return new Start(ledger, true, "");
        var problem = child.Said(UncleanLine)?[UncleanLine.Length..] ?? child.Said(Modes.ErrorLine) ?? $"the start said nothing (exit {child.ExitCode})";
        return new Start(ledger, false, problem);
    }
}
