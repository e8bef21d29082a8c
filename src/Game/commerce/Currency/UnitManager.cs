using Engine;
using Game.Core.Data;
using Game.Core.Framework;
using Game.Core.Host;

namespace Game.Commerce.Currency;

/// <summary>
/// The player's coins, gems and consumable items, each a persistent counter; every spend and reward goes
/// through here. Also holds the snapshot of an unfinished run.
/// </summary>
public static class UnitManager
{
    /// <summary>The most icons a fly-in shows.</summary>
    public const int MaxAnimIcons = 15;

    // Created in this order on first use and kept for the process.
    private static readonly Credit credit = new();
    private static readonly Diamond diamond = new();
    private static readonly CamouflageCount camouflage = new();
    private static readonly ReduceSpeedCount reduceSpeed = new();
    private static readonly SmokeCount smoke = new();
    private static readonly BombCount bomb = new();
    private static readonly AddHpCount addHp = new();
    private static readonly AddSpeedCount addSpeed = new();

    /// <summary>The snapshot of the unfinished run; a new empty record until <see cref="LoadUserProgress"/> or a recorded room.</summary>
    public static UserGameProgress _userGameProgress => UserGameProgress.Current;

    /// <summary>The coin counter.</summary>
    public static ConsumableUnit Coins => credit;

    /// <summary>The gem counter.</summary>
    public static ConsumableUnit Gems => diamond;

    public static int GetCredits() => credit.Amount;

    /// <summary>Adds (or, negative, spends) coins, then posts <see cref="GameEventIDs.OnCreditChange"/>.</summary>
    public static void AddCredits(int amount, bool fire = true, bool save = true)
    {
        AddAmount(credit, amount, fire, save);
        Quellin.Event.Post((int)GameEventIDs.OnCreditChange);
    }

    /// <summary>The same as <see cref="AddCredits(int, bool, bool)"/>; the text is not used.</summary>
    public static void AddCredits(int amount, string text, bool fire = true, bool save = true) => AddCredits(amount, fire, save);

    public static void AddCreditsListener(Action<int, int> listener) => credit.OnValueChanged += listener;

    public static void RemoveCreditsListener(Action<int, int> listener) => credit.OnValueChanged -= listener;

    public static int GetDiamonds() => diamond.Amount;

    /// <summary>Adds (or, negative, spends) gems, then posts <see cref="GameEventIDs.OnDiamondChange"/>.</summary>
    public static void AddDiamonds(int amount, bool fire = true, bool save = true)
    {
        AddAmount(diamond, amount, fire, save);
        Quellin.Event.Post((int)GameEventIDs.OnDiamondChange);
    }

    public static void AddDiamondsListener(Action<int, int> listener) => diamond.OnValueChanged += listener;

    public static void RemoveDiamondsListener(Action<int, int> listener) => diamond.OnValueChanged -= listener;

    public static int GetCamouflages() => camouflage.Amount;

    public static void AddCamouflages(int amount, bool fire = true, bool save = true) => AddAmount(camouflage, amount, fire, save);

    public static void AddCamouflagesListener(Action<int, int> listener) => camouflage.OnValueChanged += listener;

    public static void RemoveCamouflagesListener(Action<int, int> listener) => camouflage.OnValueChanged -= listener;

    public static int GetReduceSpeeds() => reduceSpeed.Amount;

    public static void AddReduceSpeeds(int amount, bool fire = true, bool save = true) => AddAmount(reduceSpeed, amount, fire, save);

    public static void AddReduceSpeedsListener(Action<int, int> listener) => reduceSpeed.OnValueChanged += listener;

    public static void RemoveReduceSpeedsListener(Action<int, int> listener) => reduceSpeed.OnValueChanged -= listener;

    public static int GetSmokes() => smoke.Amount;

    public static void AddSmokes(int amount, bool fire = true, bool save = true) => AddAmount(smoke, amount, fire, save);

    public static void AddSmokesListener(Action<int, int> listener) => smoke.OnValueChanged += listener;

    public static void RemoveSmokesListener(Action<int, int> listener) => smoke.OnValueChanged -= listener;

    public static int GetBombs() => bomb.Amount;

    public static void AddBombs(int amount, bool fire = true, bool save = true) => AddAmount(bomb, amount, fire, save);

    public static void AddBombsListener(Action<int, int> listener) => bomb.OnValueChanged += listener;

    public static void RemoveBombsListener(Action<int, int> listener) => bomb.OnValueChanged -= listener;

    public static int GetAddHps() => addHp.Amount;

    public static void AddHpCounts(int amount, bool fire = true, bool save = true) => AddAmount(addHp, amount, fire, save);

    public static int GetAddSpeeds() => addSpeed.Amount;

    public static void AddSpeedCounts(int amount, bool fire = true, bool save = true) => AddAmount(addSpeed, amount, fire, save);

    /// <summary>
    /// Adds to a counter (spending is a negative add; callers check the balance) and announces the amount
    /// after it on "vg_diamond_count_changed". Nothing at all for 0. The sum never leaves 0..int.MaxValue.
    /// </summary>
    public static void AddAmount(ConsumableUnit unit, int amount, bool fire = true, bool save = true)
    {
        if (amount == 0)
            return;
        var sum = (long)unit.Amount + amount;
        if (sum > int.MaxValue)
        {
            Log.Warning($"Counter '{unit.PrefKey()}' would pass {int.MaxValue} (adding {amount} to {unit.Amount}); it stops there.");
            sum = int.MaxValue;
        }
        SetAmount(unit, (int)sum, fire, save);
        Reg.EventDispatcher.DispatchEventWith(EventName.VG_DiamondCountChanged, unit.Amount);
    }

    /// <summary>Sets a counter (below 0 counts as 0); when it changed, stores, flushes when asked, then tells its listeners of the shown amount.</summary>
    public static void SetAmount(ConsumableUnit unit, int value, bool fire = true, bool save = true)
    {
        var old = unit.Amount;
        if (value < 0)
            value = 0;
        if (value == old)
            return;
        var shown = unit.Shown;
        unit.Amount = value;
        if (save)
            unit.Save();
        if (fire)
            unit.Fire(shown, unit.Shown);
    }

    /// <summary>Icons a fly-in of that amount shows, and tenths of a second a label takes to roll to it.</summary>
    public static int GetAnimAcountByMoney(int amount) => amount < 2 ? 1 : Math.Min(amount, MaxAnimIcons);

    /// <summary>The room of the unfinished run; 0 when none is held.</summary>
    public static int GetLevelProgress() => _userGameProgress.roomId;

    /// <summary>Above 0 records the run at that room; otherwise clears the run. Either way the record is stored.</summary>
    public static void SetLevelProgress(int roomId)
    {
        if (roomId > 0)
            _userGameProgress.SetValue(roomId);
        else
            _userGameProgress.ResetValue();
    }

    /// <summary>Holds the run stored under "user_game_progress" in place of the current snapshot (an empty one when none is readable).</summary>
    public static void LoadUserProgress() => UserGameProgress.Current = UserGameProgress.Load();
}
