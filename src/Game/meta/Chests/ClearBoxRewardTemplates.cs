/*
 * Builds the object tree of the clear-box reward dialog and hands its parts to
 * ClearBoxRewardDialog through the public fields. Nothing here depends on the reward: the amount
 * starts empty and both icons are made, and the dialog's SetContext later fills the text and picks
 * the icon. Later siblings draw over earlier ones, so the order of the calls is also the layering.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Shell.Art;
using Game.Shell.Dialogs;
using Game.Shell.Localization;
using Color = Engine.Color;
using Text = Engine.UI.Text;

namespace Game.Meta.Chests;

/// <summary>The clear-box reward dialog: a chest over a reward card, a collect button and a close button.</summary>
public static partial class ClearBoxRewardTemplates
{
    public const string TitleKey = "clear_box_title";

    [Template("Dialogs/" + DialogType.ClearBoxRewardDialog)]
    private static GameObject BuildClearBoxRewardDialog()
    {
        var dialog = DialogTemplates.CardDialog<ClearBoxRewardDialog>(DialogType.ClearBoxRewardDialog, new Vector2(860f, 1240f), out var root, out var card);
        dialog.chest = ChestArt.Build(card, new Vector2(0f, 200f));
        // Over the chest, so its rays pass behind the words.
        var titleRect = RectTransform.Create("title", card).Place(Widgets.Centre, Widgets.Centre, new Vector2(0f, 520f), new Vector2(700f, 110f));
        var title = LocalizedText.Attach(Widgets.Label("title", titleRect, "", 68f, Palette.Text), TitleKey, showNow: true);
        title.Bold = true;
        title.GameObject.AddComponent<Outline>().EffectColor = Palette.Ink;

        // The position given here is the card's resting place: SetContext records it and FlyCard
        // flies the card back to it from the chest. Rim, icons and amount are children of the
        // panel, so they move, turn and scale with it.
        var reward = Widgets.Panel("reward", card, new Vector2(0f, -250f), new Vector2(380f, 230f), Palette.CardLight, 36f, 20f);
        Widgets.Panel("rim", reward.RectTransform, new Vector2(0f, 0f), new Vector2(352f, 202f), Palette.Ink, 28f);
        dialog.rewardCard = reward.RectTransform;
        // Both icons share one spot, and SetContext leaves active just the one whose type matches.
        dialog.coinImage = Icon(reward.RectTransform, RewardSprites.Coin());
        dialog.diamondImage = Icon(reward.RectTransform, RewardSprites.Diamond());
        var amount = RectTransform.Create("amount", reward.RectTransform).Place(Widgets.Centre, Widgets.Centre, new Vector2(70f, 0f), new Vector2(200f, 110f));
        dialog.rewardText = Widgets.Label("amount", amount, "", 72f, Palette.Gold, TextAnchor.MiddleLeft);
        dialog.rewardText.Bold = true;

        dialog.collectButton = Widgets.PillButton("collect", card, LocalizedText.Text(LocalizedConstant.other_collect), new Vector2(0f, -480f), new Vector2(460f, 124f), Palette.Accept);
        LocalizedText.Attach(dialog.collectButton.GameObject.GetComponentInChildren<Text>()!, LocalizedConstant.other_collect, showNow: true);
        dialog.closeButton = Widgets.CloseButton(card, new Vector2(390f, 580f));
        return root.GameObject;
    }

    /// <summary>
    /// The icon spans x -159 to -31, which ends just short of the amount's box at -30.
    /// </summary>
    private static Image Icon(RectTransform card, Sprite sprite)
    {
        var rect = RectTransform.Create(sprite.Name, card).Place(Widgets.Centre, Widgets.Centre, new Vector2(-95f, 0f), new Vector2(128f, 128f));
        var icon = Widgets.Paint(rect, Color.White);
        icon.Sprite = sprite;
        return icon;
    }
}
