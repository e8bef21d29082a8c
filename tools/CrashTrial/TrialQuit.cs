namespace CrashTrial;

/// <summary>Thrown from a frame when the trial's moment to quit the game normally has come.</summary>
public sealed class TrialQuit : Exception
{
    public TrialQuit() : base("The trial quits the game here.")
    {
    }
}
