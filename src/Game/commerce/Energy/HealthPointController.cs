using System.Collections;
using System.Globalization;
using Engine;
using Game.Core.Data;
using Game.Core.Framework;
using Game.Core.Framework.Storage;
using Game.Core.Host;
using Game.Hero;
using Image = Engine.UI.Image;
using Text = Engine.UI.Text;

namespace Game.Commerce.Energy;

/// <summary>
/// Energy: a stored count of hearts under a cap (the first hero's maximum hit points) that refills by
/// <see cref="HeartsPerUnit"/> for every whole recovery unit on the server clock. The count is the stored
/// float "current_remaining_hp", shared with the hero's health carried between levels.
/// </summary>
public sealed class HealthPointController : MonoSingleton<HealthPointController>
{
    public const string CurrentRemainingHpKey = PrefKeys.CURRENT_REMAINING_HP;
    public const int DefaultCap = 100;
    public const int HeartsPerUnit = 5;
    public const float DefaultUnitMinutes = 5f;

    public int hpMaxCount = DefaultCap;
    public int hpCount;
    public TimeSpan unitTimeSpan = TimeSpan.FromMinutes(DefaultUnitMinutes);
    public DateTime startRecoverTime;

    /// <summary>The refill timer, "mm:ss".</summary>
    public Text? timeText;

    /// <summary>The timer's background; hidden at the cap.</summary>
    public Image? timeBg;

    private Routine? recovery;

    public int HpCount => hpCount;

    public int HpMaxCount => hpMaxCount;

    public bool IsHpFull => hpCount >= hpMaxCount;

    public TimeSpan UnitTimeSpan => unitTimeSpan;

    public DateTime StartRecoverTime => startRecoverTime;

    /// <summary>Takes cap and unit from the tables, loads the stored state, (re)starts the recovery and announces the count.</summary>
    public void Init()
    {
        hpMaxCount = ComputeCap();
        var minutes = GameModelManager.Instance.GetStrengthInfo()?.MinusOfPerStrength() ?? 0;
        unitTimeSpan = TimeSpan.FromMinutes(minutes > 0 ? minutes : DefaultUnitMinutes);
        hpCount = LoadHeartCount();
        GetStartRecoverTime();
        // One routine per controller: a second one would only tick the same stored clock again.
        if (recovery is not null)
            StopRoutine(recovery);
        recovery = StartRoutine(RecoverRoutine());
        Reg.EventDispatcher.DispatchEventWith(EventName.UPDATE_HP, hpCount);
    }

    /// <summary>The cap: the first hero's maximum health with the owned talents; <see cref="DefaultCap"/> when its row is missing or below 1.</summary>
    public static int ComputeCap()
    {
        var role = PlayerBaseDataManager.Instance.GetRoleModelById(0);
        return role is not null && role.MaxHp >= 1f ? PlayerBaseDataManager.Instance.TalentedMaxHp() : DefaultCap;
    }

    /// <summary>Sets a new cap and count together (a talent raised the maximum).</summary>
    public void SetMaxHp(int max, int count)
    {
        hpMaxCount = Math.Max(1, max);
        SetHeartCount(count, true);
    }

    /// <summary>Stores the count kept within 0..cap; with <paramref name="fire"/> announces it ("update_hp").</summary>
    public void SetHeartCount(int count, bool fire = true)
    {
        hpCount = Math.Clamp(count, 0, hpMaxCount);
        CPlayerPrefs.SetFloat(CurrentRemainingHpKey, hpCount);
        if (fire)
            Reg.EventDispatcher.DispatchEventWith(EventName.UPDATE_HP, hpCount);
    }

    /// <summary>The stored count as a whole number, never below 1 (1 is written back and flushed) nor above the cap.</summary>
    public int LoadHeartCount()
    {
        var stored = CPlayerPrefs.GetFloat(CurrentRemainingHpKey, hpMaxCount);
        if (float.IsNaN(stored) || stored < 2f)
        {
            CPlayerPrefs.SetFloat(CurrentRemainingHpKey, 1f);
            CPlayerPrefs.Save();
            return 1;
        }
        return stored >= hpMaxCount ? hpMaxCount : (int)stored;
    }

    /// <summary>The start of the running recovery unit (UTC); now when none is stored.</summary>
    public DateTime GetStartRecoverTime()
    {
        var stored = CPlayerPrefs.GetDateTime(PrefKeys.START_RECOVER_TIME, DateTime.MinValue);
        startRecoverTime = stored == DateTime.MinValue ? ServerUtcNow() : stored.ToUniversalTime();
        return startRecoverTime;
    }

    /// <summary>Stores the start of the running recovery unit (not flushed).</summary>
    public void SetStartRecoverTime(DateTime time)
    {
        startRecoverTime = DateTime.SpecifyKind(time.Kind == DateTimeKind.Local ? time.ToUniversalTime() : time, DateTimeKind.Utc);
        CPlayerPrefs.SetDateTime(PrefKeys.START_RECOVER_TIME, startRecoverTime);
    }

    /// <summary>Adds hearts, up to the cap.</summary>
    public void AddHeart(int count = 1, bool fire = true) =>
        SetHeartCount((int)Math.Clamp((long)LoadHeartCount() + count, 0, int.MaxValue), fire);

    /// <summary>Spends hearts; false and no change when there are not enough. Leaving the cap starts the recovery clock.</summary>
    public bool RemoveHeart(int count = 1)
    {
        var current = LoadHeartCount();
        if (count < 0 || current - count < 0)
            return false;
        if (current >= hpMaxCount)
            SetStartRecoverTime(ServerUtcNow());
        SetHeartCount(current - count, true);
        return true;
    }

    /// <summary>One recovery step: whole units elapsed since the stored start each add hearts, up to the cap.</summary>
    public void Recover()
    {
        if (hpCount >= hpMaxCount)
        {
            timeBg?.GameObject.SetActive(false);
            CPlayerPrefs.SetBool(PrefKeys.HP_FULL, true);
            return;
        }
        var now = ServerUtcNow();
        if (CPlayerPrefs.GetBool(PrefKeys.HP_FULL, false))
        {
            timeBg?.GameObject.SetActive(true);
            SetStartRecoverTime(now);
        }
        CPlayerPrefs.SetBool(PrefKeys.HP_FULL, false);
        // A clock set back would leave the start in the future and the unit never ending.
        if (startRecoverTime > now)
            SetStartRecoverTime(now);
        var credited = false;
        while (now - startRecoverTime > unitTimeSpan && hpCount < hpMaxCount)
        {
            var count = LoadHeartCount();
            SetStartRecoverTime(startRecoverTime + unitTimeSpan);
            SetHeartCount(count + HeartsPerUnit, true);
            credited = true;
        }
        // Count and clock go to disk together, so a restart never credits the same units again.
        if (credited)
            CPlayerPrefs.Save();
        if (hpCount >= hpMaxCount)
            return;
        var left = unitTimeSpan - (now - startRecoverTime);
        if (timeText is not null)
            timeText.Value = string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", left.Minutes, left.Seconds);
    }

    /// <summary>Runs <see cref="Recover"/> once a second of game time while the controller lives.</summary>
    public IEnumerator RecoverRoutine()
    {
        while (true)
        {
            Recover();
            yield return new WaitForSeconds(1f);
        }
    }

    /// <summary>The server clock in UTC, the device clock when the server has none.</summary>
    public static DateTime ServerUtcNow()
    {
        var sync = SyncData.Instance;
        var seconds = sync.Alive() ? sync!.GetServerTimestamp(false) : -1;
        return seconds < 0 ? GameClock.UtcNow : TimeUtil.UnixTimeStampToDateTimeUTC(seconds);
    }
}
