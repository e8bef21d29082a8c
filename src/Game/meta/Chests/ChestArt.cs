/*
 * Assembles a closed chest from plain panels and connects the components that open it. Creation
 * order is drawing order: rays and glow lie behind the body, the lid covers the mouth, and the
 * sparks come last. The Animator, the sound helper and OpenChestAnim share the body object because
 * the clip events call methods there, while ChestLook sits on the root and moves the parts when
 * the animator changes state. Rays, glow and sparks are built unseen and wait for the opening.
 */
using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.UI;
using Game.Level;
using Game.Shell.Art;
using Color = Engine.Color;

namespace Game.Meta.Chests;

/// <summary>A reward chest drawn in the flat style, with its animator, rays, glow and sparks, ready to open.</summary>
public static class ChestArt
{
    /// <summary>
    /// Even, like the spark count, so that the two alternating sizes still alternate where the
    /// circle closes.
    /// </summary>
    public const int RayCount = 12;
    public const int SparkCount = 10;

    public static readonly Color Wood = Color.FromHex("#c2453c");
    public static readonly Color WoodDark = Color.FromHex("#8e2f2a");
    public static readonly Color Trim = Palette.Gold;
    public static readonly Color TrimDark = Color.FromHex("#c98a2e");

    /// <summary>The chest at <paramref name="position"/> of <paramref name="parent"/>, about 360 wide.</summary>
    public static OpenChestAnim Build(Transform parent, Vector2 position)
    {
        var root = RectTransform.Create("chest", parent).Place(Widgets.Centre, Widgets.Centre, position, new Vector2(420f, 420f));

        var rays = RectTransform.Create("rays", root).Place(Widgets.Centre, Widgets.Centre, new Vector2(0f, 40f), new Vector2(10f, 10f));
        var rayImages = new List<Image>();
        for (var i = 0; i < RayCount; i++)
        {
            var ray = Widgets.Panel("ray", rays, Vector2.Zero, new Vector2(i % 2 == 0 ? 64f : 40f, 720f), Palette.Light.WithAlpha(0f), 22f);
            // Each strip is 720 long and centred on the pivot, so it shows as two opposite beams
            // and half a turn is enough: 180 / 12 = 15 degrees apart, 24 beams in all.
            ray.RectTransform.LocalEulerAngles = new Vector3(0f, 0f, 180f / RayCount * i);
            rayImages.Add(ray);
        }

        var glow = Widgets.Panel("glow", root, new Vector2(0f, 40f), new Vector2(380f, 380f), Palette.Light.WithAlpha(0.3f), 190f);
        var core = Widgets.Panel("core", glow.RectTransform, Vector2.Zero, new Vector2(240f, 240f), Palette.Light.WithAlpha(0.35f), 120f);
        var glowGroup = glow.GameObject.AddComponent<CanvasGroup>();
        // Two things keep the glow dark: its group is transparent until ChestLook fades it in, and
        // its object is off, to be switched on as the open effect.
        glowGroup.Alpha = 0f;
        glow.GameObject.SetActive(false);

        Widgets.Panel("shadow", root, new Vector2(0f, -136f), new Vector2(400f, 36f), Palette.Shadow, 18f);
        var body = RectTransform.Create("body", root).Place(Widgets.Centre, Widgets.Centre, new Vector2(0f, -20f), new Vector2(360f, 260f));
        // Spans 36 to 80 in height. The base drawn after it reaches up to 60 and the shut lid down
        // to 33, so the light shows only once the lid has lifted.
        Widgets.Panel("mouth", body, new Vector2(0f, 58f), new Vector2(320f, 44f), Palette.Light, 14f);
        Widgets.Panel("base", body, new Vector2(0f, -30f), new Vector2(360f, 180f), TrimDark, 22f, 12f);
        Widgets.Panel("wood", body, new Vector2(0f, -30f), new Vector2(332f, 156f), Wood, 16f);
        Widgets.Panel("plank", body, new Vector2(0f, -70f), new Vector2(332f, 10f), WoodDark, 4f);
        foreach (var x in new[] { -110f, 110f })
            Widgets.Panel("band", body, new Vector2(x, -30f), new Vector2(30f, 180f), Trim, 8f);
        Widgets.Panel("plate", body, new Vector2(0f, 30f), new Vector2(64f, 78f), Trim, 14f);
        Widgets.Panel("keyhole", body, new Vector2(0f, 22f), new Vector2(18f, 30f), Palette.Ink, 9f);

        // A parent for the lid's panels, so that ChestLook can lift and tilt them as one.
        var lid = RectTransform.Create("lid", body).Place(Widgets.Centre, Widgets.Centre, new Vector2(0f, 88f), new Vector2(380f, 110f));
        Widgets.Panel("rim", lid, Vector2.Zero, new Vector2(380f, 110f), TrimDark, 40f, 10f);
        Widgets.Panel("top", lid, new Vector2(0f, 4f), new Vector2(352f, 88f), Wood, 34f);
        Widgets.Panel("shine", lid, new Vector2(-40f, 26f), new Vector2(220f, 16f), Color.FromHex("#e0675c"), 8f);
        foreach (var x in new[] { -110f, 110f })
            Widgets.Panel("band", lid, new Vector2(x, 0f), new Vector2(30f, 110f), Trim, 8f);
        Widgets.Panel("hasp", lid, new Vector2(0f, -44f), new Vector2(52f, 40f), Trim, 10f);

        var sparkRoot = RectTransform.Create("sparks", root).Place(Widgets.Centre, Widgets.Centre, new Vector2(0f, 60f), new Vector2(10f, 10f));
        var sparkles = sparkRoot.GameObject.AddComponent<ChestSparkles>();
        var star = new Sprite("Chests/Spark", LevelArt.Star());
        for (var i = 0; i < SparkCount; i++)
        {
            // Even sparks are the large ones; ChestSparkles uses the same even and odd split to
            // send them farther.
            var spark = Widgets.Panel("spark", sparkRoot, Vector2.Zero, new Vector2(i % 2 == 0 ? 64f : 44f, i % 2 == 0 ? 64f : 44f), Color.White);
            spark.Sprite = star;
            sparkles.sparks.Add(spark);
        }
        // Switched off only after the list is filled: ChestSparkles starts its burst on being
        // enabled, so each later activation finds all the sparks.
        sparkRoot.GameObject.SetActive(false);

        var animator = body.GameObject.AddComponent<Animator>();
        // One controller is shared by all chests, so changing it at run time would change each of
        // them.
        animator.Controller = ChestClips.Controller;
        // Matches the real-time tweens of ChestLook; on scaled time the sounds and events would
        // drift from the movement whenever the game clock slows or stops.
        animator.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        body.GameObject.AddComponent<BoxRewardSoundHelper>();
        var look = root.GameObject.AddComponent<ChestLook>();
        look.animator = animator;
        look.body = body;
        look.lid = lid;
        look.rays = rays;
        look.rayImages = rayImages;
        look.glow = glowGroup;
        var open = body.GameObject.AddComponent<OpenChestAnim>();
        open.animator = animator;
        open.openEffect = glow.GameObject;
        open.openParticle = sparkRoot.GameObject;
        // A list of its own, since ChestLook keeps using the list that holds the rays alone.
        open.lightImages = new List<Image>(rayImages) { glow, core };
        return open;
    }
}
