/*
 * Plays a short scripted run through dialogs and a scene change, over a room drawn entirely in
 * code. Build registers two card templates and the vault scene, lays out the first room, then puts
 * a Director on the scenes controller's object. The Director's coroutine opens the mission card,
 * stacks the question on it and leaves for the vault, where VaultController builds a second room
 * and shows a toast. Both rooms come from the same Room helper and differ only in their colours
 * and seed. Registration has to come before the Director runs, since it asks for the dialogs and
 * the scene by name.
 */
using System.Collections;
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Shell.Art;
using Game.Shell.Dialogs;
using Game.Shell.Localization;
using Game.Shell.Scenes;
using Game.Shell.Transitions;
using Color = Engine.Color;

namespace Desktop.Showcases;

/// <summary>
/// The app shell: over a night courtyard a mission card opens and a question stacks on top of it; then the
/// scene changes behind a flash to the vault, where a toast greets the player.
/// </summary>
internal sealed class ShellShowcase : IShowcase
{
    private const string VaultScene = "shell:vault";
    private const string MissionPath = "Dialogs/ShowcaseMission";
    private const string QuestionPath = "Dialogs/ShowcaseQuestion";

    public string Name => "shell";

    public void Build(Scene scene)
    {
        // The factory runs only when the template is built, so the card's widgets and its
        // localized button text are made then and not at registration.
        Resources.RegisterTemplate(MissionPath, () => Card("ShowcaseMission", new Vector2(0f, 120f), new Vector2(900f, 980f),
            "Night Shift", "Three guards walk the courtyard. Draw a path through the shadows, reach the vault, and leave no alarm behind.", LocalizedConstant.other_start));
        Resources.RegisterTemplate(QuestionPath, () => Card("ShowcaseQuestion", new Vector2(0f, -260f), new Vector2(760f, 560f),
            "Take the back stairs?", "The lamp there flickers. Guards see in a cone: stay out of the light.", LocalizedConstant.other_ok));
        GameHost.Require().Scenes.Register(VaultScene, BuildVault);

        Room(Palette.FloorDark, Palette.FloorLight, 3);
        var service = Resources.Instantiate(SceneTemplates.ScenesControllerPath)!;
        service.AddComponent<Director>();
    }

    /// <summary>Opens the two dialogs one above the other, then changes scene behind the flash.</summary>
    private sealed class Director : Behaviour
    {
        protected override void Start() => StartRoutine(Play());

        /// <summary>
        /// Real-time waits keep the pace independent of the time scale. The mission opens at 0.4
        /// seconds, the question at 1.0 and the scene change starts at 3.4. The dialog names are
        /// the registered paths without their "Dialogs/" prefix, so the two must be renamed
        /// together.
        /// </summary>
        private static IEnumerator Play()
        {
            yield return new WaitForSecondsRealtime(0.4f);
            DialogController.ShowDialog("ShowcaseMission");
            yield return new WaitForSecondsRealtime(0.6f);
            DialogController.ShowDialog("ShowcaseQuestion", null, false, DialogShowOption.kStack);
            yield return new WaitForSecondsRealtime(2.4f);
            // Leaving is the last step, so nothing in this coroutine has to outlive the old scene.
            SceneHelper.GoThisScene(new SceneContext(VaultScene, "showcase:shell"), withTransition: true, TransitionType.Flash);
        }
    }

    private sealed class VaultController : BaseController
    {
        public override void Initialize() => Room(Color.FromHex("#2a2238"), Color.FromHex("#33294a"), 7);

        public override void Deinitialize()
        {
        }

        public override void WillLoad()
        {
        }

        public override void DidLoad()
            => DialogController.ShowDialog(DialogType.Toast, new ToastContext(LocalizedText.Text(LocalizedConstant.levelClear_ask_02)), false, DialogShowOption.kStack);
    }

    /// <summary>
    /// Creates only the controller; the camera and backdrop appear when its Initialize runs.
    /// </summary>
    private static void BuildVault(Scene scene) => new GameObject("vault").AddComponent<VaultController>();

    /// <summary>
    /// Adds a new main camera on each call, so call it once per scene. The backdrop's fields are
    /// set right after it is added.
    /// </summary>
    private static void Room(Color dark, Color light, int seed)
    {
        var camera = new GameObject("camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.BackgroundColor = Palette.Night;
        var floor = new GameObject("room").AddComponent<RoomBackdrop>();
        floor.Dark = dark;
        floor.Light = light;
        floor.Seed = seed;
    }

    /// <summary>A small room seen from above: tiles, a wall, the hero and two guards with their cones of light.</summary>
    private sealed class RoomBackdrop : Renderer
    {
        private const float Tile = 120f;
        public Color Dark;
        public Color Light;
        public int Seed;

        /// <summary>
        /// Repaints the whole room each frame, back to front: tiles, wall, then each guard's cone
        /// beneath its figure, and the hero last. Changing the order changes what covers what.
        /// </summary>
        protected override bool Draw(RenderContext context)
        {
            var list = context.List;
            list.Clear(Palette.Night);
            for (var y = 0f; y < Screen.Height; y += Tile)
            {
                for (var x = 0f; x < Screen.Width; x += Tile)
                {
                    // Column plus row picks the shade: tile (0, 0) is light, (1, 0) dark, (1, 1)
                    // light. The 4-unit inset leaves a gap of 8 between neighbours.
                    var even = ((int)(x / Tile) + (int)(y / Tile)) % 2 == 0;
                    list.Rect(new Engine.Rect(x + 4f, y + 4f, Tile - 8f, Tile - 8f), even ? Light : Dark, 14f);
                }
            }
            list.Rect(new Engine.Rect(0f, 1200f, 640f, 40f), Palette.Wall);
            list.Rect(new Engine.Rect(0f, 1192f, 640f, 8f), Palette.Shadow);
            // Seeding afresh each frame yields the same numbers every time, which keeps the guards
            // in place. Each guard draws x, y and then angle, so an extra draw in between would
            // move whatever follows.
            var rng = new Rng(Seed);
            for (var i = 0; i < 2; i++)
            {
                var guard = new Vector2(rng.Range(200f, 880f), rng.Range(500f, 1700f));
                // Only the time term changes between frames: 25 degrees a second, one guard
                // turning each way, a full turn in 14.4 seconds.
                var facing = rng.Range(0f, 360f) + Time.UnscaledTime * 25f * (i == 0 ? 1f : -1f);
                Cone(list, guard, facing);
                Figure(list, guard, 44f, Palette.Guard, Palette.GuardDark, facing);
            }
            Figure(list, new Vector2(300f, 360f), 40f, Palette.Hero, Palette.HeroDark, 60f);
            return true;
        }

        private static void Cone(DrawList list, Vector2 at, float facing)
        {
            Span<Vector2> fan = stackalloc Vector2[10];
            fan[0] = at;
            // Nine rim points spread over 50 degrees around the facing, 6.25 apart: i = 1 gives
            // -25, i = 5 gives 0 and i = 9 gives +25. Dividing by the length minus 2 leaves out
            // the apex and makes the last point land on the edge.
            for (var i = 1; i < fan.Length; i++)
                fan[i] = at + Mathf.DirectionOf(facing - 25f + 50f * (i - 1) / (fan.Length - 2)) * 480f;
            list.Polygon(fan, Palette.Light.WithAlpha(0.16f));
        }

        /// <summary>
        /// The body covers 0.82 of the dark disc, leaving a rim, about 8 units at radius 44. The
        /// dot toward the facing reaches 0.83 of the radius, so it stays within the figure.
        /// </summary>
        private static void Figure(DrawList list, Vector2 at, float radius, Color body, Color dark, float facing)
        {
            list.Circle(at + new Vector2(8f, -10f), radius * 1.05f, Palette.Shadow);
            list.Circle(at, radius, dark);
            list.Circle(at, radius * 0.82f, body);
            list.Circle(at + Mathf.DirectionOf(facing) * radius * 0.55f, radius * 0.28f, dark);
        }
    }

    /// <summary>
    /// Adds nothing to DialogBase; Card fills in the inherited fields that differ per dialog.
    /// </summary>
    private sealed class CardDialog : DialogBase
    {
    }

    /// <summary>A dialog card: dimmed backdrop, rounded body with a title band, a message and a button that closes it.</summary>
    private static GameObject Card(string name, Vector2 position, Vector2 size, string title, string message, string buttonKey)
    {
        var root = Widgets.ScreenCanvas(name, DialogTemplates.DialogSortingOrder);
        var backdrop = Widgets.Cover("backdrop", root, Palette.Backdrop);
        var card = Widgets.Panel("card", root, position, size, Palette.Card, 48f, 40f);
        // Offsets are taken from the card's centre, so the layout follows its size. At 900 by 980
        // the band is 840 wide and centred at 400, which leaves 30 above it and on both sides; the
        // button below sits at -380.
        var band = Widgets.Panel("band", card.RectTransform, new Vector2(0f, size.Y / 2f - 90f), new Vector2(size.X - 60f, 120f), Palette.CardLight, 36f);
        var heading = Widgets.Label("title", band.RectTransform, title, 58f, Palette.Gold);
        heading.Bold = true;
        var body = Widgets.Label("message", card.RectTransform, message, 44f, Palette.Text, TextAnchor.MiddleCenter, new Vector2(120f, 420f));
        body.RectTransform.AnchoredPosition = new Vector2(0f, 10f);
        var button = Widgets.PillButton("ok", card.RectTransform, LocalizedText.Text(buttonKey), new Vector2(0f, -size.Y / 2f + 110f), new Vector2(380f, 110f), Palette.Accept);
        var dialog = root.GameObject.AddComponent<CardDialog>();
        dialog.panelImg = backdrop;
        dialog.viewTransform = card.RectTransform;
        dialog.dialogCloseButton = Widgets.CloseButton(card.RectTransform, new Vector2(size.X / 2f - 40f, size.Y / 2f - 40f));
        // Hooked up last because the handler captures the dialog, which is added only after the
        // button exists.
        button.OnClick.AddListener(() => dialog.Close(true));
        return root.GameObject;
    }
}
