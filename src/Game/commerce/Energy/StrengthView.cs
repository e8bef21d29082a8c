/*
 * Draws the energy bar by polling HealthPointController in Update instead of listening for its
 * events. A count that differs from the last one shown triggers RefreshProgress, which moves the
 * fill and marker; the labels are rewritten as frames pass. Start must compute the marker's travel
 * first, since RefreshProgress scales by it. DoRemoveHearAnim stands apart: it only plays an
 * effect and changes no energy.
 */
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Tweens;
using Engine.UI;
using Game.Core.Framework;
using Game.Shell.Dialogs;
using Text = Engine.UI.Text;

namespace Game.Commerce.Energy;

/// <summary>The energy bar: a fill with an end marker, the count over the cap and the refill count-down; its button sells energy.</summary>
public sealed class StrengthView : Behaviour
{
    public const float FillSeconds = 0.3f;

    public Text? heartCountText;
    public Text? countText;
    /// <summary>The badge of <see cref="DoRemoveHearAnim"/>: an image with a canvas group.</summary>
    public Template? removeHeartBg;
    public Button? addButton;
    public RectTransform? progressRect;
    public Image? fillImg;
    public float maxProgressX;
    public float miniProgressX = -178f;
    public float fullLengthX;
    /// <summary>
    /// Starts at -1, outside the 0..cap range that SetHeartCount keeps, so the first Update with a
    /// live controller refreshes the bar even at zero energy.
    /// </summary>
    public int curShowHeartCount = -1;

    protected override void Awake() => Bind(addButton, OnAddClick);

    protected override void Start()
    {
        fullLengthX = maxProgressX - miniProgressX;
        RefreshProgress();
    }

    protected override void Update()
    {
        var energy = HealthPointController.Instance;
        if (!energy.Alive())
            return;
        if (curShowHeartCount != energy!.HpCount)
        {
            curShowHeartCount = energy.HpCount;
            RefreshProgress();
        }
        if (heartCountText is not null)
            heartCountText.Value = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", energy.HpCount, energy.HpMaxCount);
        if (countText is null)
            return;
        if (energy.HpCount < energy.HpMaxCount)
        {
            var left = energy.UnitTimeSpan - (HealthPointController.ServerUtcNow() - energy.StartRecoverTime);
            // Recover credits units about once a second, so elapsed time can pass the unit before
            // the start moves on; the lower bound of 0 keeps a negative time off the label. With a
            // 5-minute unit and 61.4 s elapsed, 238.6 s is floored to 238 and reads 3:58.
            left = TimeSpan.FromSeconds(Math.Max(0, Math.Floor(left.TotalSeconds)));
            countText.Value = string.Format(CultureInfo.InvariantCulture, "{0}:{1} +1", left.Minutes, left.Seconds);
        }
        else
        {
            countText.Value = "";
        }
    }

    public void OnAddClick() =>
        DialogController.ShowDialog(DialogType.BuyStrengthDialog, new BuyStrengthDialogContext(), false, DialogShowOption.kStack);

    /// <summary>Moves the fill and the end marker to the share of the cap.</summary>
    public void RefreshProgress()
    {
        var energy = HealthPointController.Instance;
        if (!energy.Alive() || energy!.HpMaxCount <= 0)
            return;
        var shown = Math.Min(energy.HpCount, energy.HpMaxCount);
        fillImg?.FillTo((float)energy.HpCount / energy.HpMaxCount, FillSeconds).SetTarget(this);
        // The marker jumps to its place while the fill glides there. With ends at -178 and 178 the
        // travel is 356, so 35 of 100 gives 124.6 - 178 = -53.4.
        if (progressRect is not null)
            progressRect.AnchoredPosition = progressRect.AnchoredPosition with { X = Math.Abs(fullLengthX * shown / energy.HpMaxCount) + miniProgressX };
    }

    /// <summary>A badge drops in, waits and falls off the screen, then <paramref name="onComplete"/> runs.</summary>
    public void DoRemoveHearAnim(Action? onComplete)
    {
        // With no badge to show, the callback still runs, at once, so a caller that continues from
        // it is not left waiting.
        if (removeHeartBg is null)
        {
            onComplete?.Invoke();
            return;
        }
        var badge = GameObject.Instantiate(removeHeartBg, Transform);
        badge.SetActive(true);
        var t = badge.Transform;
        var group = badge.GetComponent<CanvasGroup>();
        // Wait, drop, hold and fall take 0.5 + 0.6 + 1 + 0.6 = 2.7 s before onComplete runs; the
        // fade is joined to the drop and adds no time.
        var seq = new Sequence().SetTarget(this);
        seq.AppendInterval(0.5f);
        seq.Append(t.LocalMoveYTo(0f, 0.6f).SetEase(Ease.OutBack));
        if (group is not null)
            seq.Join(group.FadeTo(1f, 0.25f));
        seq.AppendInterval(1f);
        seq.Append(t.LocalMoveYTo(-(Screen.Height * 0.5f) - 150f, 0.6f).SetEase(Ease.InBack));
        seq.OnComplete(() => onComplete?.Invoke());
    }
}
