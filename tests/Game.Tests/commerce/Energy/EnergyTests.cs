/*
 * Tests how energy recovers with real time and how its amount is kept within bounds, saved and
 * announced. Start writes the wanted preferences, then creates a controller and runs Init, which
 * credits the time that has passed. Tests then move the game's clock by hand and step frames so
 * that the running recovery notices. After a crash or restart, Start is called with nulls so the
 * controller works from what the previous run left.
 */
using Engine;
using Game.Commerce.Energy;
using Game.Core.Framework;
using Game.Core.Framework.Storage;
using Game.Core.Host;
using Game.Tests.Core.Host;
using Text = Engine.UI.Text;

namespace Game.Tests.Commerce.Energy;

public sealed class EnergyTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly List<int> announced = new();

    /// <summary>
    /// Subscribed before any controller exists, so announcements made during Init are recorded too;
    /// tests that count them clear the list first.
    /// </summary>
    public EnergyTests() => Reg.EventDispatcher.AddEventListener<AppEvent<int>>(EventName.UPDATE_HP, e => announced.Add(e.data));

    public void Dispose() => game.Dispose();

    private HealthPointController Start(float? stored, DateTime? recoverStart, bool hpFull = false)
    {
        // A null leaves the stored value untouched, which is how a second run picks up the first
        // one's energy and start time.
        if (stored is { } s)
            CPlayerPrefs.SetFloat(PrefKeys.CURRENT_REMAINING_HP, s);
        if (recoverStart is { } r)
            CPlayerPrefs.SetDateTime(PrefKeys.START_RECOVER_TIME, r);
        // Unlike the two values above, this flag is written on every call, replacing what an
        // earlier run stored.
        CPlayerPrefs.SetBool(PrefKeys.HP_FULL, hpFull);
        var energy = new GameObject("energy").AddComponent<HealthPointController>();
        energy.timeText = new GameObject("time").AddComponent<Text>();
        energy.Init();
        return energy;
    }

    /// <summary>
    /// A unit is five minutes and gives 5 energy. After 27 minutes five units turn 40 into 65, the
    /// start moves on 25 minutes and 03:00 remains. Exactly five minutes gives nothing yet; one
    /// second more does. From 98 the first unit reaches the cap, so the start moves by one unit
    /// although two have passed.
    /// </summary>
    [Theory]
    [InlineData(40, 27 * 60, 65, 25 * 60, "03:00")]
    [InlineData(40, 5 * 60, 40, 0, "00:00")]
    [InlineData(40, 5 * 60 + 1, 45, 5 * 60, "04:59")]
    [InlineData(98, 10 * 60 + 30, 100, 5 * 60, null)]
    public void Whole_units_add_five_each_up_to_the_cap(int energyNow, int secondsAgo, int expected, int startMovedSeconds, string? timer)
    {
        var now = game.Clock.UtcNow;
        var start = now.AddSeconds(-secondsAgo);
        var energy = Start(energyNow, start);
        Assert.Equal(expected, energy.HpCount);
        Assert.Equal(expected, (int)CPlayerPrefs.GetFloat(PrefKeys.CURRENT_REMAINING_HP, 0f));
        Assert.Equal(start.AddSeconds(startMovedSeconds), energy.StartRecoverTime);
        if (timer is not null)
            Assert.Equal(timer, energy.timeText!.Value);
        game.Host.StepFrames(60);
        Assert.Equal(expected == 100, CPlayerPrefs.GetBool(PrefKeys.HP_FULL, false));
    }

    [Fact]
    public void Units_credited_before_a_crash_are_not_credited_again_after_it()
    {
        var start = game.Clock.UtcNow.AddMinutes(-12);
        Start(40, start);
        Assert.Equal(50, HealthPointController.Instance!.HpCount);

        game.StartAfterCrash();
        var again = Start(null, null);
        Assert.Equal(50, again.HpCount);
        // Twelve minutes gave two units and left two minutes over. These 3:01 bring that to 5:01,
        // enough for one more unit, so the leftover time must have survived the crash.
        game.Clock.UtcNow = game.Clock.UtcNow.AddMinutes(3).AddSeconds(1);
        game.Host.StepFrames(60);
        Assert.Equal(55, again.HpCount);
    }

    [Fact]
    public void A_summer_time_change_does_not_count_the_lost_hour()
    {
        game.Clock.UtcNow = new DateTime(2024, 3, 31, 0, 50, 0);
        game.Clock.Zone = FixedClock.CentralEurope;
        Start(40, null, hpFull: true);
        // Twenty real minutes cross the change to summer time, so local time jumps by 80. The last
        // unit is exactly due and not yet credited, which leaves three: 40 + 15 = 55. Counting
        // local time would fill the energy to 100.
        game.Clock.UtcNow = game.Clock.UtcNow.AddMinutes(20);
        game.Restart();
        var energy = Start(null, null);
        Assert.Equal(55, energy.HpCount);
    }

    [Fact]
    public void Energy_stays_between_zero_and_the_cap()
    {
        var energy = Start(50, null);
        energy.SetHeartCount(-5);
        Assert.Equal(0, energy.HpCount);
        Assert.Equal(0f, CPlayerPrefs.GetFloat(PrefKeys.CURRENT_REMAINING_HP, -1f));
        // A stored 0 loads as 1, although the running count may be 0.
        Assert.Equal(1, energy.LoadHeartCount());
        // The largest int must stop at the cap and not overflow into a negative count.
        energy.AddHeart(int.MaxValue);
        Assert.Equal(100, energy.HpCount);
        // Taking more than there is, or a negative amount, is refused outright and leaves the
        // count alone.
        Assert.False(energy.RemoveHeart(101));
        Assert.False(energy.RemoveHeart(-3));
        Assert.Equal(100, energy.HpCount);
        Assert.True(energy.RemoveHeart(30));
        Assert.Equal(70, energy.HpCount);
        // Dropping below the cap starts the recovery clock at the present moment.
        Assert.Equal(game.Clock.UtcNow, energy.StartRecoverTime);
    }

    [Fact]
    public void A_raised_cap_takes_the_new_count_and_announces_it()
    {
        var energy = Start(50, null);
        announced.Clear();
        energy.SetMaxHp(120, 70);
        Assert.Equal((120, 70), (energy.HpMaxCount, energy.HpCount));
        Assert.Equal(new[] { 70 }, announced);
    }

    [Fact]
    public void Init_again_keeps_one_recovery_going()
    {
        var energy = Start(40, game.Clock.UtcNow);
        energy.Init();
        energy.Init();
        announced.Clear();
        game.Clock.UtcNow = game.Clock.UtcNow.AddMinutes(5).AddSeconds(1);
        game.Host.StepFrames(61);
        Assert.Equal(45, energy.HpCount);
        // Init has run three times by now. A recovery left over from an earlier call would
        // announce the change again, so a single entry shows that one is running.
        Assert.Single(announced);
    }
}
