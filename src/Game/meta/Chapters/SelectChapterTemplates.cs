/*
 * Builds the chapter selection dialog, one chapter card and one spacer as object trees in code,
 * each reachable through its template path. The dialog builder wires the tree into
 * SelectChapterDialog and SliderVec2 and hands the dialog the card and spacer templates, so the
 * two path constants tie the builders together. The scrolling part nests in a fixed order: the
 * scroll view, then the carousel that is its viewport and carries the slider, then the content
 * row. SliderVec2 treats the first and last child of that row as spacers and everything between as
 * cards.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Shell.Art;
using Game.Shell.Dialogs;
using Color = Engine.Color;

namespace Game.Meta.Chapters;

/// <summary>The chapter carousel, its card and the spacer at each end of the row.</summary>
public static partial class SelectChapterTemplates
{
    public const string CardPath = "Chapters/ChapterItem";
    public const string SpacerPath = "Chapters/ChapterSpacer";
    /// <summary>
    /// Also the viewport width: with cards 560 wide and 40 between them, neighbouring card centres
    /// lie 600 apart, so the edges of the next cards show on both sides of a centred one.
    /// </summary>
    public const float RowWidth = 1080f;
    public const float Spacing = 40f;

    public static readonly Vector2 CardSize = new(560f, 760f);

    /// <summary>The play mark on the enter button.</summary>
    private static readonly IconPart[] Play =
    {
        new("play", Vector2.Zero, new Vector2(60f, 60f), Color.Clear, 0f),
        new("upper", new Vector2(4f, 14f), new Vector2(56f, 14f), Palette.Ink, 7f, -28f),
        new("lower", new Vector2(4f, -14f), new Vector2(56f, 14f), Palette.Ink, 7f, 28f),
        new("back", new Vector2(-18f, 0f), new Vector2(14f, 56f), Palette.Ink, 7f),
    };

    [Template("Dialogs/" + DialogType.SelectChapterDialog)]
    public static GameObject BuildSelectChapterDialog()
    {
        var root = Widgets.ScreenCanvas(DialogType.SelectChapterDialog, DialogTemplates.DialogSortingOrder);
        var dialog = root.GameObject.AddComponent<SelectChapterDialog>();
        dialog.panelImg = Widgets.Cover("backdrop", root, Palette.Night.WithAlpha(0.94f));
        var view = Widgets.Fill("view", root);
        dialog.viewTransform = view;

        var title = Widgets.Panel("title", view, new Vector2(0f, 620f), new Vector2(700f, 150f), Palette.Card, 75f, 20f);
        dialog.titleBG = title.Transform;
        dialog.chapterName = Widgets.Label("name", title.RectTransform, "", 64f, Palette.Text);
        dialog.chapterName.Bold = true;

        // SliderVec2 looks for the ScrollRect on its direct parent when it awakes, so the carousel
        // must stay an immediate child of this object.
        var scroll = RectTransform.Create("scroll", view).Place(Widgets.Centre, Widgets.Centre, new Vector2(0f, 0f), new Vector2(RowWidth, CardSize.Y + 60f));
        var scrollRect = scroll.GameObject.AddComponent<ScrollRect>();
        scrollRect.Vertical = false;
        // The slider glides to a card itself when a drag ends; leftover scroll speed would pull
        // against that glide.
        scrollRect.Inertia = false;
        var carousel = RectTransform.Create("carousel", scroll).Place(Widgets.Centre, Widgets.Centre, Vector2.Zero, new Vector2(RowWidth, CardSize.Y + 60f));
        // Invisible, but painted to take presses, so that a drag starting between the cards also
        // reaches the slider on this object.
        Widgets.Paint(carousel, Color.Clear, presses: true);
        // Starts with no width; the fitter below grows it to the preferred width of its children,
        // the same measure SliderVec2 waits for before it sets itself up.
        var content = RectTransform.Create("content", carousel).Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(0f, CardSize.Y), new Vector2(0f, 0.5f));
        var layout = Widgets.Stack<HorizontalLayoutGroup>(content, Spacing, TextAnchor.MiddleLeft);
        content.GameObject.AddComponent<ContentSizeFitter>().HorizontalFit = ContentSizeFitter.FitMode.PreferredSize;
        scrollRect.Content = content;
        scrollRect.Viewport = carousel;
        var slider = carousel.GameObject.AddComponent<SliderVec2>();
        slider.content = layout;
        // The slider divides world distances by this canvas's scale to get layout units.
        slider.canvas = root;
        slider.title = title.Transform;
        dialog.vec2 = slider;
        dialog.scrollRect = scrollRect;
        dialog.content = content;
        dialog.itemTemplate = Resources.LoadTemplate(CardPath);
        dialog.empty = Resources.LoadTemplate(SpacerPath);
        // An empty rectangle that only carries the card size; the slider reads its width to shift
        // the row by half a card, 280, at setup.
        slider.itemSize = RectTransform.Create("cardSize", view).Place(Widgets.Centre, Widgets.Centre, Vector2.Zero, CardSize);

        var enter = Widgets.Panel("enter", view, new Vector2(0f, -560f), new Vector2(300f, 150f), Palette.Accept, 75f, 18f);
        HomeIcons.Emblem(enter.RectTransform, Play);
        dialog.enterButton = enter.GameObject.AddComponent<Button>();
        dialog.backButton = Widgets.CloseButton(view, new Vector2(440f, 820f));
        return root.GameObject;
    }

    [Template(CardPath)]
    public static GameObject BuildChapterItem()
    {
        var rect = RectTransform.Create("ChapterItem").Place(Widgets.Centre, Widgets.Centre, Vector2.Zero, CardSize);
        var item = rect.GameObject.AddComponent<ChapterItem>();
        var body = Widgets.Fill("root", rect);
        item.root = body;
        Widgets.Paint(body, Palette.Card, 48f, 24f);
        // Leaves 30 at each side of the card: 560 - 60 = 500 wide, with the height following the
        // proportions of the chapter art so that it is not stretched.
        var picture = new Vector2(CardSize.X - 60f, (CardSize.X - 60f) * ChapterCardArt.Height / ChapterCardArt.Width);
        item.icon = Widgets.Panel("icon", body, new Vector2(0f, 150f), picture, Color.White, 30f);
        // Lies exactly over the icon and starts hidden; being created before the lock, it stays
        // beneath it when shown.
        item.greyImg = Widgets.Panel("grey", body, new Vector2(0f, 150f), picture, Color.White, 30f);
        item.greyImg.GameObject.SetActive(false);
        item.lockImage = HomeIcons.Shape("lock", body, new Vector2(0f, 150f), 180f, Palette.Ink.WithAlpha(0.5f), 90f);
        HomeIcons.Padlock(item.lockImage.RectTransform, Vector2.Zero, 110f, Palette.Text);
        var length = RectTransform.Create("length", body).Place(Widgets.Centre, Widgets.Centre, new Vector2(0f, -130f), new Vector2(480f, 70f));
        item.chapterLen = Widgets.Label("text", length, "", 40f, Palette.Gold);
        item.chapterLen.Bold = true;
        var describe = RectTransform.Create("describe", body).Place(Widgets.Centre, Widgets.Centre, new Vector2(0f, -250f), new Vector2(480f, 140f));
        item.chapterDes = Widgets.Label("text", describe, "", 42f, Palette.Text);
        return rect.GameObject;
    }

    /// <summary>
    /// Built at card width on purpose: SliderVec2.Widen subtracts half of the spacer's own width as
    /// if it were half a card, so another width here would push the end cards off centre.
    /// </summary>
    [Template(SpacerPath)]
    public static GameObject BuildSpacer() =>
        RectTransform.Create("ChapterSpacer").Place(Widgets.Centre, Widgets.Centre, Vector2.Zero, CardSize).GameObject;
}
