using System.Numerics;
using Engine;
using Engine.UI;
using Game.Shell;
using Game.Shell.Art;
using Game.Shell.Buttons;
using Game.Shell.Dialogs;
using Game.Shell.Localization;
using Color = Engine.Color;
using Text = Engine.UI.Text;

namespace Game.Level;

/// <summary>The level's dialogs and banners in the game's flat style: level start and clear, the revive offer, the failed screen, the pause and the leave question.</summary>
public static class LevelDialogTemplates
{
    public const string ClearBannerKey = "level_clear_banner";
    public const string ReviveTitleKey = "level_revive_title";
    public const string ReviveVideoKey = "level_revive_video_none";
    public const string PausedKey = "level_paused";
    public const string ResumeKey = "level_resume";
    public const string HomeKey = "level_home";
    public const string LeaveTitleKey = "level_leave_title";
    public const string LeaveMessageKey = "level_leave_message";
    public const string BossBannerKey = "level_boss_banner";
    public const string RewardBannerKey = "level_reward_banner";
    public const float StripHeight = 220f;

    [Template("Dialogs/" + LevelStartAnimDialog.DialogId)]
    private static GameObject LevelStart()
    {
        var root = Widgets.ScreenCanvas(LevelStartAnimDialog.DialogId, DialogTemplates.DialogSortingOrder);
        var dialog = root.GameObject.AddComponent<LevelStartAnimDialog>();
        var strip = Strip(root, dialog, Palette.Ink.WithAlpha(0.9f), Palette.Light);
        dialog.levelText = Widgets.Label("level", strip, "", 96f, Palette.Light);
        dialog.levelText.Bold = true;
        return root.GameObject;
    }

    [Template("Dialogs/" + LevelClearAnimDialog.DialogId)]
    private static GameObject LevelClear()
    {
        var root = Widgets.ScreenCanvas(LevelClearAnimDialog.DialogId, DialogTemplates.DialogSortingOrder);
        var dialog = root.GameObject.AddComponent<LevelClearAnimDialog>();
        var strip = Strip(root, dialog, Palette.Accept, Palette.Text);
        var title = LocalizedText.Attach(Widgets.Label("title", strip, "", 104f, Palette.Ink), ClearBannerKey, showNow: true);
        title.Bold = true;
        return root.GameObject;
    }

    /// <summary>The revive offer: the seconds left in a draining ring, the gem revive, a skip and the video button.</summary>
    [Template("Dialogs/" + CountDownDialog.DialogId)]
    private static GameObject CountDown()
    {
        var dialog = DialogTemplates.CardDialog<CountDownDialog>(CountDownDialog.DialogId, new Vector2(860f, 1060f), out var root, out var card);
        LocalizedText.Attach(Line(card, "title", 400f, 78f, Palette.Text), ReviveTitleKey, showNow: true).Bold = true;
        dialog.levelText = Line(card, "level", 310f, 46f, Palette.TextDim);
        var body = RectTransform.Create("body", card).Place(Widgets.Centre, Widgets.Centre, new Vector2(0f, 70f), new Vector2(340f, 340f));
        dialog.countDownBody = body;
        Widgets.Panel("ring", body, Vector2.Zero, new Vector2(320f, 320f), Palette.Ink, 160f);
        var fill = Widgets.Panel("time", body, Vector2.Zero, new Vector2(320f, 320f), Palette.Heart);
        fill.Sprite = LevelArt.Disc();
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Radial360;
        fill.FillOrigin = 2;
        dialog.selectImage = fill;
        Widgets.Panel("face", body, Vector2.Zero, new Vector2(250f, 250f), Palette.CardLight, 125f);
        dialog.countDown = Widgets.Label("seconds", body, "", 150f, Palette.Text);
        dialog.countDown.Bold = true;
        var gem = Widgets.Panel("gems", card, new Vector2(-170f, -240f), new Vector2(320f, 130f), Palette.Accept, 65f, 14f);
        HomeIcons.Gem(gem.RectTransform, new Vector2(-80f, 0f), 70f);
        dialog.diamonText = Widgets.Label("price", gem.RectTransform, "", 56f, Palette.Ink, TextAnchor.MiddleLeft, new Vector2(0f, 0f));
        dialog.diamonText.RectTransform.Place(Vector2.Zero, Vector2.One, new Vector2(60f, 0f), new Vector2(-150f, 0f));
        dialog.diamonText.Bold = true;
        dialog.gemReviveBtn = gem.GameObject.AddComponent<Button>();
        dialog.adRewardButton = AdTemplates.RewardButton(card, new Vector2(170f, -240f), new Vector2(320f, 130f), AdViewIDType.Revive, AdButtonIDType.Revive, ReviveVideoKey);
        dialog.Bind(dialog.adRewardButton.onRewarded, dialog.AdRewardEvent);
        var skip = Widgets.Panel("skip", card, new Vector2(0f, -410f), new Vector2(200f, 90f), Palette.CardLight, 45f, 8f);
        Widgets.Label("caption", skip.RectTransform, "-1s", 44f, Palette.Text).Bold = true;
        dialog.reduceTimeBtn = skip.GameObject.AddComponent<Button>();
        return root.GameObject;
    }

    /// <summary>The failed screen: level, chapter and caption, the rewards the run carries home, skip and continue.</summary>
    [Template("Dialogs/" + LevelFinishDialog.DialogId)]
    private static GameObject LevelFinish()
    {
        var dialog = DialogTemplates.CardDialog<LevelFinishDialog>(LevelFinishDialog.DialogId, new Vector2(880f, 1260f), out var root, out var card);
        card.GameObject.AddComponent<CanvasGroup>();
        dialog.titleText = Line(card, "title", 500f, 64f, Palette.TextDim);
        dialog.levelText = Line(card, "level", 380f, 150f, Palette.Text);
        dialog.levelText.Bold = true;
        dialog.chapterText = Line(card, "chapter", 270f, 44f, Palette.TextDim);
        dialog.askText = Line(card, "ask", 170f, 46f, Palette.Light);
        dialog.rewardText = LocalizedText.Attach(Line(card, "reward", 60f, 42f, Palette.TextDim), LocalizedConstant.other_collect, showNow: true);
        var rewards = RectTransform.Create("rewards", card).Place(Widgets.Centre, Widgets.Centre, new Vector2(0f, -160f), new Vector2(520f, 330f));
        Widgets.Stack<VerticalLayoutGroup>(rewards, 14f, TextAnchor.UpperCenter);
        dialog.coinGroup = Row(rewards, "coins", out dialog.coinText, p => HomeIcons.Coin(p, new Vector2(-120f, 0f), 76f));
        dialog.gemGroup = Row(rewards, "gems", out dialog.gemText, p => HomeIcons.Gem(p, new Vector2(-120f, 0f), 80f));
        dialog.chestGroup = Row(rewards, "chests", out dialog.chestText, p =>
        {
            var chest = RectTransform.Create("chest", p).Place(Widgets.Centre, Widgets.Centre, new Vector2(-120f, 0f), new Vector2(84f, 84f));
            dialog.chestImg = Widgets.Paint(chest, Color.White);
            dialog.chestImg.Sprite = new Sprite("level/dialog/chest", LevelArt.Chest());
        });
        var name = RectTransform.Create("name", (RectTransform)dialog.chestGroup).Place(Widgets.Centre, Widgets.Centre, new Vector2(130f, 0f), new Vector2(200f, 80f));
        dialog.chestName = Widgets.Label("name", name, "", 30f, Palette.TextDim, TextAnchor.MiddleRight);
        dialog.continueBtn = Pill(card, "continue", LocalizedConstant.other_continue, new Vector2(0f, -480f), Palette.Accept, 460f);
        var skip = Widgets.Panel("skip", card, new Vector2(360f, 560f), new Vector2(110f, 90f), Palette.CardLight, 45f, 8f);
        Widgets.Label("arrows", skip.RectTransform, ">>", 48f, Palette.Text).Bold = true;
        dialog.skipBtn = skip.GameObject.AddComponent<Button>();
        return root.GameObject;
    }

    [Template("Dialogs/" + PauseDialog.DialogId)]
    private static GameObject Pause()
    {
        var dialog = DialogTemplates.CardDialog<PauseDialog>(PauseDialog.DialogId, new Vector2(820f, 900f), out var root, out var card);
        card.GameObject.AddComponent<CanvasGroup>();
        dialog.bg = dialog.panelImg;
        LocalizedText.Attach(Line(card, "title", 330f, 80f, Palette.Text), PausedKey, showNow: true).Bold = true;
        dialog.levelText = Line(card, "level", 240f, 46f, Palette.TextDim);
        var skills = RectTransform.Create("skills", card).Place(Widgets.Centre, Widgets.Centre, new Vector2(0f, 20f), new Vector2(700f, 300f));
        Widgets.Paint(skills, Palette.Ink.WithAlpha(0.6f), 30f);
        dialog.skillList = Widgets.Label("list", skills, "", 40f, Palette.TextDim, margin: new Vector2(40f, 30f));
        dialog.homeButton = Pill(card, "home", HomeKey, new Vector2(-190f, -320f), Palette.Decline);
        dialog.closeButton = Pill(card, "resume", ResumeKey, new Vector2(190f, -320f), Palette.Accept);
        return root.GameObject;
    }

    [Template("Dialogs/" + BackHomeDialog.DialogId)]
    private static GameObject BackHome()
    {
        var dialog = DialogTemplates.CardDialog<BackHomeDialog>(BackHomeDialog.DialogId, new Vector2(820f, 760f), out var root, out var card);
        LocalizedText.Attach(Line(card, "title", 230f, 68f, Palette.Text), LeaveTitleKey, showNow: true).Bold = true;
        LocalizedText.Attach(Line(card, "message", 60f, 44f, Palette.TextDim), LeaveMessageKey, showNow: true);
        dialog.noButton = Pill(card, "no", ResumeKey, new Vector2(-190f, -240f), Palette.Accept);
        dialog.yesButton = Pill(card, "yes", HomeKey, new Vector2(190f, -240f), Palette.Decline);
        dialog.closeButton = Widgets.CloseButton(card, new Vector2(370f, 340f));
        return root.GameObject;
    }

    /// <summary>The short lose screen: the level, the coins won and one button.</summary>
    [Template("Dialogs/" + LoseDialog.DialogId)]
    private static GameObject Lose()
    {
        var dialog = DialogTemplates.CardDialog<LoseDialog>(LoseDialog.DialogId, new Vector2(820f, 820f), out var root, out var card);
        dialog.levelText = Line(card, "level", 260f, 64f, Palette.Text);
        dialog.levelText.Bold = true;
        Row(card, "coins", out dialog.coinText, p => HomeIcons.Coin(p, new Vector2(-120f, 0f), 76f)).LocalPosition = new Vector3(0f, 40f, 0f);
        dialog.collectButton = Widgets.PillButton("collect", card, "", new Vector2(0f, -250f), new Vector2(420f, 124f), Palette.Accept);
        dialog.collectText = dialog.collectButton.GameObject.GetComponentInChildren<Text>();
        return root.GameObject;
    }

    [Template(GameHUD.BossBannerPath)]
    private static GameObject BossBanner() => Banner("BossBanner", Palette.Guard, BossBannerKey);

    [Template(GameHUD.RewardBannerPath)]
    private static GameObject RewardBanner() => Banner("RewardBanner", Palette.Gold, RewardBannerKey);

    /// <summary>A glowing strip across the screen's middle naming the kind of level and its number.</summary>
    private static GameObject Banner(string name, Color color, string titleKey)
    {
        var root = RectTransform.Create(name).Place(Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        var banner = root.GameObject.AddComponent<RewardLevelBannerAnim>();
        banner.allCanvasGroup = root.GameObject.AddComponent<CanvasGroup>();
        var black = RectTransform.Create("black", root).Place(new Vector2(0f, 0.5f), new Vector2(1f, 0.5f), new Vector2(0f, 200f), new Vector2(0f, 260f));
        banner.blackImage = Widgets.Paint(black, Palette.Ink.WithAlpha(0.85f));
        var yellow = RectTransform.Create("yellow", black).Place(Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(0f, -24f));
        banner.yellowImage = Widgets.Paint(yellow, Palette.Ink.WithAlpha(0f));
        foreach (var edge in new[] { 0f, 1f })
        {
            var stripe = RectTransform.Create("stripe", yellow).Place(new Vector2(0f, edge), new Vector2(1f, edge), Vector2.Zero, new Vector2(0f, 12f));
            Widgets.Paint(stripe, color);
        }
        var title = LocalizedText.Attach(Widgets.Label("title", black, "", 84f, color, margin: new Vector2(0f, 120f)), titleKey, showNow: true);
        title.RectTransform.AnchoredPosition = new Vector2(0f, 40f);
        title.Bold = true;
        banner.textOutline = title.GameObject.AddComponent<Outline>();
        banner.textOutline.EffectColor = Palette.Ink;
        banner.levelText = Widgets.Label("level", black, "", 54f, Palette.Text, margin: new Vector2(0f, 150f));
        banner.levelText.RectTransform.AnchoredPosition = new Vector2(0f, -60f);
        banner.levelTextOutline = banner.levelText.GameObject.AddComponent<Outline>();
        banner.levelTextOutline.EffectColor = Palette.Ink;
        return root.GameObject;
    }

    private static RectTransform Strip<T>(RectTransform root, StripBannerDialog<T> dialog, Color fill, Color edge) where T : StripBannerContext
    {
        dialog.canvasGroup = root.GameObject.AddComponent<CanvasGroup>();
        var strip = RectTransform.Create("strip", root).Place(Widgets.Centre, Widgets.Centre, new Vector2(0f, 160f), new Vector2(ProductOptions.DesignWidth, StripHeight));
        Widgets.Paint(strip, fill, 0f, 24f);
        foreach (var y in new[] { StripHeight / 2f - 6f, -StripHeight / 2f + 6f })
            Widgets.Panel("edge", strip, new Vector2(0f, y), new Vector2(ProductOptions.DesignWidth, 12f), edge);
        dialog.levelClearTip = strip;
        return strip;
    }

    /// <summary>A reward row: its icon and "+ amount" on a dark pill.</summary>
    private static Transform Row(RectTransform parent, string name, out Text amount, Action<RectTransform> icon)
    {
        var row = Widgets.Panel(name, parent, Vector2.Zero, new Vector2(520f, 96f), Palette.Ink, 48f);
        icon(row.RectTransform);
        amount = Widgets.Label("amount", row.RectTransform, "", 56f, Palette.Gold, TextAnchor.MiddleLeft, new Vector2(0f, 0f));
        amount.RectTransform.Place(Vector2.Zero, Vector2.One, new Vector2(70f, 0f), new Vector2(-260f, 0f));
        amount.Bold = true;
        return row.Transform;
    }

    private static Text Line(RectTransform card, string name, float y, float size, Color color)
    {
        var rect = RectTransform.Create(name, card).Place(Widgets.Centre, Widgets.Centre, new Vector2(0f, y), new Vector2(760f, size * 1.6f));
        return Widgets.Label(name, rect, "", size, color);
    }

    private static Button Pill(RectTransform card, string name, string key, Vector2 position, Color color, float width = 340f)
    {
        var button = Widgets.PillButton(name, card, LocalizedText.Text(key), position, new Vector2(width, 124f), color);
        LocalizedText.Attach(button.GameObject.GetComponentInChildren<Text>()!, key, showNow: true);
        return button;
    }
}
