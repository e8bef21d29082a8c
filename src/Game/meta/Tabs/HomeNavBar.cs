using Engine.Tweens;
using Engine.UI;
using Game.Commerce.Currency;
using Game.Core.Framework;
using Game.Meta.UserLevel;
using Game.Shell.Counters;
using Text = Engine.UI.Text;

namespace Game.Meta.Tabs;

/// <summary>The navigation bar at the top of the home screen: the player's level and the gem count.</summary>
public class HomeNavBar : MonoSingleton<HomeNavBar>
{
    public Button? settingsButton;
    public Text? diamondText;
    public Text? userLevelText;
    public Image? expProgress;
    public int currentDiamond;
    public int currentExp;

    private static readonly Action NoAction = static () => { };

    public void Init()
    {
        currentDiamond = UnitManager.GetDiamonds();
        var levels = UserLevelManager.Instance;
        currentExp = levels.Exp;
        if (userLevelText is not null)
            userLevelText.Value = levels.Level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (diamondText is not null)
            diamondText.Value = currentDiamond.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (expProgress is not null)
            expProgress.FillAmount = levels.NeedExp > 0 ? Math.Clamp((float)levels.Exp / levels.NeedExp, 0f, 1f) : 1f;
        Bind(settingsButton, NoAction);
    }

    public void Dispose() => Unbind();

    /// <summary>Credits the gems at once and counts the shown number up over <paramref name="duration"/>.</summary>
    public void ChangeDiamond(int amount, float duration)
    {
        if (amount <= 0)
            return;
        UnitManager.AddDiamonds(amount, true, true);
        Tween.To(() => currentDiamond, SetShownDiamond, currentDiamond + amount, duration).SetRealTime().SetTarget(this);
    }

    /// <summary>Credits the amount as gems and counts the shown experience up; nothing calls it yet.</summary>
    public void ChangeUserExp(int amount, float duration)
    {
        if (amount <= 0)
            return;
        UnitManager.AddDiamonds(amount, true, true);
        Tween.To(() => currentExp, SetShownExp, currentExp + amount, duration).SetRealTime().SetTarget(this);
    }

    public void SetShownDiamond(int value)
    {
        currentDiamond = value;
        if (diamondText is not null)
            diamondText.Value = FormatAmount(value);
    }

    public void SetShownExp(int value)
    {
        currentExp = value;
        if (diamondText is not null)
            diamondText.Value = FormatAmount(value);
    }

    /// <summary>The short text of an amount (K, M, B).</summary>
    public virtual string FormatAmount(int amount) => AnimateText.Format(amount);
}
