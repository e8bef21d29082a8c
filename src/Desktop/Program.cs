using System.Globalization;
using Desktop.Audio;
using Desktop.Platform;
using Desktop.Showcases;
using Engine;
using Engine.Storage;
using Game.Shell;

namespace Desktop;

internal static class Program
{
    private const int UsageError = 2;
    private const int DataFolderRefused = 3;

    /// <summary>At most this many frames of the splash are stepped while the window opens.</summary>
    private const int SplashFramesLimit = 120;

    private static int Main(string[] args)
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        CultureInfo.DefaultThreadCurrentUICulture = CultureInfo.InvariantCulture;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        CultureInfo.CurrentUICulture = CultureInfo.InvariantCulture;

        var options = CommandLine.Parse(args, out var error);
        if (options is null)
        {
            Console.Error.WriteLine($"{error}\n{CommandLine.Usage}");
            return UsageError;
        }
        if (options.Scene is not null && !ShowcaseCatalog.Contains(options.Scene))
        {
            Console.Error.WriteLine($"No showcase named '{options.Scene}'. Showcases: {string.Join(", ", ShowcaseCatalog.All.Select(s => s.Name))}");
            return UsageError;
        }

        // Held until the program ends, so a second copy cannot write over this one's saves.
        using var dataFolder = DataFolderLock.TryTake(Application.DefaultDataPath(ProductOptions.DataFolderName), ProductOptions.Host, out var problem);
        if (dataFolder is null)
        {
            Console.Error.WriteLine(problem);
            return DataFolderRefused;
        }

        // Play keeps the console quiet from its first line: warnings and errors go to the log file, and
        // `--stats` prints its own lines.
        var host = new GameHost(ProductOptions.Host with
        {
            DataPath = dataFolder.Folder,
            WriteLogFile = true,
            ConsoleLog = false,
            Seed = options.Frames is null ? Environment.TickCount : 1,
        });
        DesktopAudio.Install(host);
        // Opening the window and its GL context takes a while: the game is set up meanwhile, and nothing
        // touches it on this thread until it is ready.
        var setup = System.Threading.Tasks.Task.Run(() => SetUp(host, options));
        using var window = new GameWindow(options.WindowWidth, options.WindowHeight, options.Stats, options.Drag);
        setup.GetAwaiter().GetResult();
        var builtScene = options.Scene is null ? host.Scenes.ActiveScene.Name : null;
        return window.Run(host, options.Frames, options.Screenshot, options.Capped, builtScene) ? 0 : 1;
    }

    /// <summary>
    /// Registers the game's scenes (or the showcase asked for) with the host, puts the first one on its way and loads
    /// what it needs; the game's own start runs its splash here up to the first scene.
    /// </summary>
    private static void SetUp(GameHost host, CommandLine options)
    {
        GameBoot.Register(host);
        var firstScene = options.Scene is null ? GameBoot.FirstScene : ShowcaseCatalog.Register(host.Scenes, options.Scene)!;
        host.Scenes.LoadSceneAsync(firstScene);
        GameBoot.Prepare();
        if (options.Scene is null)
            GameBoot.StepSplash(host, SplashFramesLimit, GameWindow.FixedFrame);
    }
}
