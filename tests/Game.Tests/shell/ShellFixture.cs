using System.Numerics;
using Engine;
using Engine.UI;
using Game.Core.Framework;
using Game.Core.Framework.Storage;
using Game.Core.Host;
using Game.Shell.Dialogs;
using Game.Shell.Localization;

namespace Game.Tests.Shell;

/// <summary>A stepped host with the shell's templates, fresh options and language, and a record of the dialog and language events.</summary>
internal sealed class ShellFixture : IDisposable
{
    public const float Dt = 1f / 60f;

    private readonly Action<AppEvent> _record;

    public ShellFixture(string? assetsRoot = null, string? dataPath = null)
    {
        Host = dataPath is null
            ? HeadlessHost.Create(assetsRoot)
            : new GameHost(new HostOptions { DataPath = dataPath, RethrowFailures = true, AssetsRoot = assetsRoot ?? Path.Combine(AppContext.BaseDirectory, "assets") });
        Resources.RegisterTemplates(typeof(DialogController).Assembly);
        GameOptions.Instance = new GameOptions();
        LanguageManager.Instance = new LanguageManager();
        _record = e => Events.Add(e.type);
        foreach (var name in new[] { EventName.DIALOG_OPENED, EventName.DIALOG_CLOSED, EventName.DIALOGS_ALL_CLEARED })
            Reg.EventDispatcher.AddEventListener(name, _record);
        Reg.OnLanguageChanged.AddEventListener(EventName.CHANGE_LANGUAGE, _record);
        Probe.Register("ProbeA");
        Probe.Register("ProbeB");
        Probe.Register(DialogType.QuitDialog);
    }

    public GameHost Host { get; }

    public List<string> Events { get; } = new();

    public int Count(string name) => Events.Count(e => e == name);

    public void Seconds(float seconds) => Host.StepFrames((int)MathF.Round(seconds / Dt), Dt);

    public static Probe Open(string name, DialogShowOption option = DialogShowOption.kStack, DialogContext? context = null)
    {
        DialogController.ShowDialog(name, context, false, option);
        return (Probe)DialogController.Dialogs[^1];
    }

    public void Dispose()
    {
        foreach (var name in new[] { EventName.DIALOG_OPENED, EventName.DIALOG_CLOSED, EventName.DIALOGS_ALL_CLEARED })
            Reg.EventDispatcher.RemoveEventListener(name, _record);
        Reg.OnLanguageChanged.RemoveEventListener(EventName.CHANGE_LANGUAGE, _record);
        Time.TimeScale = 1f;
        Host.Shutdown();
    }

    /// <summary>A dialog with a backdrop and a body that records what the framework tells it.</summary>
    internal sealed class Probe : DialogBase
    {
        public readonly List<string> Calls = new();
        public bool ignoreEscape;
        public bool failDispose;

        public static void Register(string name) => Resources.RegisterTemplate(DialogController.ResourceFolderFormat.Replace("{0}", name), () =>
        {
            var root = RectTransform.Create(name);
            root.GameObject.AddComponent<Canvas>();
            var backdrop = RectTransform.Create("backdrop", root).Place(Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero).GameObject.AddComponent<Image>();
            var body = RectTransform.Create("body", root).Place(new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(600, 400));
            body.LocalScale = new Vector3(0.9f, 0.9f, 1f);
            var probe = root.GameObject.AddComponent<Probe>();
            probe.panelImg = backdrop;
            probe.viewTransform = body;
            return root.GameObject;
        });

        public void Pause() => HoldGameTime();

        public override bool IgnoreEscape() => ignoreEscape;

        public override void OnRestore()
        {
            Calls.Add("restore");
            base.OnRestore();
        }

        public override void OpenComplete() => Calls.Add("openComplete");

        public override void Dispose()
        {
            Calls.Add("dispose");
            base.Dispose();
            if (failDispose)
                throw new InvalidOperationException("dispose failed");
        }
    }
}
