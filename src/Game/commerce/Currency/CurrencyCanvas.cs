using Engine;
using Engine.Tweens;
using Engine.UI;
using Game.Core.Framework;
using Game.Core.Host;
using Game.Shell.Counters;

namespace Game.Commerce.Currency;

/// <summary>
/// A counter label of one currency: registers while it lives (newest last), rolls to each new balance and
/// pulses as fly-in icons land on it.
/// </summary>
public abstract class CurrencyCanvas<T> : AnimateText where T : CurrencyCanvas<T>
{
    public const float PulseScale = 1.3f;
    public const float PulseSeconds = 0.25f;
    public const float RollSecondsPerIcon = 0.1f;

    // The host's labels: a label of a host that ended without shutting down never reaches the next one.
    private static readonly HostLocal<List<T>> registered = new(static () => new List<T>());

    public Engine.Particles.ParticleSystem? particleSystem;
    public Button? triggerButton;

    /// <summary>The icon fly-ins aim at; the label itself when not set.</summary>
    public Image? creditIcon;
    public bool addThisIntoList = true;
    public Color red = new(249 / 255f, 76 / 255f, 76 / 255f);
    public Color blue = new(76 / 255f, 223 / 255f, 249 / 255f);
    public Color brown = new(151 / 255f, 47 / 255f, 20 / 255f);
    public Sequence? animSeq;
    public string? logName;
    public string? eventLogName;

    private Action<int, int>? onChanged;
    private bool joined;

    /// <summary>The running host's registered labels, oldest first.</summary>
    protected static List<T> Registered => registered.Value;

    /// <summary>The n-th newest registered label, or none when fewer than n are registered.</summary>
    public static T? GetTopCanvas(int n = 2) => n >= 1 && Registered.Count >= n ? Registered[Registered.Count - n] : null;

    protected abstract string ShakeEvent { get; }

    protected abstract string UpdateEvent { get; }

    protected abstract int Balance();

    protected abstract void Listen(Action<int, int> listener);

    protected abstract void Unlisten(Action<int, int> listener);

    protected override void Awake()
    {
        if (addThisIntoList)
        {
            Registered.Add((T)this);
            joined = true;
        }
        base.Awake();
        triggerButton ??= GameObject.GetComponent<Button>();
        Bind(Reg.EventDispatcher.Channel(ShakeEvent), _ => ShowAddAnim());
        Bind(Reg.EventDispatcher.Channel<AppEvent<int>>(UpdateEvent), e =>
        {
            curAmount = e.data;
            RefreshAmountText();
        });
    }

    // The balance is read once the label's parts are wired, after the object is built.
    protected override void Start()
    {
        Init(Balance());
        onChanged = (before, now) => SetAmount(now, GetRollDuration(before, now), true);
        Listen(onChanged);
    }

    /// <summary>0.1 s per icon the change would fly (at most 1.5 s); 0.1 s for a loss.</summary>
    public static float GetRollDuration(int before, int now) => UnitManager.GetAnimAcountByMoney(now - before) * RollSecondsPerIcon;

    /// <summary>The pulse as an icon lands, on game time.</summary>
    public void ShowAddAnim()
    {
        particleSystem?.Play();
        animSeq?.Kill();
        var rect = myTransform ?? Transform;
        animSeq = new Sequence().SetTarget(this);
        animSeq.Append(rect.ScaleTo(PulseScale, PulseSeconds));
        animSeq.Join(rect.ScaleTo(1f, PulseSeconds));
    }

    /// <summary>The label's local position.</summary>
    public System.Numerics.Vector3 GetCoinPosition() => Transform.LocalPosition;

    public void setLogName(string name) => logName = name;

    public void setEventLogName(string name) => eventLogName = name;

    protected override void OnDestroy()
    {
        if (onChanged is not null)
            Unlisten(onChanged);
        animSeq?.Kill();
        animSeq = null;
        if (joined)
            Registered.Remove((T)this);
        base.OnDestroy();
    }
}
