/*
 * Checks how TimeScaleArbiter settles Time.TimeScale: 0 while anyone holds, else the slow-motion
 * factor, else 1. The arbiter is static, so each test creates its own headless host and shuts it
 * down in Dispose.
 */
using Engine;
using Game.Shell.Timing;

namespace Game.Tests.Shell.Timing;

public sealed class TimeScaleArbiterTests : IDisposable
{
    private readonly GameHost _host = HeadlessHost.Create();

    public void Dispose() => _host.Shutdown();

    [Fact]
    public void Holds_pause_until_every_owner_lets_go_and_slow_motion_applies_only_without_holds()
    {
        var pauseScreen = new object();
        var levelEnd = new object();
        var skill = new object();
        TimeScaleArbiter.SetSlowMotion(skill, 0.3f);
        Assert.Equal(0.3f, Time.TimeScale);

        TimeScaleArbiter.Hold(pauseScreen);
        TimeScaleArbiter.Hold(levelEnd);
        // Holding twice with one owner counts once: a single Release frees levelEnd, and the 0
        // that follows comes from pauseScreen alone.
        TimeScaleArbiter.Hold(levelEnd);
        TimeScaleArbiter.Release(levelEnd);
        Assert.Equal(0f, Time.TimeScale);
        TimeScaleArbiter.Release(pauseScreen);
        Assert.Equal(0.3f, Time.TimeScale);

        TimeScaleArbiter.ReleaseSlowMotion(skill);
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(0, TimeScaleArbiter.HoldCount);
    }

    [Fact]
    public void Holds_of_destroyed_owners_go_and_a_new_host_starts_with_none()
    {
        var owner = new GameObject("level");
        TimeScaleArbiter.Hold(owner);
        TimeScaleArbiter.Hold(new object());
        EngineObject.Destroy(owner);
        // Destruction needs a step to take effect. The plain object cannot be destroyed, so its
        // hold stays and 2 - 1 leaves 1.
        _host.Step(1f / 60f);
        TimeScaleArbiter.ReleaseDeadOwners();
        Assert.Equal(1, TimeScaleArbiter.HoldCount);

        // Creating a host must drop the hold still left above.
        using var next = new TemporaryHost();
        Assert.Equal(0, TimeScaleArbiter.HoldCount);
        Assert.Equal(1f, TimeScaleArbiter.EffectiveScale);
    }

    private sealed class TemporaryHost : IDisposable
    {
        private readonly GameHost _host = HeadlessHost.Create();

        public void Dispose() => _host.Shutdown();
    }
}
