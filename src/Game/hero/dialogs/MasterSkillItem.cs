using System.Numerics;
using Engine;
using Engine.Tweens;
using Engine.UI;
using Game.Core.Data;
using Game.Core.Framework;
using Game.Hero.Skills;
using Game.Shell.Art;
using Model;
using Color = Engine.Color;
using Text = Engine.UI.Text;

namespace Game.Hero.Dialogs;

/// <summary>
/// One card of the master-skill choice: a stairs' emblem, name and text, with one buff drawn for it. It fades
/// in after the cards before it, its emblem bobs, and pressing it announces the pick and turns the card gold.
/// </summary>
public sealed class MasterSkillItem : Behaviour
{
    public const float IndexDelay = 0.1f, FadeSeconds = 0.3f, BobHeight = 12f, PickScale = 1.0510949f;

    /// <summary>The glow colour of each master stairs, by its text.</summary>
    public static readonly IReadOnlyDictionary<string, string> KindColours = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["Master Survival"] = "#ABC159",
        ["Master Martial"] = "#983632",
        ["Master Magic"] = "#8E5EBD",
        ["Master Strange"] = "#F0C956",
    };

    public CanvasGroup? canvasGroup;
    public Image? icon;
    public Image? iconShadow;

    /// <summary>The glow behind the emblem, in the stairs' colour; it pulses on real time.</summary>
    public Image? particle;
    public Text? nameText;
    public Text? desText;
    public Button? masterBtn;
    public CanvasGroup? bg;
    public CanvasGroup? newBG;
    public RectTransform? root;
    public BuffModel? Model;
    public int myIndex;
    public Sequence? sequence;
    public Sequence? showSeq;
    public Sequence? suspendSeq;
    public Vector2 iconPos;
    public SkillStairsModel? myModel;
    public bool playParticle;

    private Sequence? glowSeq;

    protected override void Awake()
    {
        if (canvasGroup is not null)
            canvasGroup.Alpha = 0f;
        Bind(masterBtn, OnMasterClick);
    }

    public void SetContent(SkillStairsModel stairs, BuffModel? buff, int index)
    {
        if (!string.IsNullOrEmpty(stairs.path) && icon is not null)
            icon.Sprite = TableIcons.Find(stairs.path) ?? (SpriteLibrary.Contains(stairs.path) ? SpriteLibrary.Get(stairs.path) : null) ?? LevelSkillArt.StairsIcon(stairs.SkillType);
        if (nameText is not null)
            nameText.Value = stairs.name ?? "";
        if (desText is not null)
            desText.Value = stairs.describe ?? "";
        myModel = stairs;
        Model = buff;
        myIndex = index;
        if (masterBtn is not null)
            masterBtn.Interactable = true;
        if (icon is not null)
            iconPos = ((RectTransform)icon.Transform).AnchoredPosition;
        PlayShow();
    }

    /// <summary>The card's glow colour: its stairs' colour, white for any other stairs.</summary>
    public static Color KindColour(string? describe) =>
        describe is not null && KindColours.TryGetValue(describe, out var hex) ? Color.FromHex(hex) : Color.White;

    public void PlayShow()
    {
        showSeq?.Kill();
        showSeq = new Sequence().SetRealTime().SetTarget(this).AppendInterval(myIndex * IndexDelay);
        if (canvasGroup is not null)
            showSeq.Append(canvasGroup.FadeTo(1f, FadeSeconds));
        showSeq.AppendCallback(PlayKindParticle).AppendInterval(Rng.Looks.NextFloat() * 0.8f).AppendCallback(PlayIdle);
    }

    public void PlayKindParticle()
    {
        playParticle = true;
        if (particle is null)
            return;
        particle.Color = KindColour(myModel?.describe).WithAlpha(0.55f);
        glowSeq?.Kill();
        glowSeq = new Sequence().SetRealTime().SetTarget(this)
            .Append(particle.FadeTo(0.85f, 0.9f).SetEase(Ease.InOutSine))
            .Append(particle.FadeTo(0.4f, 0.9f).SetEase(Ease.InOutSine))
            .SetLoops(-1);
    }

    /// <summary>The emblem bobs up and down for good, its shadow shrinking as it rises.</summary>
    public void PlayIdle()
    {
        if (icon is null)
            return;
        var rect = (RectTransform)icon.Transform;
        var leg = 0.8f + Rng.Looks.NextFloat() * 0.7f;
        suspendSeq?.Kill();
        suspendSeq = new Sequence().SetRealTime().SetTarget(this);
        foreach (var (dy, shadow) in new[] { (BobHeight, 0.9f), (0f, 1f), (-BobHeight, 1.1f), (0f, 1f) })
        {
            suspendSeq.Append(rect.AnchorMoveYTo(iconPos.Y + dy, leg).SetEase(Ease.Linear));
            if (iconShadow is not null)
                suspendSeq.Join(iconShadow.Transform.ScaleTo(shadow, leg).SetEase(Ease.Linear));
        }
        suspendSeq.SetLoops(-1);
    }

    /// <summary>The pick: announced to the dialog, and the card swells and turns gold.</summary>
    public void OnMasterClick()
    {
        Quellin.Event<MasterSkillItem>.Post((int)GameEventIDs.SELECTOVERSKILL, this);
        sequence?.Kill();
        sequence = new Sequence().SetRealTime().SetTarget(this);
        if (root is not null)
            sequence.Append(root.ScaleTo(PickScale, 0.3f));
        if (newBG is not null)
        {
            sequence.Append(newBG.FadeTo(1f, 0.3f)).Join(newBG.Transform.ScaleTo(1.1f, 0.3f).SetEase(Ease.OutBack));
            if (bg is not null)
                sequence.Join(bg.FadeTo(0f, 0.2f));
        }
    }

    /// <summary>The card's movements stop and its button answers no more.</summary>
    public void Dispose()
    {
        sequence?.Kill();
        showSeq?.Kill();
        suspendSeq?.Kill();
        glowSeq?.Kill();
        Unbind();
    }

    protected override void OnDestroy() => Dispose();
}
