/*
 * Lays out one card of widgets and then sets them moving. Build makes the camera, canvas and card,
 * and calls a helper for each widget with an offset on the card. The helpers for the counter, the
 * two bars and the buttons return the component to be driven, which Build hands to Director; its
 * routine plays one timed sequence from Start, so the references must be in place by then. The
 * door and the badge are driven by their own effect components and take no part in that sequence.
 */
using System.Collections;
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Shell.Art;
using Game.Shell.Buttons;
using Game.Shell.Counters;
using Game.Shell.Effects;
using Game.Shell.VisualEffects;
using Quellin;
using Color = Engine.Color;
using Text = Engine.UI.Text;

namespace Desktop.Showcases;

/// <summary>
/// The shell's widgets on one card: a rolling coin counter, a health bar that drains after a hit, an
/// experience bar, the game's buttons (one of them held), a lifting door played by a transform effect and a
/// reward badge with its pulse and scan light.
/// </summary>
internal sealed class WidgetsShowcase : IShowcase
{
    public string Name => "widgets";

    public void Build(Scene scene)
    {
        var camera = new GameObject("camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.BackgroundColor = Palette.Night;
        var root = Widgets.ScreenCanvas("widgets", 10);
        Widgets.Paint(Widgets.Fill("floor", root), Palette.FloorDark);

        var card = Widgets.Panel("card", root, new Vector2(0f, -40f), new Vector2(960f, 1640f), Palette.Card, 48f, 40f).RectTransform;
        var band = Widgets.Panel("band", card, new Vector2(0f, 720f), new Vector2(900f, 130f), Palette.CardLight, 36f);
        Widgets.Label("title", band.RectTransform, "Armoury", 62f, Palette.Gold).Bold = true;

        var director = root.GameObject.AddComponent<Director>();
        director.coins = Counter(card, new Vector2(-220f, 540f));
        director.health = HealthBar(card, new Vector2(0f, 400f));
        director.xp = XpBar(card, new Vector2(0f, 300f));
        director.play = Buttons(card, new Vector2(0f, 130f));
        Door(card, new Vector2(-220f, -300f));
        Badge(card, new Vector2(220f, -300f));
    }

    /// <summary>Rolls the counter, lands a hit on the bar, fills the experience and holds the play button down.</summary>
    private sealed class Director : Behaviour
    {
        /// <summary>
        /// Empty until Build fills them just after adding the component; Play dereferences all four
        /// without a check, so a new one must be assigned there too.
        /// </summary>
        public AnimateText? coins;
        public SliderFade? health;
        public ProgressBar? xp;
        public AnimatedButton? play;

        protected override void Start() => StartRoutine(Play());

        private IEnumerator Play()
        {
            // Sets the starting picture, an empty counter, full health and no experience, and
            // holds it for 0.3 seconds so that the changes below are seen as movement.
            coins!.Init(0);
            health!.RawValue = 1f;
            xp!.ChangeValue(0f);
            yield return new WaitForSecondsRealtime(0.3f);
            coins.SetAmount(150_000, 1.2f, true);
            health.Value = 0.4f;
            xp.ChangeValue(0.65f);
            // Longer than the 1.2 given to the counter, so the roll is over before the button goes
            // down.
            yield return new WaitForSecondsRealtime(1.4f);
            // No pointer-up follows, which is what keeps the button in its held look.
            play!.OnPointerDown(new PointerEventData());
        }
    }

    /// <summary>
    /// Returns the coin counter only; the gem amount beside it is fixed text that nothing animates.
    /// </summary>
    private static AnimateText Counter(RectTransform card, Vector2 at)
    {
        var pill = Widgets.Panel("coins", card, at, new Vector2(420f, 110f), Palette.Ink, 55f, 12f);
        var coin = Widgets.Panel("coin", pill.RectTransform, new Vector2(-150f, 0f), new Vector2(78f, 78f), Palette.Gold, 39f, 8f);
        Widgets.Panel("mint", coin.RectTransform, Vector2.Zero, new Vector2(40f, 40f), Palette.Light, 20f);
        var label = Widgets.Label("amount", pill.RectTransform, "0", 54f, Palette.Text, TextAnchor.MiddleRight, new Vector2(60f, 0f));
        label.Bold = true;
        var counter = pill.GameObject.AddComponent<AnimateText>();
        counter.amountLabel = label;
        // With coins centred at x -220 this pill lands at 220, and two widths of 420 leave a gap
        // of 20 between them.
        var gems = Widgets.Panel("gems", card, at + new Vector2(440f, 0f), new Vector2(420f, 110f), Palette.Ink, 55f, 12f);
        var gem = Widgets.Panel("gem", gems.RectTransform, new Vector2(-150f, 0f), new Vector2(60f, 60f), Palette.Hero, 12f, 8f);
        // A quarter-right-angle turn makes the square a diamond: 60 on a side, about 85 from
        // corner to corner.
        gem.RectTransform.LocalEulerAngles = new Vector3(0f, 0f, 45f);
        Widgets.Label("amount", gems.RectTransform, AnimateText.Format(2_500_000), 54f, Palette.Text, TextAnchor.MiddleRight, new Vector2(60f, 0f)).Bold = true;
        return counter;
    }

    private static SliderFade HealthBar(RectTransform card, Vector2 at)
    {
        var frame = Widgets.Panel("health", card, at, new Vector2(840f, 56f), Palette.Ink, 28f, 10f).RectTransform;
        // Switched off while it is wired, so that SliderFade first wakes with both of its images
        // assigned.
        frame.GameObject.SetActive(false);
        var bar = frame.GameObject.AddComponent<SliderFade>();
        // Created before the front fill and therefore drawn beneath it; the two cover the same
        // area, so this one shows only where the front has emptied.
        bar.downImage = Fill(frame, "behind", Palette.Light);
        bar.upImage = Fill(frame, "front", Palette.Decline);
        frame.GameObject.SetActive(true);
        return bar;
    }

    private static ProgressBar XpBar(RectTransform card, Vector2 at)
    {
        var track = Widgets.Panel("xp", card, at, new Vector2(840f, 34f), Palette.Ink, 17f).RectTransform;
        // Kept off until the bar has its track and fill, for the same reason as in HealthBar.
        track.GameObject.SetActive(false);
        track.GameObject.AddComponent<RectMask2D>();
        // The fill rests just left of the bar, hidden by the mask: sliding it by v widths shows v of the bar.
        var fillRect = RectTransform.Create("fill", track).Place(Vector2.Zero, new Vector2(0f, 1f), Vector2.Zero, new Vector2(840f, 0f), new Vector2(1f, 0.5f));
        var bar = track.GameObject.AddComponent<ProgressBar>();
        bar.barBg = track.GameObject.GetComponent<Image>();
        // The fill's pivot is its right edge, anchored to the track's left edge. At 0.65 it has
        // moved 0.65 × 840 = 546 units to the right, and the mask hides the remaining 294.
        bar.fill = Widgets.Paint(fillRect, Palette.Hero, 17f);
        track.GameObject.SetActive(true);
        return bar;
    }

    private static void Caption(RectTransform card, string text, Vector2 at)
        => Widgets.Label("caption", card, text, 38f, Palette.TextDim).RectTransform.Place(Widgets.Centre, Widgets.Centre, at, new Vector2(380f, 60f));

    /// <summary>
    /// Stretches over the frame with 6 units to spare on each side: a frame of 840 by 56 gives a
    /// fill of 828 by 44, whose corner radius of 22 makes fully round ends.
    /// </summary>
    private static Image Fill(RectTransform frame, string name, Color color)
    {
        var image = Widgets.Paint(RectTransform.Create(name, frame).Place(Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(-12f, -12f)), color, 22f);
        // A filled image is cut by its fill amount and not resized, so the bar can shorten while
        // its rectangle stays put.
        image.Type = ImageType.Filled;
        image.FillMethod = FillMethod.Horizontal;
        return image;
    }

    private static AnimatedButton Buttons(RectTransform card, Vector2 at)
    {
        // The game's buttons tint their image, so their colour lives in a painted sprite under a white tint.
        var play = Widgets.Panel("play", card, at + new Vector2(-250f, 0f), new Vector2(380f, 130f), Color.White, 65f, 16f);
        play.Sprite = SpritePainter.RoundedPanel("widgets:play", Palette.Accept, Palette.HeroDark, 60f, 6f);
        // Slicing stretches the middle of the sprite and leaves its corners undistorted at the
        // button's size.
        play.Type = ImageType.Sliced;
        Widgets.Label("caption", play.RectTransform, "Play", 58f, Palette.Ink).Bold = true;
        var button = play.GameObject.AddComponent<AnimatedButton>();

        var shop = Widgets.Panel("shop", card, at + new Vector2(190f, 0f), new Vector2(300f, 130f), Palette.Gold, 65f, 16f);
        Widgets.Label("caption", shop.RectTransform, "Shop", 54f, Palette.Ink).Bold = true;
        shop.GameObject.AddComponent<Button>();
        shop.GameObject.AddComponent<ButtonDownEffect>();
        // Looks the label up by the name given to it above; if the two names differ, content is
        // left null.
        shop.GameObject.AddComponent<AdjustButtonContent>().content = shop.RectTransform.Find("caption")?.GameObject;

        var close = Widgets.CloseButton(card, at + new Vector2(400f, 0f));
        var closeImage = close.GameObject.GetComponent<Image>()!;
        closeImage.Color = Color.White;
        closeImage.Sprite = SpritePainter.RoundedPanel("widgets:close", Palette.Decline, Palette.GuardDark, 44f, 5f);
        closeImage.Type = ImageType.Sliced;
        // Removes the button component but keeps its object and image, leaving the AnimatedButton
        // added next to answer presses.
        EngineObject.Destroy(close);
        close.GameObject.AddComponent<AnimatedButton>().isClose = true;
        return button;
    }

    /// <summary>A lifting door in its frame: it rises and warms to lamplight, waits, and sinks back, for ever.</summary>
    private static void Door(RectTransform card, Vector2 at)
    {
        var frame = Widgets.Panel("doorway", card, at, new Vector2(380f, 560f), Palette.Wall, 28f, 24f).RectTransform;
        var opening = Widgets.Panel("opening", frame, new Vector2(0f, -20f), new Vector2(300f, 480f), Palette.Night, 16f).RectTransform;
        // Clips the door as it lifts. The door's lower edge goes from -235 to 95 in an opening
        // that starts at -240, so 335 of the 480 units stand open at the top of the move.
        opening.GameObject.AddComponent<RectMask2D>();
        var door = Widgets.Panel("door", opening, Vector2.Zero, new Vector2(290f, 470f), Palette.FloorLight, 14f, 12f);
        // Three planks, at x -92, 0 and 92, all children of the door so that they travel with it.
        for (var i = -1; i <= 1; i++)
            Widgets.Panel("plank", door.RectTransform, new Vector2(i * 92f, 0f), new Vector2(14f, 440f), Palette.Ink.WithAlpha(0.35f), 7f);
        Caption(card, "Lifting door", at + new Vector2(0f, -320f));

        // The effect plays as soon as it wakes, so the door stays off until the target and the
        // step lists are filled in.
        door.GameObject.SetActive(false);
        var effect = door.GameObject.AddComponent<VeskTransformEffect>();
        effect.m_effectObj = door.RectTransform;
        effect.loop = VeskTransformEffect.LoopType.Ping_Pang;
        effect.m_playIsOnAwake = true;
        effect.m_moveEffects = new() { new VeskTransformEffect.MoveEffect { ID = 1, m_Time = 1.2f, EndVec = new Vector3(0f, 330f, 0f), AnimCurveForY = Engine.Animation.AnimationCurve.EaseInOut(0f, 0f, 1f, 1f) } };
        // Runs alongside the move and not after it, so one pass lasts 1.2 seconds plus the 0.6
        // wait, 1.8 in all.
        effect.m_colorEffects = new() { new VeskTransformEffect.ColorEffect { ID = 2, m_Time = 1.2f, PlayAtSameTimeAsBeforeAnim = true, StartColor = Palette.FloorLight, EndColor = Palette.Light } };
        effect.m_waitEffects = new() { new VeskTransformEffect.WaitEffect { ID = 3, m_Time = 0.6f } };
        door.GameObject.SetActive(true);
    }

    /// <summary>A reward badge that pulses with a scan light, and a gem that ticks beside it.</summary>
    private static void Badge(RectTransform card, Vector2 at)
    {
        var badge = Widgets.Panel("badge", card, at, new Vector2(380f, 380f), Palette.CardLight, 40f, 30f).RectTransform;
        var chest = Widgets.Panel("chest", badge, new Vector2(0f, -20f), new Vector2(220f, 160f), Palette.Gold, 24f, 14f);
        Widgets.Panel("lid", chest.RectTransform, new Vector2(0f, 70f), new Vector2(240f, 60f), Palette.GuardDark, 20f);
        Widgets.Panel("lock", chest.RectTransform, new Vector2(0f, 10f), new Vector2(46f, 56f), Palette.Ink, 12f);
        // Rests with its centre at x -200, just beyond the badge's left edge at -190. Tilted by 20
        // degrees, its 460 length still spans about 432 in height, enough to cross the 380 badge
        // from top to bottom.
        var light = Widgets.Panel("scan", badge, new Vector2(-200f, 0f), new Vector2(46f, 460f), Palette.Text.WithAlpha(0.28f), 23f).RectTransform;
        light.LocalEulerAngles = new Vector3(0f, 0f, -20f);
        var glow = badge.GameObject.AddComponent<FadeAndScanAnimation>();
        glow.selfRectTransform = badge;
        glow.scanLight = light;
        // Cuts the scan strip off at the badge's edges, since it is longer than the badge and
        // starts partly outside.
        badge.GameObject.AddComponent<RectMask2D>();
        // Parented to the card, because at 230 below the centre it lies outside the badge's half
        // height of 190 and the mask would hide it.
        Caption(card, "Reward", at + new Vector2(0f, -230f));

        // The tick moves its target's local y about 0, so it works on a holder inside a placed spot.
        var spot = RectTransform.Create("tickerSpot", card).Place(Widgets.Centre, Widgets.Centre, at + new Vector2(0f, -360f), new Vector2(90f, 90f));
        var holder = RectTransform.Create("ticker", spot).Place(Widgets.Centre, Widgets.Centre, Vector2.Zero, new Vector2(90f, 90f));
        // Sits at y -300 - 360 = -660 on the card, clear of the lower edge at -820.
        var gem = Widgets.Panel("gem", holder, Vector2.Zero, new Vector2(80f, 80f), Palette.Hero, 16f, 12f).RectTransform;
        gem.LocalEulerAngles = new Vector3(0f, 0f, 45f);
        AnimationEncapsulation.DoTic(holder, 1f, null);
    }
}
