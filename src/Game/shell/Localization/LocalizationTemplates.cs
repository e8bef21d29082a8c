/*
 * Builds the language chooser in code as three templates, loaded by the same path constants that
 * mark their builders. The dialog builder lays out a card with a masked vertical scroll view and
 * gives the container and cell templates to a LanguageList, which instantiates them once it
 * starts: one container per language, cells only for rows near the view. A tap goes from the
 * cell's button to the action the list gave that cell, which selects the language and closes the
 * dialog.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Shell.Art;
using Game.Shell.Dialogs;

namespace Game.Shell.Localization;

/// <summary>The language chooser's dialog, row container and cell.</summary>
public static partial class LocalizationTemplates
{
    public const string ContainerPath = "Lists/LanguageContainer";
    public const string CellPath = "Lists/LanguageCell";
    public const string TitleKey = "language_title";
    public const float RowWidth = 720f;
    public const float RowHeight = 120f;
    /// <summary>
    /// Counts in the scroll pitch, since the list adds the layout's spacing to the measured cell
    /// height: 120 + 18 = 138. At offset 0 the 1240-high view then gets cells for rows 0 to 8, and
    /// the tenth language gets one on scrolling.
    /// </summary>
    public const float RowSpacing = 18f;

    [Template("Dialogs/" + LanguageDialog.LanguageDialogName)]
    public static GameObject BuildLanguageDialog()
    {
        var dialog = DialogTemplates.CardDialog<LanguageDialog>(LanguageDialog.LanguageDialogName, new Vector2(860f, 1500f), out var root, out var card);
        var title = Widgets.Label("title", card, "Language", 64f, Palette.Text);
        title.RectTransform.Place(new Vector2(0f, 1f), Vector2.One, new Vector2(0f, -90f), new Vector2(0f, 120f));
        title.Bold = true;
        var key = title.GameObject.AddComponent<LocalizedText>();
        key.localizedKey = TitleKey;
        key.refreshWhenLangChanged = true;

        var view = RectTransform.Create("view", card).Place(Widgets.Centre, Widgets.Centre, new Vector2(0f, -40f), new Vector2(RowWidth + 40f, 1240f));
        view.GameObject.AddComponent<RectMask2D>();
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        var content = RectTransform.Create("content", view).Place(new Vector2(0f, 1f), Vector2.One, Vector2.Zero, Vector2.Zero, new Vector2(0.5f, 1f));
        var layout = Widgets.Stack<VerticalLayoutGroup>(content, RowSpacing, TextAnchor.UpperCenter);
        content.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = ContentSizeFitter.FitMode.PreferredSize;
        scroll.Content = content;
        scroll.Viewport = view;
        scroll.Horizontal = false;

        var list = card.GameObject.AddComponent<LanguageList>();
        list.scrollRect = scroll;
        list.scrollContent = content;
        list.layout = layout;
        list.cellContainerPrefab = Resources.LoadTemplate(ContainerPath);
        list.cellPrefab = Resources.LoadTemplate(CellPath);
        list.cellBgSprites = new Sprite?[]
        {
            SpritePainter.RoundedPanel("shell/language-row", Palette.CardLight, Palette.CardRim),
            SpritePainter.RoundedPanel("shell/language-row-current", Palette.Accept, Palette.Text),
        };

        dialog.dialogCloseButton = Widgets.CloseButton(card, new Vector2(380f, 700f));
        // The dialog's SetContext hands its close action to this list; left unset, a tap would
        // change the language but leave the dialog open.
        dialog.languageList = list;
        return root.GameObject;
    }

    [Template(ContainerPath)]
    public static GameObject BuildContainer()
    {
        // The list overwrites this size with the one measured from the cell template, so a new row
        // size must reach BuildCell too.
        var rect = RectTransform.Create("LanguageContainer").Place(Widgets.Centre, Widgets.Centre, Vector2.Zero, new Vector2(RowWidth, RowHeight));
        rect.GameObject.AddComponent<LanguageContainer>();
        return rect.GameObject;
    }

    [Template(CellPath)]
    public static GameObject BuildCell()
    {
        var rect = RectTransform.Create("LanguageCell").Place(Widgets.Centre, Widgets.Centre, Vector2.Zero, new Vector2(RowWidth, RowHeight));
        var background = rect.GameObject.AddComponent<Image>();
        background.Type = ImageType.Sliced;
        var cell = rect.GameObject.AddComponent<LanguageCell>();
        cell.bgImage = background;
        cell.text = Widgets.Label("name", rect, "", 50f, Palette.Text);
        // Bound once for the cell's life: OnClickEvent looks up the stored action at click time,
        // so a recycled cell runs the action of the row it shows now.
        cell.Bind(rect.GameObject.AddComponent<Button>(), cell.OnClickEvent);
        return rect.GameObject;
    }
}
