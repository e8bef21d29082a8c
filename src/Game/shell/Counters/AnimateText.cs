using System.Globalization;
using Engine;
using Engine.Tweens;
using Engine.UI;
using Text = Engine.UI.Text;

namespace Game.Shell.Counters;

/// <summary>
/// A counter label that rolls the shown amount towards a target on real time and writes it abbreviated
/// (150,000 as 150K+). The coin, gem and energy counters derive from it.
/// </summary>
public class AnimateText : Behaviour
{
    /// <summary>The roll's length when none is given.</summary>
    public const float DefaultRollSeconds = 0.3f;
    public const string BillionsPlus = "{0}B+";
    public const string Billions = "{0}B";
    public const string MillionsPlus = "{0}M+";
    public const string Millions = "{0}M";
    public const string ThousandsPlus = "{0}K+";
    public const string Thousands = "{0}K";
    public const string Plain = "{0}";

    /// <summary>Amounts from this one up are written abbreviated.</summary>
    public const int AbbreviatedFrom = 100_000;

    public RectTransform? myTransform;
    public Text? amountLabel;

    /// <summary>The level's coin-flight effect used by derived counters; not touched here.</summary>
    public Component? coinCollect;
    public int amount = -100;
    public int curAmount;
    public Tween? tweener;

    /// <summary>Shows the amount at once, without a roll.</summary>
    public void Init(int value)
    {
        amount = value;
        curAmount = value;
        RefreshAmountText();
    }

    /// <summary>Rolls (or with <paramref name="animate"/> false jumps) to <paramref name="value"/>; 0.3 s when the duration is not positive.</summary>
    public void SetAmount(int value, float duration, bool animate)
    {
        if (value == amount)
            return;
        KillRoll();
        amount = value;
        if (animate)
        {
            Roll(duration > 0f ? duration : DefaultRollSeconds);
            return;
        }
        curAmount = amount;
        RefreshAmountText();
    }

    /// <summary>Rolls to <paramref name="value"/> in exactly <paramref name="duration"/> seconds.</summary>
    public void SetAmountDur(int value, float duration)
    {
        if (value == amount)
            return;
        KillRoll();
        amount = value;
        Roll(duration);
    }

    /// <summary>Writes the shown amount; the energy counter writes its own text.</summary>
    public virtual void RefreshAmountText()
    {
        if (amountLabel is null)
            return;
        // A rolling count shows a new amount every frame, so it is written from its digits and makes no text.
        var (shown, form) = Abbreviate(curAmount);
        amountLabel.SetNumber(shown, form.AsSpan(Plain.Length));
    }

    /// <summary>The abbreviated form of an amount.</summary>
    public static string Format(int n)
    {
        var (shown, form) = Abbreviate(n);
        return string.Format(CultureInfo.InvariantCulture, form, shown);
    }

    // The number an amount is written with and its form: each form is that number and a suffix.
    private static (int Shown, string Form) Abbreviate(int n) => n switch
    {
        > 1_000_000_000 => (n / 1_000_000_000, BillionsPlus),
        1_000_000_000 => (1, Billions),
        > 1_000_000 => (n / 1_000_000, MillionsPlus),
        1_000_000 => (1, Millions),
        > AbbreviatedFrom => (n / 1_000, ThousandsPlus),
        AbbreviatedFrom => (AbbreviatedFrom / 1_000, Thousands),
        _ => (n, Plain),
    };

    protected override void Awake() => myTransform ??= Transform as RectTransform;

    protected override void OnDestroy() => KillRoll();

    // Counters are interface: they roll on real time, also while a level is paused.
    private void Roll(float seconds)
    {
        tweener = Tween.To(() => curAmount, v =>
        {
            curAmount = v;
            RefreshAmountText();
        }, amount, seconds).SetRealTime().SetTarget(this);
    }

    private void KillRoll()
    {
        tweener?.Kill();
        tweener = null;
    }
}
