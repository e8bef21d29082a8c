/*
 * Checks that one static HostLocal holds a separate list for each host, made by its factory.
 * Creating or stepping a host makes it the current one, which decides the list that Names.Value
 * returns.
 */
using Engine;

namespace Engine.Tests.Core;

public sealed class HostLocalTests
{
    private static readonly HostLocal<List<string>> Names = new(static () => new());

    [Fact]
    public void Each_host_starts_a_value_afresh_and_keeps_its_own_while_another_runs()
    {
        var first = HeadlessHost.Create();
        Names.Value.Add("first");

        var second = HeadlessHost.Create();
        Assert.Empty(Names.Value);
        Names.Value.Add("second");

        first.Step(HeadlessHost.FixedStep);
        Assert.Equal(new[] { "first" }, Names.Value);
        second.Step(HeadlessHost.FixedStep);
        Assert.Equal(new[] { "second" }, Names.Value);
        first.Shutdown();
        second.Shutdown();
    }
}
