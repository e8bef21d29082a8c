using System.Globalization;
using Engine;
using Engine.UI;
using Game.Hero.Buffs;
using Game.Shell.Dialogs;
using Game.Shell.Localization;
using Text = Engine.UI.Text;

namespace Game.Hero.Dialogs;

/// <summary>
/// The demon's trade: one strong buff for a price in maximum health, attack or striking speed (two of the three
/// are offered), or nothing at all. The price is a share of the run's base stat.
/// </summary>
public sealed class EvilSupplyDialog : DialogBase<EvilSupplyDialogContext>
{
    public const int HpPriceRow = 1003, AtkPriceRow = 1002, SpeedPriceRow = 1007;
    public const string AbilityKey = "supply_ability";
    public const string HpPriceKey = "supply_price_hp";
    public const string AtkPriceKey = "supply_price_atk";
    public const string SpeedPriceKey = "supply_price_speed";

    public Button? rejectButton;
    public Button? loseHpButton;
    public Button? loseAtkButton;
    public Button? loseASpeedButton;
    public SupplySelectItem? evilBuffSelectItem;
    public Text? loseBloodText;
    public Text? loseAtkText;
    public Text? loseASpeedText;
    public Text? abilityText;

    /// <summary>Holds the price options; its first two children are the prices one of which is hidden.</summary>
    public Transform? content;

    public float deductBloodValue;
    public float deductAtkValue;
    public float deductASpeedValue;

    private bool done;

    public override void SetContext(DialogContext? context)
    {
        base.SetContext(context);
        Bind(rejectButton, OnRejectClick);
        Bind(loseHpButton, OnLoseHpClick);
        Bind(loseAtkButton, OnLoseAtkClick);
        Bind(loseASpeedButton, OnLoseSpeedClick);
        evilBuffSelectItem?.SetContent(selfContext?.Models, null);
        if (abilityText is not null)
            abilityText.Value = LocalizedText.Format(AbilityKey, selfContext?.Models?.name);
        ShowCosts();
        if (content is not null && selfContext is { HideIndex: >= 0 and < 2 } ctx && ctx.HideIndex < content.ChildCount)
            content.GetChild(ctx.HideIndex).GameObject.SetActive(false);
    }

    /// <summary>Each price is a fixed buff row's factor times the run's base stat.</summary>
    public void ShowCosts()
    {
        var basis = IHeroRoom.Current?.Hub?.playerDataBase;
        deductBloodValue = Factor(HpPriceRow, "MaxHp") * (basis?[PropType.MaxHp] ?? 0f);
        deductAtkValue = Factor(AtkPriceRow, "Atk") * (basis?[PropType.Atk] ?? 0f);
        deductASpeedValue = Factor(SpeedPriceRow, "ShootSpeed") * (basis?[PropType.ShootSpeed] ?? 0f);
        if (loseBloodText is not null)
            loseBloodText.Value = LocalizedText.Format(HpPriceKey, Amount(deductBloodValue));
        if (loseAtkText is not null)
            loseAtkText.Value = LocalizedText.Format(AtkPriceKey, Amount(deductAtkValue));
        if (loseASpeedText is not null)
            loseASpeedText.Value = LocalizedText.Format(SpeedPriceKey, Amount(deductASpeedValue));
    }

    public void OnLoseHpClick() => Pay(hero => hero.DeductMaxHp(hero.PlayerData[PropType.MaxHp] - deductBloodValue));

    public void OnLoseAtkClick() => Pay(hero => hero.PlayerData[PropType.Atk] -= deductAtkValue);

    public void OnLoseSpeedClick() => Pay(hero => hero.PlayerData[PropType.ShootSpeed] -= deductASpeedValue);

    public void OnRejectClick() => Finish();

    private void Pay(Action<Player> price)
    {
        if (done)
            return;
        evilBuffSelectItem?.TakeBuff(record: false);
        if (IHeroRoom.Current?.player is { } hero)
            price(hero);
        Finish();
    }

    private void Finish()
    {
        if (done)
            return;
        done = true;
        selfContext?.OnSelectComplete?.Invoke();
        Close(true);
    }

    private static float Factor(int row, string stat) => BuffManager.Instance.GetBuffModelById(row)?.args?.GetValueOrDefault(stat) ?? 0f;

    // Shown to two decimals: a share of a stat is rarely a float that prints short.
    private static string Amount(float value) => MathF.Round(value, 2).ToString(CultureInfo.InvariantCulture);
}
