using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.Tweens;
using Engine.UI;
using Game.Hero.Buffs;
using Game.Map;
using Game.Shell.Dialogs;
using Quellin;
using Timer = Quellin.Timer;

namespace Game.Hero.Dialogs;

/// <summary>
/// The turntable's wheel: six sectors, three buffs and three coin amounts. A press spins it for 5.5 s; the sector
/// it stops on is won (its buff given or its coins paid) and the dialog closes two seconds later.
/// </summary>
public sealed class LotterySelectRewardDialogView : DialogBase<LotterySelectRewardContent>
{
    public const float SpinSeconds = 5.5f, CloseDelay = 2f, SectorDegrees = 60f;

    public AnimationCurve turnCurve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
    public Sprite? coinSprite;

    /// <summary>Whole turns added before the stop angle; the sector formula needs a multiple of 360.</summary>
    public float maxTurns = 360f * 5f;

    public Transform? particle;
    public List<LotteryItem> lotteryItems = new();
    public RectTransform? body;
    public Button? back;
    public Button? startSpin;

    /// <summary>The wheel's turn so far in degrees, beyond 360 as it goes.</summary>
    public float turned;

    private bool spinning;
    private bool finished;

    public override void SetContext(DialogContext? context)
    {
        base.SetContext(context);
        Bind(back, OnCloseClick);
        Bind(startSpin, StartSpin);
        if (lotteryItems.Count == 0 && body is not null)
            body.GameObject.GetComponentsInChildren(lotteryItems, true);
        turned = 0f;
        Turn(0f);
        back?.GameObject.SetActive(false);
        startSpin?.GameObject.SetActive(true);
        particle?.GameObject.SetActive(false);
        var items = selfContext?.Items ?? Array.Empty<object>();
        for (var i = 0; i < lotteryItems.Count; i++)
        {
            lotteryItems[i].dialog = this;
            lotteryItems[i].Highlight(false);
            if (i >= items.Length)
                continue;
            if (items[i] is Model.BuffModel row)
                lotteryItems[i].SetBuffModel(row);
            else if (items[i] is int coins)
                lotteryItems[i].SetCoin(coins);
        }
    }

    /// <summary>A roll of 0..359; a sector edge (a multiple of 30) is moved inside the next 30 degrees so no stop sits on an edge.</summary>
    public static int RandomStopAngle()
    {
        var angle = Rng.Shared.Range(0, 360);
        if (angle % 30 == 0)
            angle += Rng.Shared.Range(0, 30);
        return angle;
    }

    /// <summary>The sector under the pointer after a turn that ends at the stop angle.</summary>
    public static int SectorAt(int stopAngle) => ((390 - stopAngle) % 360 + 360) % 360 / (int)SectorDegrees;

    /// <summary>One spin at a time: the button goes while the wheel turns.</summary>
    public void StartSpin()
    {
        if (spinning || finished)
            return;
        spinning = true;
        startSpin?.GameObject.SetActive(false);
        var stop = RandomStopAngle();
        var to = turned + maxTurns + stop;
        NewSequence().Append(Tween.To(() => turned, Turn, to, SpinSeconds).SetEase(turnCurve).SetRealTime())
            .OnComplete(() => OnSpinEnd(stop));
    }

    public void OnSpinEnd(int stopAngle)
    {
        spinning = false;
        var index = SectorAt(stopAngle);
        if (index >= lotteryItems.Count)
            return;
        var won = lotteryItems[index];
        won.Selected();
        if (won.BuffModel is { } row && IHeroRoom.Current?.player is { } hero)
            BuffManager.Instance.UseBuff(row.id, hero, 1);
        else if (won.Coin > 0)
            IHeroRoom.Current?.Display?.ChangeCoin(won.Coin, IRoomDisplay.CoinCountSeconds);
        if (particle is not null)
        {
            particle.Position = won.GetIconPos();
            particle.GameObject.SetActive(true);
        }
        Timer.Schedule(CloseDelay, OnCloseClick, this);
    }

    public void OnCloseClick()
    {
        if (finished)
            return;
        finished = true;
        selfContext?.OnComplete?.Invoke();
        Close(true);
    }

    private void Turn(float degrees)
    {
        turned = degrees;
        if (body is not null)
            body.LocalEulerAngles = new Vector3(0f, 0f, degrees);
    }
}
