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

        // Opening the window and its GL context takes a while: the game is set up meanwhile, and nothing
        // touches it on this thread until it is ready.
        var setup = System.Threading.Tasks.Task.Run(() => SetUp(options, dataFolder.Folder));
        using var window = new GameWindow(options.WindowWidth, options.WindowHeight, options.Stats);
        var host = setup.GetAwaiter().GetResult();
        DesktopAudio.Install(host);
        return window.Run(host, options.Frames, options.Screenshot, options.Capped) ? 0 : 1;
    }

    /// <summary>The host with the game's scenes (or the showcase asked for) registered, the first one on its way and what it needs loaded.</summary>
    private static GameHost SetUp(CommandLine options, string dataPath)
    {
        // Play keeps the console quiet from its first line: warnings and errors go to the log file, and
        // `--stats` prints its own lines.
        var host = new GameHost(ProductOptions.Host with
        {
            DataPath = dataPath,
            WriteLogFile = true,
            ConsoleLog = false,
            Seed = options.Frames is null ? Environment.TickCount : 1,
        });
        GameBoot.Register(host);
        var firstScene = options.Scene is null ? GameBoot.FirstScene : ShowcaseCatalog.Register(host.Scenes, options.Scene)!;
        host.Scenes.LoadSceneAsync(firstScene);
        GameBoot.Prepare();
        return host;
    }
}
