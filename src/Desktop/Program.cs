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

        // Held until the program ends, so a second copy cannot write over this one's saves.
        using var dataFolder = DataFolderLock.TryTake(Application.DefaultDataPath(), out var problem);
        if (dataFolder is null)
        {
            Console.Error.WriteLine(problem);
            return DataFolderRefused;
        }

        var host = new GameHost(new HostOptions
        {
            DataPath = dataFolder.Folder,
            WriteLogFile = true,
            Seed = options.Frames is null ? Environment.TickCount : 1,
        });
        GameBoot.Register(host);
        var firstScene = GameBoot.FirstScene;
        if (options.Scene is not null)
        {
            firstScene = ShowcaseCatalog.Register(host.Scenes, options.Scene)!;
            if (firstScene is null)
            {
                Console.Error.WriteLine($"No showcase named '{options.Scene}'. Showcases: {string.Join(", ", ShowcaseCatalog.All.Select(s => s.Name))}");
                return UsageError;
            }
        }
        host.Scenes.LoadSceneAsync(firstScene);

        using var window = new GameWindow(host);
        DesktopAudio.Install(host);
        return window.Run(options.Frames, options.Screenshot) ? 0 : 1;
    }
}
