using System.Runtime.CompilerServices;
using Engine;
using Xunit;

namespace Testing;

/// <summary>Waits of a test on its host that fail the test, naming what was awaited, when it does not come in time.</summary>
internal static class HostWaits
{
    /// <summary>Steps frames of <paramref name="dt"/> until the condition holds; fails after <paramref name="maxFrames"/> frames without it.</summary>
    public static void WaitFor(this GameHost host, Func<bool> condition, int maxFrames, float dt = 1f / 60f,
        [CallerArgumentExpression(nameof(condition))] string awaited = "")
    {
        Assert.True(host.StepUntil(condition, maxFrames, dt), $"Still waiting after {maxFrames} frames for {awaited}");
    }
}
