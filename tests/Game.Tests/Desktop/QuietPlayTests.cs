using Game.Shell;

namespace Game.Tests.Desktop;

public sealed class QuietPlayTests
{
    [DisplayFact]
    public void The_program_opening_with_its_sound_and_first_story_prints_nothing_and_logs_no_warning()
    {
        var home = DesktopProgram.NewDataHome();

        // A new player's start: the window, the sound device (none here), the splash and the story before level 1.
        var (exitCode, output) = DesktopProgram.Run(["--frames", "400", "--screenshot", Path.Combine(home, "level.png")], home);

        Assert.Equal(0, exitCode);
        Assert.Equal("", output);
        var log = Path.Combine(home, ProductOptions.DataFolderName, ProductOptions.Host.LogFileName);
        Assert.False(File.Exists(log) && File.ReadAllText(log).Length > 0, File.Exists(log) ? File.ReadAllText(log) : "");
    }
}
