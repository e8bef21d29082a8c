/*
 * Runs a pick-then-confirm choice. SetContext holds the game time and builds the cards; a pressed
 * card posts SELECTOVERSKILL, which Awake binds to OnSkillSelected. That handler stores the buff
 * in curBuffModel, the state the later steps depend on: further picks are ignored, OnCloseClick
 * has something to give, and Dispose posts Select_Buff_Close. The buff reaches the hero only in
 * OnCloseClick, not at the pick itself.
 */
using System.Numerics;
using Engine;
using Engine.Tweens;
using Engine.UI;
using Game.Core.Framework;
using Game.Hero.Buffs;
using Game.Shell;
using Game.Shell.Dialogs;
using Game.Shell.VisualEffects;
using Model;
using Text = Engine.UI.Text;

namespace Game.Hero.Dialogs;

/// <summary>
/// The master-skill choice: one card per offered skill stairs, each with a buff drawn for it. A pick lifts
/// the buff's emblem into the middle of the screen in a ray of light; the close button then gives it to the
/// hero. The choice stands the game still while it is open.
/// </summary>
public sealed class SelectMasterSkillDialog : DialogBase<SelectMasterSkillContext>
{
    public const float MaskAlpha = 0.87890625f, MaskSeconds = 0.3f, DesignAspect = 1.7777778f;

    public CanvasGroup? titleGroup;
    public Template? cardTemplate;
    public RectTransform? content;
    public Image? skillIcon;
    public Text? skillName;
    public RectTransform? skillTransform;
    public Button? closeButton;
    public Text? titleText;
    public Text? titleOverText;
    public Image? mask;
    public RectTransform? lightTransform;
    public Image? light;
    public RotateAnim? rotateAnim;
    public List<MasterSkillItem> masterSkillItems = new();
    public BuffModel? curBuffModel;
    public GridLayoutGroup? layoutGroup;

    /// <summary>
    /// Escape must not dismiss the choice, since another way out than OnCloseClick would give no
    /// buff.
    /// </summary>
    public override bool IgnoreEscape() => true;

    public override void SetContext(DialogContext? context)
    {
        base.SetContext(context);
        // Paired with ReleaseGameTime in Dispose; keep the two together.
        HoldGameTime();
        var rows = selfContext?.SkillStairsModels ?? new();
        for (var i = 0; i < rows.Count; i++)
        {
            if (cardTemplate is null || content is null)
                break;
            // An empty draw leaves the buff null; the card is still built, but OnSkillSelected
            // ignores a pick without a buff.
            var buff = BuffManager.Instance.GetRandomBuffModels(1, rows[i].SkillType).FirstOrDefault();
            var card = GameObject.Instantiate(cardTemplate, content).GetComponent<MasterSkillItem>();
            if (card is null)
                continue;
            // The index staggers the fade-in: cards 0, 1 and 2 wait 0, 0.1 and 0.2 s.
            card.SetContent(rows[i], buff, i);
            masterSkillItems.Add(card);
        }
        Bind(closeButton, OnCloseClick);
        closeButton?.GameObject.SetActive(false);
        // Height over width relative to 16:9 portrait: 1080x1920 gives 1, 1080x2400 gives 1.25. It
        // multiplies the current sizes below, so a second call would scale them again.
        var factor = Screen.Height / (float)Math.Max(1, Screen.Width) / DesignAspect;
        if (layoutGroup is not null && content is not null)
        {
            layoutGroup.CellSize *= factor;
            content.SizeDelta *= factor;
        }
        // Emblem and light start at nothing because PlayRevealAnimation grows them from here.
        skillTransform?.LocalScale = Vector3.Zero;
        lightTransform?.LocalScale = Vector3.Zero;
        light?.SetAlpha(0f);
    }

    protected override void Awake()
    {
        base.Awake();
        BindWhileEnabled(Quellin.Event<MasterSkillItem>.Channel((int)GameEventIDs.SELECTOVERSKILL), OnSkillSelected);
    }

    public override Sequence? GetShowAnimation(bool showStyle)
    {
        var sequence = base.GetShowAnimation(showStyle);
        if (mask is not null && sequence is not null)
        {
            mask.SetAlpha(0f);
            // Inserted at time 0 so the mask darkens alongside the base animation instead of after
            // it.
            sequence.Insert(0f, mask.FadeTo(MaskAlpha, MaskSeconds));
        }
        return sequence;
    }

    /// <summary>A card was picked: its buff is shown over it, the cards lock, and the reveal plays.</summary>
    public void OnSkillSelected(MasterSkillItem card)
    {
        if (curBuffModel is not null || card.Model is not { } buff)
            return;
        curBuffModel = buff;
        if (skillIcon is not null)
            skillIcon.Sprite = SupplyArt.BuffIcon(buff);
        if (skillName is not null)
            skillName.Value = buff.name ?? "";
        if (skillTransform is not null && layoutGroup is not null)
        {
            // One column's stride, using the cell size SetContext has already scaled. With a
            // stride of 320, three cards put the emblem at -320, 0 or 320 and two at -160 or 160,
            // so it starts over the picked card; other counts keep its position.
            var w = layoutGroup.CellSize.X + layoutGroup.Spacing.X;
            var i = masterSkillItems.IndexOf(card);
            var x = masterSkillItems.Count switch
            {
                3 => w * (i - 1),
                2 => w * (i - 0.5f),
                _ => skillTransform.AnchoredPosition.X,
            };
            skillTransform.AnchoredPosition = new Vector2(x, masterSkillItems.Count is 2 or 3 ? 0f : skillTransform.AnchoredPosition.Y);
        }
        foreach (var item in masterSkillItems)
        {
            if (item.masterBtn is not null)
                item.masterBtn.Interactable = false;
        }
        closeButton?.GameObject.SetActive(true);
        PlayRevealAnimation();
    }

    /// <summary>The titles swap, the cards sink, the emblem rises into a turning light, and the close caption blinks.</summary>
    public void PlayRevealAnimation()
    {
        var width = ProductOptions.DesignWidth;
        var height = ProductOptions.DesignHeight;
        // The joined tweens start together, the longest taking 0.5 s. The appended callback then
        // starts the light's rotation, and its fade ends at about 1 s.
        var reveal = NewSequence();
        if (titleText is not null)
            reveal.Join(titleText.FadeTo(0f, 0.3f)).Join(titleText.RectTransform.AnchorMoveXTo(width, 0.5f));
        if (titleOverText is not null)
        {
            var over = titleOverText.RectTransform;
            // The end height is worked out from the caption's position now, before any tween moves
            // it: a fifth of the design height lower.
            reveal.Join(over.AnchorMoveXTo(0f, 0.5f)).Join(titleOverText.FadeTo(1f, 0.5f))
                .Join(over.AnchorMoveYTo(over.AnchoredPosition.Y + height / -5f, 0.5f));
        }
        if (skillTransform is not null)
        {
            reveal.Join(skillTransform.ScaleTo(1.6f, 0.3f).SetEase(Ease.OutBack))
                .Join(skillTransform.AnchorMoveTo(new Vector2(0f, height / 6f), 0.5f).SetEase(Ease.OutBack));
        }
        if (content is not null)
            reveal.Join(content.AnchorMoveYTo(height / -5f, 0.5f));
        if (lightTransform is not null)
            reveal.Join(lightTransform.ScaleTo(0.6f, 0.5f).SetEase(Ease.InSine));
        reveal.AppendCallback(() => rotateAnim?.Init());
        if (light is not null)
            reveal.Append(light.FadeTo(0.6f, 0.5f).SetEase(Ease.InQuad));
        if (closeButton?.GameObject.GetComponentInChildren<Text>() is { } caption)
        {
            caption.SetAlpha(0f);
            // The blink is a sequence of its own so that the endless loop repeats only the two
            // fades, not the one-second wait for the reveal.
            NewSequence().AppendInterval(1f).AppendCallback(() => NewSequence()
                .Append(caption.FadeTo(1f, 1f).SetEase(Ease.Linear))
                .Append(caption.FadeTo(0f, 1f).SetEase(Ease.Linear))
                .SetLoops(-1));
        }
    }

    /// <summary>The chosen buff goes to the hero and the choice closes.</summary>
    public void OnCloseClick()
    {
        // A second press while closing would otherwise give the buff twice.
        if (IsClosing)
            return;
        if (curBuffModel is not null && IHeroRoom.Current?.player is { } hero)
            BuffManager.Instance.UseBuff(curBuffModel.id, hero, 1);
        Close(true);
    }

    public override void Dispose()
    {
        // Posted only after a pick, whether or not a hero was there to receive the buff.
        if (curBuffModel is not null)
            Quellin.Event.Post((int)GameEventIDs.Select_Buff_Close);
        // Stops the cards' endless bob and glow loops and unbinds their buttons.
        foreach (var card in masterSkillItems)
            card.Dispose();
        ReleaseGameTime();
        base.Dispose();
    }
}
