using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Tweens;
using Engine.UI;
using Game.Core.Framework;
using Game.Shell.Art;
using Game.Shell.Localization;
using Model;
using Color = Engine.Color;
using Text = Engine.UI.Text;
using Timer = Game.Core.Framework.Timer;

namespace Game.Meta.Talents;

/// <summary>
/// One talent on the talent screen: its emblem, name and level, a lock while it has no level, the ring
/// the draw flashes, and a speech bubble with its effect that a press opens for a moment.
/// </summary>
public sealed class TalentItem : Behaviour
{
    public const int ItemsPerLine = 3;
    public const float BubbleShowSeconds = 0.4f;
    public const float BubbleHoldSeconds = 2f;
    public const float BubbleHideSeconds = 0.2f;
    public const float BlinkSeconds = 0.5f;
    public const float BlinkOnSeconds = 0.25f;
    public const string UnknownName = "???";

    public static readonly Color FirstLineLevel = Color.FromHex("#021E30");
    public static readonly Color FirstLineCount = Color.FromHex("#03C7F5");
    public static readonly Color SecondLineLevel = Color.FromHex("#300207");
    public static readonly Color SecondLineCount = Color.FromHex("#F35D60");

    /// <summary>Where the bubble hangs from, by place in the line: nearer the middle of the screen at the edges.</summary>
    private static readonly float[] BubblePivotX = { 0.38f, 0.5f, 0.62f };

    public TalentModel? TalentModel { get; private set; }

    public Image? selectImage;
    public SelectGlow? selectParticle;
    public Text? _name;
    public Text? _level;
    public Text? _levelCount;
    public Image? _icon;
    public Button? _Btn;
    public Image? Bg;
    public Image? hide;

    /// <summary>The bubble's tail; it follows the bubble's pivot so it always points at the item.</summary>
    public RectTransform? bubbleTail;
    public Image? bubbleBg;
    public Text? bubbleText_name;
    public Text? bubbleText_desc;
    public CanvasGroup? bubbleCanvasGroup;

    /// <summary>Item and lock colours of the first line and of the second.</summary>
    public Color blueLock = Palette.Ink;
    public Color blueUnlock = Palette.CardLight;
    public Color redLock = Palette.Ink;
    public Color redUnlock = Palette.CardLight;

    public bool isFirstLine;
    public int index;
    public Sequence? bubbleSeq;

    private string? iconDrawn;

    protected override void Awake()
    {
        Bind(_Btn, ShowTalentBubble);
        if (bubbleCanvasGroup is not null)
            bubbleCanvasGroup.Alpha = 0f;
        if (bubbleBg is not null)
            bubbleBg.Transform.LocalScale = Vector3.Zero;
    }

    /// <summary>Shows the row at its level as the item at <paramref name="position"/> of the grid.</summary>
    public void SetContent(TalentModel row, int level, int position)
    {
        isFirstLine = position < ItemsPerLine;
        Tint(_level, isFirstLine ? FirstLineLevel : SecondLineLevel);
        Tint(_levelCount, isFirstLine ? FirstLineCount : SecondLineCount);
        if (Bg is not null)
            Bg.Color = isFirstLine ? blueUnlock : redUnlock;
        if (hide is not null)
            hide.Color = isFirstLine ? blueLock : redLock;
        TalentModel = row;

        var stored = TalentManager.Instance.Talents.GetValueOrDefault(row.id);
        var value = 0f;
        foreach (var (name, initial) in row.initialValue ?? new())
            value = initial + (row.addValue?.GetValueOrDefault(name) ?? 0f) * (stored - 1);

        PlaceBubble(position % ItemsPerLine);
        if (level <= 0)
        {
            SetText(_name, LocalizedText.Text(LocalizedConstant.talent_lock));
            SetText(bubbleText_desc, LocalizedText.Text(LocalizedConstant.talent_lock));
            SetText(bubbleText_name, UnknownName);
        }
        else
        {
            var name = LocalizedText.Text(row.name ?? "");
            SetText(_name, name);
            SetText(bubbleText_name, name);
            SetText(bubbleText_desc, LocalizedText.Format(row.des ?? "", TalentNumbers.Shown(TalentNumbers.Round(value), row.isPercentage)));
        }
        index = position;
        DrawIcon(row.path);
    }

    /// <summary>Shows a level of 1 or more: the number (or "max"), no lock, the name, and a button that opens the bubble.</summary>
    public void SetLevel(int level)
    {
        var max = TalentModel?.maxLevel ?? 0;
        SetText(_levelCount, level < max ? level.ToString(CultureInfo.InvariantCulture) : LocalizedText.Text(LocalizedConstant.talent_max));
        hide?.GameObject.SetActive(false);
        SetText(_name, level <= 0 ? LocalizedText.Text(LocalizedConstant.talent_lock) : LocalizedText.Text(TalentModel?.name ?? ""));
        if (_Btn is not null)
            _Btn.Enabled = level > 0;
    }

    /// <summary>One flash of the draw's roulette over this item.</summary>
    public void RandomAnim(float seconds)
    {
        selectParticle?.Play();
        Timer.ScheduleRealtime(seconds, StopGlow, this);
    }

    /// <summary>Blinks <paramref name="blinks"/> times half a second apart, then runs <paramref name="complete"/>.</summary>
    public void SelectAnim(int blinks, Action complete)
    {
        for (var i = 0; i < blinks; i++)
        {
            Timer.ScheduleRealtime(BlinkSeconds * i, PlayGlow, this);
            if (i < blinks - 1)
                Timer.ScheduleRealtime(BlinkSeconds * i + BlinkOnSeconds, StopGlow, this);
        }
        Timer.ScheduleRealtime(BlinkSeconds * blinks + BlinkOnSeconds, () =>
        {
            StopGlow();
            complete();
        }, this);
    }

    /// <summary>Another item opened its bubble: this one's fades out.</summary>
    public void HideBubbleListener(int posted)
    {
        if (posted == index)
            return;
        bubbleSeq?.Kill();
        bubbleSeq = BubbleTo(NewSequence(), 0f, BubbleHideSeconds, Ease.Linear);
    }

    /// <summary>The item's press: opens its bubble for a moment and closes the others.</summary>
    public void ShowTalentBubble()
    {
        Quellin.Event<int>.Post((int)GameEventIDs.CLOSEBUBBLE, index);
        bubbleSeq?.Kill();
        var sequence = BubbleTo(NewSequence(), 1f, BubbleShowSeconds, Ease.OutBack).AppendInterval(BubbleHoldSeconds);
        bubbleSeq = BubbleTo(sequence, 0f, BubbleHideSeconds, Ease.Linear);
    }

    private Sequence BubbleTo(Sequence sequence, float target, float seconds, Ease ease)
    {
        if (bubbleCanvasGroup is not null)
            sequence.Append(bubbleCanvasGroup.FadeTo(target, seconds).SetEase(ease));
        if (bubbleBg is not null)
            sequence.Join(bubbleBg.Transform.ScaleTo(new Vector3(target, target, 1f), seconds).SetEase(ease));
        return sequence;
    }

    private Sequence NewSequence() => new Sequence().SetRealTime().SetTarget(GameObject);

    private void PlaceBubble(int column)
    {
        if (bubbleBg is null)
            return;
        var rect = bubbleBg.RectTransform;
        rect.Pivot = new Vector2(BubblePivotX[column], 1f);
        rect.AnchoredPosition = rect.AnchoredPosition with { X = 0f };
        if (bubbleTail is not null)
            bubbleTail.AnchoredPosition = bubbleTail.AnchoredPosition with { X = (BubblePivotX[column] - 0.5f) * rect.SizeDelta.X };
    }

    private void DrawIcon(string? path)
    {
        if (_icon is null || iconDrawn == path)
            return;
        for (var i = _icon.Transform.ChildCount - 1; i >= 0; i--)
            Destroy(_icon.Transform.GetChild(i).GameObject);
        TalentIcons.Draw(_icon.Transform, path);
        iconDrawn = path;
    }

    private void PlayGlow() => selectParticle?.Play();

    private void StopGlow() => selectParticle?.Stop();

    private static void Tint(Text? label, Color color)
    {
        if (label is not null)
            label.Color = color;
    }

    private static void SetText(Text? label, string value)
    {
        if (label is not null)
            label.Value = value;
    }
}
