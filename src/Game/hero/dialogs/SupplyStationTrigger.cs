using Engine;
using Engine.Physics;
using Engine.Tweens;
using Game.Core.Data;
using Game.Core.Framework;
using Game.Hero.Buffs;
using Game.Map.Characters;
using Game.Shell.Dialogs;
using Game.Shell.VisualEffects;
using Model;
using Quellin;
using Event = Quellin.Event;
using Timer = Quellin.Timer;

namespace Game.Hero.Dialogs;

/// <summary>
/// The part of a supply station the hero walks into: its arrival pops the bubble and opens the station's dialog;
/// whatever the player does there, the station then vanishes for the rest of the level and the gate opens.
/// </summary>
public sealed class SupplyStationTrigger : Behaviour
{
    public const float VanishSeconds = 0.5f;
    public const int SmallCoinMin = 2, SmallCoinMax = 9, BigCoinMin = 5, BigCoinMax = 14;

    /// <summary>One look per kind, indexed by <see cref="SupplyType"/>.</summary>
    public GameObject?[] supplyObject = Array.Empty<GameObject?>();
    public GameObject? defSupplyObject;
    public Collider2D? collider;
    public AngleAnim? angleAnim;
    public UIBubble? bubble;
    public SupplyType supplyType;
    public bool enableTrigger = true;

    /// <summary>True from the hero's arrival until the station's dialog is done; a second arrival meanwhile does nothing.</summary>
    private bool opening;

    protected override void Start()
    {
        if (bubble is not null)
            bubble.onSuccess = OpenSupplyDialog;
    }

    public void SetTriggerInfo(SupplyType kind, bool enable)
    {
        supplyType = kind;
        enableTrigger = enable;
        defSupplyObject?.SetActive(false);
        var index = (int)kind;
        defSupplyObject = index < supplyObject.Length ? supplyObject[index] : null;
        defSupplyObject?.SetActive(true);
    }

    public void DisableSupplyObject() => defSupplyObject?.SetActive(false);

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!enableTrigger || opening || MapContact.Hero(other) is null)
            return;
        opening = true;
        if (bubble?.changeTextAction is { } change)
            change(true);
        else
            OpenSupplyDialog();
    }

    /// <summary>Draws the kind's buffs and opens its dialog, with the station's closing as the way out.</summary>
    public void OpenSupplyDialog()
    {
        var buffs = BuffManager.Instance;
        switch (supplyType)
        {
            case SupplyType.AngleSupply:
                var covered = Draw(buffs, SkillStairsType.Angel_1);
                var plain = Draw(buffs, SkillStairsType.Angel_2) ?? Draw(buffs, SkillStairsType.Angel_1);
                Open(DialogType.SupplySelectDialog, covered is null || plain is null ? null : new SupplySelectDialogContext
                {
                    RandomModel = covered,
                    HealModel = plain,
                    OnSelectComplete = CloseStation,
                    AngleIndex = GetComponentInParent<SupplyStationMono>()?.TileId ?? 0,
                });
                break;
            case SupplyType.EvilSupply:
                var offer = Draw(buffs, SkillStairsType.Demon);
                Open(DialogType.EvilSupplyDialog, offer is null ? null : new EvilSupplyDialogContext
                {
                    Models = offer,
                    HideIndex = Rng.Shared.Range(0, 2),
                    OnSelectComplete = CloseStation,
                });
                break;
            case SupplyType.SpinSupply:
                var sectors = WheelItems(buffs);
                Open(DialogType.LotterySelectRewardDialogView, sectors is null ? null : new LotterySelectRewardContent { Items = sectors, OnComplete = CloseStation });
                break;
        }
    }

    /// <summary>The station is used: its look vanishes, bubble and collider go, and the room's gate is told to open.</summary>
    public void CloseStation()
    {
        opening = false;
        if (defSupplyObject is not null)
        {
            var look = defSupplyObject.Transform;
            new Sequence().SetTarget(this).Append(look.ScaleTo(0f, VanishSeconds).SetEase(Ease.InBack));
            Timer.Schedule(VanishSeconds, DisableSupplyObject, this);
            bubble?.GameObject.SetActive(false);
            if (collider is not null)
                collider.Enabled = false;
            angleAnim?.AngleHideAni();
        }
        enableTrigger = false;
        Event<bool>.Post((int)GameEventIDs.OPEN_GATE, false);
    }

    /// <summary>Coin, first wheel buff, coin, second, a bigger coin, third; none when a stair has nothing to give.</summary>
    private static object[]? WheelItems(BuffManager buffs)
    {
        var first = Draw(buffs, SkillStairsType.Turntable_1);
        var second = Draw(buffs, SkillStairsType.Turntable_2);
        var third = Draw(buffs, SkillStairsType.Turntable_3);
        if (first is null || second is null || third is null)
            return null;
        return new object[]
        {
            Rng.Shared.Range(SmallCoinMin, SmallCoinMax + 1), first,
            Rng.Shared.Range(SmallCoinMin, SmallCoinMax + 1), second,
            Rng.Shared.Range(BigCoinMin, BigCoinMax + 1), third,
        };
    }

    private static BuffModel? Draw(BuffManager buffs, SkillStairsType stairs) => buffs.GetRandomBuffModels(1, stairs).FirstOrDefault();

    // A stair with nothing left to give closes the station at once rather than showing an empty dialog.
    private void Open(string dialog, DialogContext? context)
    {
        if (context is null)
        {
            Log.Warning($"Supply station: nothing to offer for {supplyType}; the station closes");
            CloseStation();
            return;
        }
        DialogController.ShowDialog(dialog, context, false, DialogShowOption.kStack);
    }

    protected override void OnDestroy() => Tween.Kill(this);
}
