using Engine;
using Game.Core.Framework.Storage;

namespace Game.Commerce.Currency;

/// <summary>One persistent counter (coins, gems or an item count) kept under its preference key.</summary>
public abstract class ConsumableUnit
{
    /// <summary>The cached amount; empty until the first read of this run.</summary>
    private readonly HostLocal<int?> currentAmount = new();

    /// <summary>The part of the amount credited but still flying to the counter labels; never stored.</summary>
    private readonly HostLocal<int> inFlight = new();

    /// <summary>The labels listening on the running host; the counter itself lives for the process.</summary>
    private readonly HostLocal<Action<int, int>?> listeners = new();

    /// <summary>Listeners of the counter (its labels), given the old and the new <see cref="Shown"/> amount.</summary>
    public event Action<int, int>? OnValueChanged
    {
        add => listeners.Value += value;
        remove => listeners.Value -= value;
    }

    /// <summary>The amount, read from the store once per run and then kept (a negative stored amount reads as 0); setting it writes the store without flushing.</summary>
    public int Amount
    {
        get
        {
            if (currentAmount.Value is { } cached)
                return cached;
            var amount = CPlayerPrefs.HasKey(PrefKey()) ? CPlayerPrefs.GetInt(PrefKey(), DefaultValue()) : DefaultValue();
            if (amount < 0)
            {
                Log.Warning($"Counter '{PrefKey()}' was stored as {amount}; it reads as 0.");
                amount = 0;
            }
            currentAmount.Value = amount;
            return amount;
        }
        set
        {
            currentAmount.Value = value;
            CPlayerPrefs.SetInt(PrefKey(), value);
        }
    }

    /// <summary>What the counter labels show: the amount less what is still flying to them.</summary>
    public int Shown => Math.Max(0, Amount - inFlight.Value);

    /// <summary>Keeps <paramref name="amount"/> of the credited amount off the labels until it lands; the labels hear the change when <paramref name="fire"/>.</summary>
    public void Hold(int amount, bool fire = true)
    {
        if (amount <= 0)
            return;
        var before = Shown;
        inFlight.Value += amount;
        if (fire)
            Fire(before, Shown);
    }

    /// <summary>The held amount has landed: the labels catch up with it.</summary>
    public void Land(int amount)
    {
        if (amount <= 0 || inFlight.Value == 0)
            return;
        var before = Shown;
        inFlight.Value = Math.Max(0, inFlight.Value - amount);
        Fire(before, Shown);
    }

    /// <summary>The preference key the amount is stored under.</summary>
    public abstract string PrefKey();

    /// <summary>The amount of a fresh install, used while the key is absent.</summary>
    public virtual int DefaultValue() => 0;

    /// <summary>Flushes the whole preference store to disk.</summary>
    public void Save() => CPlayerPrefs.Save();

    /// <summary>Tells the listeners the amount changed.</summary>
    public void Fire(int oldValue, int newValue) => listeners.Value?.Invoke(oldValue, newValue);
}
