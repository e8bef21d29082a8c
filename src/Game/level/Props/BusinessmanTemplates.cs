/*
 * Lays out the card of the merchant's offer and hands its parts to the BusinessmanDialog
 * component. The title and the refuse caption are complete here through their text keys, while
 * SetContext fills in the icon, the description and the video captions when the dialog opens. The
 * reward is bound to OnSelectClick here, but the refuse button is bound in SetContext.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Hero.AdProps;
using Game.Shell.Art;
using Game.Shell.Buttons;
using Game.Shell.Dialogs;
using Color = Engine.Color;

namespace Game.Level;

/// <summary>The merchant's offer drawn flat: the hooded merchant, the skill's icon and description, the video and the refuse button.</summary>
public static partial class BusinessmanTemplates
{
    public const string TitleKey = "business_title";
    public const string RefuseKey = "business_refuse";

    [Template("Dialogs/" + DialogType.BusinessmanDialog)]
    private static GameObject Businessman()
    {
        var dialog = DialogTemplates.CardDialog<BusinessmanDialog>(DialogType.BusinessmanDialog, new Vector2(840f, 1000f), out var root, out var card);
        var merchant = Widgets.Panel("merchant", card, new Vector2(-250f, 380f), new Vector2(220f, 220f), Color.White);
        merchant.Sprite = AdPropArt.Icon(AdPropType.MysteryMan);
        var title = Widgets.LocalizedLabel("title", card, TitleKey, 64f, Palette.Text);
        title.RectTransform.Place(Widgets.Centre, Widgets.Centre, new Vector2(90f, 380f), new Vector2(520f, 120f));
        title.Bold = true;
        Widgets.Panel("halo", card, new Vector2(0f, 140f), new Vector2(260f, 260f), Palette.CardLight, 130f);
        dialog.iconImg = Widgets.Panel("icon", card, new Vector2(0f, 140f), new Vector2(200f, 200f), Color.White);
        // SetContext falls back to this when the row names no icon or none is found. In a square
        // 100 wide the disc has radius 44 and the star's points reach 34, so the star stays inside
        // the gold.
        dialog.fallbackIcon = LevelArt.Icon("business/skill", (p, b) =>
        {
            p.FillCircle(b.Center, b.Width * 0.44f, Palette.Gold);
            p.FillPolygon(Shapes.Star(b.Center, b.Width * 0.34f, b.Width * 0.15f), Palette.Light);
        });
        dialog.descText = Widgets.Label("describe", card, "", 48f, Palette.TextDim);
        dialog.descText.RectTransform.Place(Widgets.Centre, Widgets.Centre, new Vector2(0f, -70f), new Vector2(720f, 130f));
        dialog.adRewardButton = AdTemplates.RewardButton(card, new Vector2(0f, -230f), new Vector2(480f, 124f), AdViewIDType.BufferVideo, AdButtonIDType.BufferVideo);
        dialog.videoBtnText = AdTemplates.Caption(dialog.adRewardButton);
        // Stays null without an unVideoButton; SetContext then skips it.
        dialog.unloadBtnText = dialog.adRewardButton.unVideoButton?.GameObject.GetComponentInChildren<Engine.UI.Text>();
        dialog.Bind(dialog.adRewardButton.onRewarded, dialog.OnSelectClick);
        var refuse = Widgets.LocalizedPillButton("refuse", card, RefuseKey, new Vector2(0f, -390f), new Vector2(320f, 100f), Palette.CardLight);
        // On the button's own object, so that SetContext can scale and fade the whole button in
        // from nothing after 1.5 seconds.
        dialog.closeCanvasGroup = refuse.GameObject.AddComponent<CanvasGroup>();
        dialog.closeBtn = refuse;
        return root.GameObject;
    }
}
