/*
 * Shows one stat's change from the value at the new level and the step per level; the old value is
 * not passed in but worked out as their difference. Awake hides all the parts, and SetContent
 * turns on those the level needs.
 */
using Engine;
using Engine.UI;
using Game.Shell.Localization;
using Text = Engine.UI.Text;

namespace Game.Meta.Talents;

/// <summary>One effect of the draw's result: its text alone at level 1, else the text with the old value, an arrow and the new.</summary>
public sealed class TalentAdd : Behaviour
{
    public Text? presentText;
    public Text? oldNumText;
    public Text? newNumText;
    public Image? arrow;

    protected override void Awake() => ShowNumbers(false);

    public void SetContent(string key, int level, float value, float addValue, bool isPercentage)
    {
        var text = LocalizedText.Text(key);
        SetText(presentText, text);
        // Both are rounded before the subtraction below, so the old number is the rounded value
        // less the rounded step: 10 at first with a step of 5 gives 20 at level 3, shown as 15 and
        // 20.
        var f = TalentNumbers.Round(value);
        var a = TalentNumbers.Round(addValue);
        if (level < 2)
        {
            ShowNumbers(false);
            // ShowNumbers hides the text along with the numbers, so it has to be switched on
            // again.
            presentText?.GameObject.SetActive(true);
            SetText(presentText, LocalizedText.Format(key, TalentNumbers.Shown(f, isPercentage)));
        }
        else
        {
            ShowNumbers(true);
            // A text ending in a plus or minus lends that sign to both numbers; any other ending,
            // or an empty text, adds none.
            var sign = text.Length > 0 && text[^1] is '-' or '+' ? text[^1].ToString() : "";
            SetText(oldNumText, sign + TalentNumbers.Shown(f - a, isPercentage));
            SetText(newNumText, sign + TalentNumbers.Shown(f, isPercentage));
        }
        // With value and step both zero after rounding, the whole row goes, text included. A zero
        // value with a real step stays.
        if (Mathf.Approximately(f, 0f) && Mathf.Approximately(a, 0f))
            ShowNumbers(false);
    }

    private void ShowNumbers(bool shown)
    {
        presentText?.GameObject.SetActive(shown);
        oldNumText?.GameObject.SetActive(shown);
        newNumText?.GameObject.SetActive(shown);
        arrow?.GameObject.SetActive(shown);
    }

    private static void SetText(Text? label, string value)
    {
        if (label is not null)
            label.Value = value;
    }
}
