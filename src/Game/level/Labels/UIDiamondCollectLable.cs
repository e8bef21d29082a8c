/*
 * Init sets a new target number, a tween moves curDiamondNum towards it, and LateUpdate writes the
 * number out and keeps the counter over its target. isAllCompleted joins the calls: while it is
 * false a new amount is added to the running target, and once OnCountFinished sets it the next
 * Init starts again from zero. The sequence and its inner tween are kept between runs rather than
 * rebuilt.
 */
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Tweens;
using Engine.UI;
using Text = Engine.UI.Text;

namespace Game.Level;

/// <summary>A counter over the hero that counts up what was just collected; amounts that arrive while it counts add up.</summary>
public sealed class UIDiamondCollectLable : Behaviour
{
    public const float CountSeconds = 0.65f;

    public bool showPercent;
    public RectTransform? rect;
    public Transform? target;
    public Vector3 offset;
    public Sequence? animSeq;
    public int curDiamondNum;
    public int targetDiamondNum;
    public bool isAllCompleted;
    /// <summary>
    /// This and percent are read when a number's text is first made, so changing them later does
    /// not alter texts already in the cache.
    /// </summary>
    public string addSymbol = "+ ";
    public string percent = "%";
    public Text? textNum;
    public GameObject? parentObj;

    private readonly Dictionary<long, string> texts = new();
    private Tweener<int>? count;
    /// <summary>
    /// Starts at -1, a number the count does not begin with, so that even a first 0 is written out.
    /// </summary>
    private int shownNum = -1;

    protected override void Awake() => rect ??= Transform as RectTransform;

    public void Init(int amount, GameObject? on)
    {
        parentObj?.SetActive(true);
        target = on?.Transform;
        offset = new Vector3(0f, 0.5f, 0f);
        Place();
        if (isAllCompleted)
        {
            curDiamondNum = 0;
            targetDiamondNum = amount;
            isAllCompleted = false;
        }
        else
        {
            // If 10 were collected and the count stands at 6 when 5 more arrive, the target
            // becomes 15 and the count runs from 6 to 15 over a fresh 0.65 s.
            targetDiamondNum += amount;
        }
        // One count, kept and played again from the number shown to the new target.
        if (animSeq is { IsActive: true } && count is not null)
        {
            count.ChangeValues(curDiamondNum, targetDiamondNum);
            animSeq.Restart();
            return;
        }
        animSeq?.Kill();
        count = Tween.To(() => curDiamondNum, v => curDiamondNum = v, targetDiamondNum, CountSeconds).SetEase(Ease.OutSine);
        animSeq = new Sequence().SetTarget(this).Append(count).OnComplete(OnCountFinished).SetAutoKill(false);
    }

    public void OnCountFinished()
    {
        isAllCompleted = true;
        // Hides the plate alone; LableUIView reads its active state to decide whether damage
        // numbers must keep clear of this counter.
        parentObj?.SetActive(false);
    }

    protected override void LateUpdate()
    {
        Place();
        if (textNum is null || shownNum == curDiamondNum)
            return;
        shownNum = curDiamondNum;
        textNum.Value = TextOf(curDiamondNum, showPercent && !isAllCompleted);
    }

    /// <summary>The counter's words for a number, each made once: a count shows the same numbers again and again.</summary>
    private string TextOf(int number, bool withPercent)
    {
        // The lowest bit holds the percent flag and the rest the number: 20 gives 40 without the
        // sign and 41 with it. Widening to long first keeps the shift from overflowing.
        var key = (long)number << 1 | (withPercent ? 1L : 0L);
        if (texts.TryGetValue(key, out var text))
            return text;
        var digits = number.ToString(CultureInfo.InvariantCulture);
        text = withPercent ? addSymbol + digits + percent : addSymbol + digits;
        texts[key] = text;
        return text;
    }

    protected override void OnDestroy() => animSeq?.Kill();

    private void Place()
    {
        if (!target.Alive() || rect?.Parent is not RectTransform parent || LabelPlacement.LevelCamera is not { } camera)
            return;
        rect.AnchoredPosition = LabelPlacement.FromCorner(parent, camera, target!.Position + offset);
    }
}
