/*
 * Builds the console's object tree in code, along with the small templates its rows and argument
 * widgets are cloned from. BuildConsole makes the canvas with the window and the floating button
 * side by side, wires the components to each other through their public fields and loads the
 * widget templates by path. The other builders each return one parentless widget whose root holds
 * the component that CommandMenu or DebugConsole looks up after cloning. Captions and placeholders
 * that depend on a command are left empty here and filled in by those two classes.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Shell.Art;
using Game.Shell.Localization;
using Text = Engine.UI.Text;

namespace Vesk.DebugConsole;

/// <summary>The console's resource and its widget templates, in the game's flat style.</summary>
public static partial class DebugConsoleTemplates
{
    /// <summary>
    /// Each path is used twice, in the Template attribute of a builder and in the LoadTemplate call
    /// of BuildConsole, and both have to agree.
    /// </summary>
    public const string TitleButtonPath = "DebugConsole/TitleButton";
    public const string TogglePath = "DebugConsole/Toggle";
    public const string InputPath = "DebugConsole/Input";
    public const string ButtonPath = "DebugConsole/Button";
    public const string SendButtonPath = "DebugConsole/SendButton";
    public const string TitleKey = "debug_console_title";
    public const string ExecuteKey = "debug_execute";
    public const string OkKey = "other_ok";

    /// <summary>Above every dialog and toast.</summary>
    public const int ConsoleSortingOrder = 900;
    /// <summary>
    /// Shared by the title buttons, the argument panel and the log, so their edges line up; the
    /// window's width of 1000 leaves 30 on either side.
    /// </summary>
    public const float RowWidth = 940f;
    public const float RowHeight = 84f;

    [Template(DebugConsole.ResourcePath)]
    public static GameObject BuildConsole()
    {
        var canvas = Widgets.ScreenCanvas("DebugConsole", ConsoleSortingOrder);

        // The name matters: DebugButton searches its parent for a child called RootName when its
        // root is not set, so the window has to stay a sibling of the floating button.
        var window = Widgets.Panel(DebugButton.RootName, canvas, new Vector2(0f, 160f), new Vector2(1000f, 1560f), Palette.Card, 40f, 30f, presses: true);
        var title = Widgets.Label("title", window.RectTransform, "Debug console", 52f, Palette.Light);
        title.RectTransform.Place(new Vector2(0f, 1f), Vector2.One, new Vector2(0f, -60f), new Vector2(0f, 90f));
        title.Bold = true;
        LocalizedText.Attach(title, TitleKey);

        // Spans 160 ± 490, so -330 to 650 in the window; the log below spans -550 ± 200, so its
        // top at -350 leaves a gap of 20.
        var view = RectTransform.Create("view", window.RectTransform).Place(Widgets.Centre, Widgets.Centre, new Vector2(0f, 160f), new Vector2(RowWidth + 20f, 980f));
        view.GameObject.AddComponent<RectMask2D>();
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        // Anchored to the top edge with its pivot there, so the list grows downwards as the fitter
        // below adds height for more commands.
        var list = RectTransform.Create("commands", view)
            .Place(new Vector2(0f, 1f), Vector2.One, Vector2.Zero, Vector2.Zero, new Vector2(0.5f, 1f));
        scroll.Content = list;
        scroll.Viewport = view;
        scroll.Horizontal = false;
        Widgets.Stack<VerticalLayoutGroup>(list, 12f, TextAnchor.UpperCenter);
        list.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = ContentSizeFitter.FitMode.PreferredSize;

        // One value a line, the send button last, so a command with several values stays inside the window.
        var panel = Widgets.Panel("arguments", list, Vector2.Zero, new Vector2(RowWidth, RowHeight + 16f), Palette.FloorDark, 20f);
        // The panel is itself a row of the command list, which lets OnCommandButton move it under
        // the tapped title. It has no CommandMsa marker, so RebuildCommandButtons hides it instead
        // of using it as a title.
        var column = Widgets.Stack<VerticalLayoutGroup>(panel, 12f, TextAnchor.UpperLeft);
        column.Padding = new RectOffset(8, 8, 8, 8);
        // Height follows the visible widgets: two rows of 84, a gap of 12 and padding of 8 above
        // and below need 196.
        panel.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = ContentSizeFitter.FitMode.PreferredSize;
        var menu = panel.GameObject.AddComponent<CommandMenu>();
        menu._content = panel.RectTransform;
        menu.toggle = Resources.LoadTemplate(TogglePath);
        menu.input = Resources.LoadTemplate(InputPath);
        menu.button = Resources.LoadTemplate(ButtonPath);
        menu.sendButton = Resources.LoadTemplate(SendButtonPath);
        // Stays hidden until OnCommandButton has filled it for a command with arguments.
        panel.GameObject.SetActive(false);

        var log = Widgets.Panel("output", window.RectTransform, new Vector2(0f, -550f), new Vector2(RowWidth, 400f), Palette.FloorDark, 20f);
        // Aligned to the bottom because DebugOutput appends new messages at the end of the text.
        var label = Widgets.Label("log", log.RectTransform, "", 30f, Palette.Text, TextAnchor.LowerLeft, new Vector2(40f, 30f));
        // Warnings and errors arrive wrapped in colour tags, which would show as plain characters
        // without this.
        label.RichText = true;
        var output = log.GameObject.AddComponent<DebugOutput>();
        output.label = label;

        // A child of the canvas, not of the window, so it stays usable while the window is hidden.
        // It starts just below: the window ends at 160 - 780 = -620, the button's top is at -640.
        var bubble = Widgets.Panel("DebugButton", canvas, new Vector2(430f, -700f), new Vector2(120f, 120f), Palette.Gold, 60f, 16f);
        DrawBug(bubble.RectTransform);
        var floating = bubble.GameObject.AddComponent<DebugButton>();
        floating.root = window.GameObject;

        // Sits on the canvas, the root of the returned tree, so hiding the window leaves the
        // console itself active and able to log.
        var console = canvas.GameObject.AddComponent<DebugConsole>();
        console.root = window.GameObject;
        console._commandContent = list;
        console._menu = menu;
        console._output = output;
        console.commandTitleBtn = Resources.LoadTemplate(TitleButtonPath);
        console._commands = new List<Command>();
        window.GameObject.SetActive(false);
        return canvas.GameObject;
    }

    [Template(TitleButtonPath)]
    public static GameObject BuildTitleButton()
    {
        var body = Widgets.Panel("command", null!, Vector2.Zero, new Vector2(RowWidth, RowHeight), Palette.CardLight, 20f, 8f);
        Widgets.Label("title", body.RectTransform, "", 38f, Palette.Text, TextAnchor.MiddleLeft, new Vector2(60f, 0f));
        // On the root, where RebuildCommandButtons fetches it to bind the tap; the marker is added
        // there too, per clone.
        body.GameObject.AddComponent<Button>();
        return body.GameObject;
    }

    [Template(InputPath)]
    public static GameObject BuildInput()
    {
        var body = Widgets.Panel("input", null!, Vector2.Zero, new Vector2(600f, RowHeight), Palette.Night, 16f);
        var placeholder = Widgets.Label("placeholder", body.RectTransform, "", 34f, Palette.TextDim, TextAnchor.MiddleLeft, new Vector2(40f, 0f));
        var text = Widgets.Label("text", body.RectTransform, "", 34f, Palette.Text, TextAnchor.MiddleLeft, new Vector2(40f, 0f));
        // Typed text is shown character for character, so markup in it is not interpreted.
        text.RichText = false;
        text.Wrap = false;
        var field = body.GameObject.AddComponent<InputField>();
        field.TextComponent = text;
        // Has to be a text label, as CommandMenu writes the value's caption only into a
        // placeholder of that type.
        field.Placeholder = placeholder;
        return body.GameObject;
    }

    [Template(TogglePath)]
    public static GameObject BuildToggle()
    {
        var body = RectTransform.Create("choice").Place(Widgets.Centre, Widgets.Centre, Vector2.Zero, new Vector2(300f, RowHeight));
        var box = Widgets.Panel("box", body, new Vector2(-110f, 0f), new Vector2(56f, 56f), Palette.Night, 12f);
        var check = Widgets.Panel("check", box.RectTransform, Vector2.Zero, new Vector2(32f, 32f), Palette.Accept, 8f);
        var label = Widgets.Label("label", body, "", 32f, Palette.Text, TextAnchor.MiddleLeft, new Vector2(-100f, 0f));
        label.RectTransform.LocalPosition = new Vector3(50f, 0f, 0f);
        var toggle = body.GameObject.AddComponent<Toggle>();
        // The check mark is what the toggle shows and hides with its state; the box around it
        // stays visible and takes the press tint.
        toggle.Graphic = check;
        toggle.TargetGraphic = box;
        return body.GameObject;
    }

    [Template(ButtonPath)]
    public static GameObject BuildButton() => Pill("button", OkKey, Palette.Gold);

    [Template(SendButtonPath)]
    public static GameObject BuildSendButton() => Pill("send", ExecuteKey, Palette.Accept);

    /// <summary>
    /// The two pills differ only in name, caption key and colour. Their captions come from the key,
    /// as CommandMenu sets none on buttons.
    /// </summary>
    private static GameObject Pill(string name, string key, Engine.Color color)
    {
        return Widgets.LocalizedPillButton(name, null!, key, Vector2.Zero, new Vector2(240f, RowHeight), color).GameObject;
    }

    /// <summary>A small beetle: a round body with a split back, a head and three legs a side.</summary>
    private static void DrawBug(Transform parent)
    {
        foreach (var y in new[] { 14f, 0f, -14f })
            foreach (var side in new[] { -1f, 1f })
            {
                var leg = Widgets.Panel("leg", parent, new Vector2(side * 30f, y), new Vector2(30f, 6f), Palette.Ink, 3f);
                // Fans the legs out, mirrored by side: the right leg at y 14 turns 21 degrees, the
                // middle one 0, the lower one -21.
                leg.RectTransform.LocalEulerAngles = new Vector3(0f, 0f, side * y * 1.5f);
            }
        var head = Widgets.Panel("head", parent, new Vector2(0f, 28f), new Vector2(26f, 20f), Palette.Ink, 10f);
        // Made after the legs and head so that it covers their inner ends: legs start 15 from the
        // centre, while the body reaches 22.
        var body = Widgets.Panel("body", parent, new Vector2(0f, -4f), new Vector2(44f, 54f), Palette.Guard, 22f);
        var seam = Widgets.Panel("seam", body.RectTransform, Vector2.Zero, new Vector2(4f, 50f), Palette.GuardDark, 2f);
    }
}
