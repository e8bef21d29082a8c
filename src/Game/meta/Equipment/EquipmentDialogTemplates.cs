/*
 * Builds the widget trees of three equipment dialogs in code and hands their parts to the dialog
 * components. Each public builder creates a root, adds the component, assigns its fields and
 * returns the root's object; texts, icons and colours that depend on an item are left empty or
 * neutral for the dialog to fill later. Positions are offsets from the parent's centre unless
 * anchors say otherwise, so a moved or resized panel usually means moving its neighbours too. The
 * private helpers at the end build the repeated pieces: text lines, ring buttons, fuse slots and
 * the signs between them.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Equipments;
using Game.Shell.Art;
using Game.Shell.Dialogs;
using Game.Shell.Localization;
using Color = Engine.Color;
using Text = Engine.UI.Text;

namespace Game.Meta.Equipment;

/// <summary>The item dialog, the ring choice and the fuse dialog, in the dialogs' card style.</summary>
public static partial class EquipmentDialogTemplates
{
    public const string TwoRingsKey = "equip_two_rings";

    /// <summary>Where the fuse slots, the arrow and the fused item's preview stand on the fuse card.</summary>
    private static readonly float[] FuseSlotX = { -350f, -140f, 70f };

    [Template("Dialogs/" + DialogType.EquipmentDialog)]
    public static GameObject BuildEquipmentDialog()
    {
        var dialog = DialogTemplates.CardDialog<EquipmentDialog>(DialogType.EquipmentDialog, new Vector2(880f, 1260f), out var root, out var card);
        // The button sits on the full backdrop image, so a press outside the card closes the
        // dialog. The image has to be set by CardDialog already, hence the null-forgiving access.
        dialog.bgBtn = dialog.panelImg!.GameObject.AddComponent<Button>();
        dialog.close1Btn = Widgets.CloseButton(card, new Vector2(400f, 590f));

        // This view and the material view below both fill the card and overlap; the dialog
        // activates one and deactivates the other.
        var view1 = Widgets.Fill("equipment", card);
        dialog.view1 = view1;
        HomeIcons.Shape("halo", view1, new Vector2(0f, 410f), 300f, Palette.CardLight, 150f);
        // The dialog tints this whole frame in the rarity's colour. The dark face laid on it is
        // 206 wide against 230, so only a rim of 12 on each side shows that colour.
        dialog.equipFrame = Widgets.Panel("frame", view1, new Vector2(0f, 410f), new Vector2(230f, 230f), Palette.CardRim, 40f, 16f);
        Widgets.Panel("face", dialog.equipFrame.RectTransform, Vector2.Zero, new Vector2(206f, 206f), Palette.FloorDark, 32f);
        dialog.equipIcon = Widgets.Panel("icon", dialog.equipFrame.RectTransform, Vector2.Zero, new Vector2(180f, 180f), Color.White);
        dialog.nameTxt = Line("name", view1, 240f, 60f, Palette.Text, 90f);
        dialog.nameTxt.Bold = true;
        dialog.qualityPill = Widgets.Panel("quality", view1, new Vector2(-120f, 160f), new Vector2(200f, 60f), Palette.CardRim, 30f);
        dialog.qualityTxt = Widgets.Label("text", dialog.qualityPill.RectTransform, "", 34f, Palette.Ink);
        dialog.qualityTxt.Bold = true;
        var level = Widgets.Panel("level", view1, new Vector2(120f, 160f), new Vector2(220f, 60f), Palette.Ink, 30f);
        dialog.levelTxt = Widgets.Label("text", level.RectTransform, "", 34f, Palette.Light);
        dialog.levelTxt.Bold = true;
        var stats = Widgets.Panel("stats", view1, new Vector2(0f, 20f), new Vector2(720f, 180f), Palette.CardLight, 28f);
        dialog.statsTxt = Widgets.Label("text", stats.RectTransform, "", 40f, Palette.Text, margin: new Vector2(40f, 20f));
        dialog.introduceTxt = Line("introduce", view1, -110f, 38f, Palette.TextDim, 70f);
        var cost = Widgets.Panel("cost", view1, new Vector2(0f, -250f), new Vector2(720f, 170f), Palette.Ink.WithAlpha(0.6f), 28f);
        dialog.matCount = Widgets.Label("scrolls", cost.RectTransform, "", 38f, Palette.Text);
        // Anchored to the panel's left and right edges, the label is 40 narrower than the panel:
        // 720 - 40 = 680. The scroll and coin lines sit 38 above and below the middle and are 70
        // high, which leaves 6 between them.
        dialog.matCount.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(1f, 0.5f), new Vector2(0f, 38f), new Vector2(-40f, 70f));
        // Needed for the colour that the dialog formats into this text; the coin line needs it
        // too.
        dialog.matCount.RichText = true;
        dialog.matCount.Wrap = false;
        dialog.needCoinText = Widgets.Label("coins", cost.RectTransform, "", 38f, Palette.Text);
        dialog.needCoinText.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(1f, 0.5f), new Vector2(0f, -38f), new Vector2(-40f, 70f));
        dialog.needCoinText.RichText = true;
        dialog.needCoinText.Wrap = false;
        dialog.equipBtn = Widgets.PillButton("equip", view1, "", new Vector2(-190f, -480f), new Vector2(340f, 120f), Palette.Accept);
        // The pill is made with an empty label, which is fetched here because its text changes
        // between equip and unequip. The upgrade button's text is fixed, so that one is localized
        // at once.
        dialog.equipTxt = dialog.equipBtn.GameObject.GetComponentInChildren<Text>();
        dialog.upGradeBtn = Widgets.LocalizedPillButton("upgrade", view1, LocalizedConstant.other_upgrade, new Vector2(190f, -480f), new Vector2(340f, 120f), Palette.Gold);

        var view2 = Widgets.Fill("material", card);
        dialog.view2 = view2;
        HomeIcons.Shape("halo", view2, new Vector2(0f, 300f), 300f, Palette.CardLight, 150f);
        dialog.materialIcon = Widgets.Panel("icon", view2, new Vector2(0f, 300f), new Vector2(220f, 220f), Color.White);
        dialog.name2Txt = Line("name", view2, 110f, 60f, Palette.Text, 90f);
        dialog.name2Txt.Bold = true;
        dialog.introduce2Txt = Line("introduce", view2, 10f, 40f, Palette.TextDim, 80f);
        var quantity = Widgets.Panel("quantity", view2, new Vector2(0f, -110f), new Vector2(340f, 80f), Palette.Ink, 40f);
        dialog.quantityTxt = Widgets.Label("text", quantity.RectTransform, "", 40f, Palette.Light);
        dialog.quantityTxt.Bold = true;
        dialog.close2Btn = Widgets.LocalizedPillButton("ok", view2, LocalizedConstant.other_ok, new Vector2(0f, -480f), new Vector2(380f, 120f), Palette.Accept);
        // The equipment view is the one showing until the dialog has chosen; otherwise both would
        // be drawn over each other.
        view2.GameObject.SetActive(false);
        return root.GameObject;
    }

    [Template("Dialogs/" + DialogType.ChoiceEquipmentDialog)]
    public static GameObject BuildChoiceEquipmentDialog()
    {
        // Built on a bare screen canvas rather than a card, because the ring buttons are placed
        // over the worn rings' slots, outside the banner.
        var root = Widgets.ScreenCanvas(DialogType.ChoiceEquipmentDialog, DialogTemplates.DialogSortingOrder);
        var backdrop = Widgets.Cover("backdrop", root, Palette.Backdrop);
        var dialog = root.GameObject.AddComponent<ChoiceEquipmentDialog>();
        dialog.panelImg = backdrop;
        dialog.bgBtn = backdrop.GameObject.AddComponent<Button>();
        var banner = Widgets.Panel("banner", root, new Vector2(0f, -200f), new Vector2(860f, 300f), Palette.Card, 48f, 36f).RectTransform;
        dialog.viewTransform = banner;
        dialog.eqNew = EquipmentTemplates.Tile("new", pressable: false, banner);
        ((RectTransform)dialog.eqNew.Transform).AnchoredPosition = new Vector2(-300f, 0f);
        var text = Widgets.LocalizedLabel("text", banner, TwoRingsKey, 44f, Palette.Text, margin: new Vector2(300f, 40f));
        text.RectTransform.AnchoredPosition = new Vector2(110f, 0f);
        // The dialog's field receives the frame's transform, which it needs for placing; the
        // Button component sits on that same object.
        dialog.eqLeftBtn = ChoiceButton(root, "left", out dialog.eqLeft);
        dialog.eqRightBtn = ChoiceButton(root, "right", out dialog.eqRight);
        return root.GameObject;
    }

    [Template("Dialogs/" + DialogType.FuseEquipmentDialog)]
    public static GameObject BuildFuseDialog()
    {
        var dialog = DialogTemplates.CardDialog<EquipmentFuseDialog>(DialogType.FuseEquipmentDialog, new Vector2(960f, 1560f), out var root, out var card);
        dialog.closeBtn = Widgets.CloseButton(card, new Vector2(440f, 740f));
        var title = Line("title", card, 690f, 64f, Palette.Text, 100f);
        LocalizedText.Attach(title, EquipmentTemplates.FuseKey, showNow: true).Bold = true;

        var tray = Widgets.Panel("tray", card, new Vector2(0f, 470f), new Vector2(880f, 300f), Palette.Ink.WithAlpha(0.55f), 36f).RectTransform;
        // ToArray runs the builder once per position and fixes the result; a lazy sequence would
        // build new slots on each pass. The array order is left to right, and AddFuse takes the
        // first inactive entry, so picks fill from the left.
        dialog.fuseEquipmentItems = FuseSlotX.Select((x, i) => FuseSlot(tray, i, x)).ToArray();
        // Each plus stands midway between two slots: (-350 - 140) / 2 = -245 and (-140 + 70) / 2 =
        // -35.
        foreach (var x in new[] { -245f, -35f })
            Plus(tray, new Vector2(x, 22f));
        Arrow(tray, new Vector2(192f, 22f));
        dialog.resultFrame = Widgets.Panel("result", tray, new Vector2(330f, 22f), new Vector2(EquipmentTemplates.TileSize, EquipmentTemplates.TileSize), Palette.CardRim, 30f, 12f);
        Widgets.Panel("face", dialog.resultFrame.RectTransform, Vector2.Zero, new Vector2(EquipmentTemplates.TileSize - 18f, EquipmentTemplates.TileSize - 18f), Palette.FloorDark, 24f);
        // The star stands for a result not yet known: the icon above it stays inactive until the
        // dialog finds three picks that can be fused.
        HomeIcons.Star(dialog.resultFrame.RectTransform, Vector2.Zero, 90f, Palette.CardRim);
        dialog.resultIcon = Widgets.Panel("icon", dialog.resultFrame.RectTransform, Vector2.Zero, new Vector2(130f, 130f), Color.White);
        dialog.resultIcon.GameObject.SetActive(false);
        dialog.statusTxt = Line("status", card, 280f, 38f, Palette.TextDim, 70f);

        // The card's parts are stacked without overlap: the status line ends at 245, this list
        // spans 195 down to -625, and the fuse button starts at -640. A taller list needs room
        // from one of them.
        var view = RectTransform.Create("list", card).Place(Widgets.Centre, Widgets.Centre, new Vector2(0f, -215f), new Vector2(880f, 820f));
        Widgets.Paint(view, Palette.FloorDark, 32f);
        view.GameObject.AddComponent<RectMask2D>();
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        scroll.Horizontal = false;
        // Anchored to the top edge and stretched across the view. The dialog sets the height once
        // the items exist and moves the centre down by half of it, so the top edges meet: 8 items
        // give 8 / 4 * 230 + 240 = 700 and y = -350.
        var content = RectTransform.Create("content", view).Place(new Vector2(0f, 1f), Vector2.One, Vector2.Zero, new Vector2(0f, EquipmentFuseDialog.ListPadding));
        var grid = content.GameObject.AddComponent<GridLayoutGroup>();
        // The cell height has to equal EquipmentFuseDialog.RowHeight, from which the dialog
        // computes the scroll height; the vertical spacing is zero for the same reason.
        grid.CellSize = new Vector2(EquipmentTemplates.CellSize, 230f);
        grid.Padding = new RectOffset(20, 20, 20, 20);
        grid.Spacing = new Vector2(12f, 0f);
        // The column count is fixed because the dialog divides the item count by the same constant
        // to get its rows.
        grid.ConstraintKind = GridLayoutGroup.Constraint.FixedColumnCount;
        grid.ConstraintCount = EquipmentFuseDialog.Columns;
        grid.ChildAlignment = TextAnchor.UpperCenter;
        scroll.Content = content;
        scroll.Viewport = view;
        dialog.content = content;

        dialog.fuseBtn = Widgets.LocalizedPillButton("fuse", card, EquipmentTemplates.FuseKey, new Vector2(0f, -700f), new Vector2(420f, 120f), Palette.Accept);
        // The button's own background, recoloured by the dialog to show whether the picks can be
        // fused.
        dialog.fuseBtnImg = dialog.fuseBtn.GameObject.GetComponent<Image>();
        return root.GameObject;
    }

    private static Text Line(string name, RectTransform parent, float y, float size, Color color, float height)
    {
        var rect = RectTransform.Create(name, parent).Place(Widgets.Centre, Widgets.Centre, new Vector2(0f, y), new Vector2(780f, height));
        return Widgets.Label(name, rect, "", size, color);
    }

    /// <summary>A gold frame laid over a worn ring's slot, holding the ring's tile; hidden until the dialog places it.</summary>
    private static RectTransform ChoiceButton(RectTransform root, string name, out EquipmentItem? ring)
    {
        var frame = Widgets.Panel(name, root, Vector2.Zero, new Vector2(EquipmentTemplates.TileSize, EquipmentTemplates.TileSize), Palette.Gold, 32f, 20f);
        frame.GameObject.AddComponent<Button>();
        ring = EquipmentTemplates.Tile("ring", pressable: false, frame.RectTransform);
        // Frame and tile have the same size, so the tile is shrunk to leave the gold visible as a
        // rim around it.
        ring.Transform.LocalScale = new Vector3(0.86f, 0.86f, 1f);
        frame.GameObject.SetActive(false);
        return frame.RectTransform;
    }

    /// <summary>An empty fuse slot: a dark frame showing a faint star, with its slot item (hidden until picked) over it.</summary>
    private static FuseEquipmentItem FuseSlot(RectTransform tray, int index, float x)
    {
        var empty = Widgets.Panel("slot" + index, tray, new Vector2(x, 22f), new Vector2(EquipmentTemplates.TileSize, EquipmentTemplates.TileSize), Palette.FloorDark, 30f);
        HomeIcons.Star(empty.RectTransform, Vector2.Zero, 80f, Palette.CardLight);
        var slot = EquipmentTemplates.FuseTile(tray, "pick" + index, new Vector2(x, 0f));
        slot.isFuse = true;
        // The active flag doubles as the slot's "taken" mark: AddFuse looks for an inactive slot
        // and Fuse reads only active ones. A slot that started active would never receive a pick.
        slot.GameObject.SetActive(false);
        return slot;
    }

    /// <summary>
    /// Two crossed bars, 26 by 10 and 10 by 26, around the same centre.
    /// </summary>
    private static void Plus(RectTransform parent, Vector2 at)
    {
        Widgets.Panel("plus", parent, at, new Vector2(26f, 10f), Palette.TextDim, 5f);
        Widgets.Panel("plus", parent, at, new Vector2(10f, 26f), Palette.TextDim, 5f);
    }

    /// <summary>
    /// A shaft with two short bars as its head. For turn 40 the bar sits 10 above the middle and is
    /// rotated by -40, for turn -40 it mirrors that below, so their right ends meet at the tip.
    /// </summary>
    private static void Arrow(RectTransform parent, Vector2 at)
    {
        Widgets.Panel("shaft", parent, at + new Vector2(-10f, 0f), new Vector2(50f, 14f), Palette.Gold, 7f);
        foreach (var turn in new[] { 40f, -40f })
            Widgets.Panel("head", parent, at + new Vector2(12f, turn > 0 ? 10f : -10f), new Vector2(34f, 14f), Palette.Gold, 7f).RectTransform.LocalEulerAngles = new Vector3(0f, 0f, -turn);
    }
}
