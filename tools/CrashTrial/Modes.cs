using System.Globalization;

namespace CrashTrial;

/// <summary>The child modes and the lines they say.</summary>
public static class Modes
{
    public const string CheckFlag = "--check";
    public const string SeedFlag = "--seed-folder";
    public const string PlayFlag = "--play";
    public const string SpeedFlag = "--speed";
    public const string QuitAfterFlag = "--quit-after";
    public const string ReadyLine = "ready";
    public const string EarnedLine = "earned";
    public const string EndLine = "end ";
    public const string DoneLine = "done";
    public const string QuitLine = "quit";
    public const string SeededLine = "seeded";
    public const string ErrorLine = "error ";

    /// <summary>Stores the flow's starting state on a fresh folder, starts the game on it once and quits.</summary>
    public static int SeedFolder(Flow flow, string folder) => Guarded(() =>
    {
        using var driver = new Driver(folder, 1.0);
        flow.Seed();
        driver.Boot();
        driver.Quit();
        Driver.Say(SeededLine);
    });

    /// <summary>Starts the game on the folder, plays the flow and quits normally at its end or at <paramref name="quitAfter"/>.</summary>
    public static int PlayFlow(Flow flow, string folder, double speed, float? quitAfter) => Guarded(() =>
    {
        using var driver = new Driver(folder, speed, quitAfter) { Window = flow.Window };
        try
        {
            driver.Boot();
            flow.Play(driver);
            Driver.Say(EndLine + driver.PlayedSeconds.ToString("0.###", CultureInfo.InvariantCulture));
            driver.Quit();
            Driver.Say(DoneLine);
        }
        catch (TrialQuit)
        {
            driver.Quit();
            Driver.Say(QuitLine);
        }
    });

    /// <summary>Starts the game on the folder as the program does, says the ledger it finds and whether the start was clean, and quits.</summary>
    public static int CheckStart(string folder) => Guarded(() =>
    {
        using var driver = new Driver(folder, 1.0);
        driver.Boot();
        var ledger = Ledger.Read();
        var putAside = Directory.EnumerateFiles(folder).Where(f => f.Contains(Engine.Storage.SafeFile.CorruptSuffix, StringComparison.Ordinal)).Select(Path.GetFileName).ToList();
        driver.Quit();
        Driver.Say(Start.LedgerLine + ledger);
        if (driver.Errors.Count > 0)
            Driver.Say(Start.UncleanLine + "error logged: " + driver.Errors[0].ReplaceLineEndings(" "));
        else if (putAside.Count > 0)
            Driver.Say(Start.UncleanLine + "put aside: " + string.Join(" ", putAside));
        else
            Driver.Say(Start.CleanLine);
    });

    private static int Guarded(Action run)
    {
        try
        {
            run();
            return 0;
        }
        catch (Exception e)
        {
            Driver.Say(ErrorLine + e.GetType().Name + ": " + e.Message.ReplaceLineEndings(" "));
            return 1;
        }
    }
}
