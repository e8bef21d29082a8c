using Engine;
using Game.Core.Framework.Storage;

namespace Game.Commerce.Currency;

/// <summary>One persistent counter (coins, gems or an item count) kept under its preference key.</summary>
public abstract class ConsumableUnit
{
    /// <summary>The cached amount; empty until the first read of this run.</summary>
    private readonly HostLocal<int?> currentAmount = new();

    /// <summary>Listeners of the counter, given the old and the new amount.</summary>
    public event Action<int, int>? OnValueChanged;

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

    /// <summary>The preference key the amount is stored under.</summary>
    public abstract string PrefKey();

    /// <summary>The amount of a fresh install, used while the key is absent.</summary>
    public virtual int DefaultValue() => 0;

    /// <summary>Flushes the whole preference store to disk.</summary>
    public void Save() => CPlayerPrefs.Save();

    /// <summary>Tells the listeners the amount changed.</summary>
    public void Fire(int oldValue, int newValue) => OnValueChanged?.Invoke(oldValue, newValue);
}
