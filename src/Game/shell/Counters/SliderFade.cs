using Engine;
using Engine.UI;

namespace Game.Shell.Counters;

/// <summary>
/// A bar of two fills: a loss drops the front fill at once and lets the one behind drain after it; a gain
/// raises the one behind at once and lets the front fill grow after it.
/// </summary>
public sealed class SliderFade : Behaviour
{
    public Slider? up;
    public Slider? down;
    public Image? upImage;
    public Image? downImage;

    /// <summary>Fill units per second of the trailing fill.</summary>
    public float speed = 0.3f;
    public float value;
    public bool isRising;

    /// <summary>A change that trails: the leading fill jumps, the other follows.</summary>
    public float Value
    {
        set
        {
            if (isRising)
            {
                if (value <= this.value)
                {
                    isRising = false;
                    upImage!.FillAmount = value;
                }
                else
                {
                    downImage!.FillAmount = value;
                }
            }
            else if (value >= this.value)
            {
                isRising = true;
                downImage!.FillAmount = value;
            }
            else
            {
                upImage!.FillAmount = value;
            }
            this.value = value;
        }
    }

    /// <summary>Both fills at the value at once.</summary>
    public float RawValue
    {
        get => value;
        set
        {
            upImage!.FillAmount = value;
            downImage!.FillAmount = value;
            this.value = value;
        }
    }

    protected override void Awake()
    {
        if (upImage is null || downImage is null)
            Log.Error($"SliderFade on '{GameObject.Name}' needs both fill images.");
    }

    // A bar of the interface: it keeps trailing on real time while the level is paused.
    protected override void Update()
    {
        if (upImage is null || downImage is null)
            return;
        var step = speed * Time.UnscaledDeltaTime;
        if (isRising)
        {
            var fill = upImage.FillAmount;
            if (fill < value)
                upImage.FillAmount = fill + step >= value ? value : fill + step;
        }
        else
        {
            var fill = downImage.FillAmount;
            if (fill > value)
                downImage.FillAmount = fill - step <= value ? value : fill - step;
        }
    }
}
