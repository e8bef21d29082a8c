using System.Collections;
using Engine;
using Game.Shell.Art;
using Vesk.DebugConsole;

namespace Desktop.Showcases;

/// <summary>The debug console with its built-in commands, the level command's panel open and a few log lines.</summary>
internal sealed class DebugConsoleShowcase : IShowcase
{
    public string Name => "debugconsole";

    public void Build(Scene scene)
    {
        var camera = new GameObject("camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.BackgroundColor = Palette.FloorDark;
        new GameObject("director").AddComponent<Director>();
    }

    private sealed class Director : Behaviour
    {
        protected override void Start() => StartRoutine(Play());

        private static IEnumerator Play()
        {
            yield return new WaitForSecondsRealtime(0.2f);
            DebugConsole.AddCommand();
            DebugConsole.OpenOrCloseWindow();
            DebugConsole.Print("Console ready");
            DebugConsole.Warning("A warning line");
            DebugConsole.Error("An error line");
            var console = DebugConsole.Ins;
            var list = console._commandContent!;
            for (var i = 0; i < list.ChildCount; i++)
            {
                if (list.GetChild(i).GameObject.GetComponent<DebugConsole.CommandMsa>() is { id: 1 } marker)
                    console.OnCommandButton(marker);
            }
        }
    }
}
