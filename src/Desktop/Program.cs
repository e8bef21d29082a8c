using System.Globalization;
using Desktop.Audio;
using Desktop.Platform;
using Desktop.Showcases;
using Engine;
using Game.Shell;

namespace Desktop;

internal static class Program
{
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
            return 2;
        }

        var host = new GameHost(new HostOptions
        {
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
                return 2;
            }
        }
        host.Scenes.LoadSceneAsync(firstScene);

        using var window = new GameWindow(host, options.WindowWidth, options.WindowHeight, options.Stats);
        DesktopAudio.Install(host);
        return window.Run(options.Frames, options.Screenshot, options.Capped) ? 0 : 1;
    }
}
