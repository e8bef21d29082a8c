/*
 * Extends GameFixture with what dialog tests need. The constructor registers the template
 * catalogue, subscribes one recorder to the dialog and language events, and registers three Probe
 * templates, after which Open can show a probe by name. Events holds what was dispatched to the
 * recorder, while each Probe keeps its own Calls, so a test can compare what was announced with
 * what one dialog was told.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Core.Framework;
using Game.Core.Framework.Storage;
using Game.Core.Host;
using Game.Shell.Dialogs;
using Game.Shell.Localization;

namespace Game.Tests.Shell;

/// <summary>A game with the shell's templates, three probe dialogs and a record of the dialog and language events.</summary>
internal sealed class ShellFixture : GameFixture
{
    public ShellFixture(string? assetsRoot = null, string? dataPath = null) : base(assetsRoot, dataPath)
    {
        TemplateCatalogue.Register();
        // One delegate serves all the subscriptions, so Events keeps the types in a single list in
        // the order they were dispatched.
        Action<AppEvent> record = e => Events.Add(e.type);
        foreach (var name in new[] { EventName.DIALOG_OPENED, EventName.DIALOG_CLOSED, EventName.DIALOGS_ALL_CLEARED })
            Reg.EventDispatcher.AddEventListener(name, record);
        Reg.OnLanguageChanged.AddEventListener(EventName.CHANGE_LANGUAGE, record);
        Probe.Register("ProbeA");
        Probe.Register("ProbeB");
        Probe.Register(DialogType.QuitDialog);
    }

    public List<string> Events { get; } = new();

    public int Count(string name) => Events.Count(e => e == name);

    /// <summary>
    /// The name must be one registered through Probe.Register, or the cast fails. The result is
    /// read from the end of Dialogs, so this relies on ShowDialog having added the dialog there by
    /// the time it returns.
    /// </summary>
    public static Probe Open(string name, DialogShowOption option = DialogShowOption.kStack, DialogContext? context = null)
    {
        DialogController.ShowDialog(name, context, false, option);
        return (Probe)DialogController.Dialogs[^1];
    }

    /// <summary>A dialog with a backdrop and a body that records what the framework tells it.</summary>
    internal sealed class Probe : DialogBase
    {
        public readonly List<string> Calls = new();
        public bool ignoreEscape;
        public bool failDispose;

        /// <summary>
        /// Only the factory is stored here; the tree is built when the template is run. Both
        /// panelImg and viewTransform are wired inside it, so a probe never leaves the factory
        /// without its backdrop and body.
        /// </summary>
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

        /// <summary>
        /// The call is recorded and the base clean-up done before the throw, so a failing probe is
        /// still disposed of as far as DialogBase goes.
        /// </summary>
        public override void Dispose()
        {
            Calls.Add("dispose");
            base.Dispose();
            if (failDispose)
                throw new InvalidOperationException("dispose failed");
        }
    }
}
