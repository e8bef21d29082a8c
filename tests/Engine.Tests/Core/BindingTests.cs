/*
 * Checks how long handlers bound through a behaviour stay subscribed to an engine event. Each test
 * binds Shout or Count on an Owner, fires both events through Raise, then compares the entries in
 * _heard. xUnit builds a new instance per test, so host, events and list start fresh.
 */
using Engine;

namespace Engine.Tests.Core;

public sealed class BindingTests : IDisposable
{
    private readonly GameHost _host = HeadlessHost.Create();
    private readonly EngineEvent _bus = new();
    private readonly EngineEvent<int> _numbers = new();
    private readonly List<string> _heard = new();

    public void Dispose() => _host.Shutdown();

    private sealed class Owner : Behaviour
    {
    }

    private void Shout() => _heard.Add("shout");

    private void Count(int n) => _heard.Add("count " + n);

    private void Raise()
    {
        _bus.Invoke();
        // The length is read after the bus handlers ran, so "count 2" shows that two entries came
        // first.
        _numbers.Invoke(_heard.Count);
    }

    [Fact]
    public void One_handler_comes_off_by_itself_and_the_rest_when_the_owner_is_destroyed()
    {
        var owner = new GameObject("owner").AddComponent<Owner>();
        owner.Bind(_bus, Shout);
        owner.Bind(_numbers, Count);
        _bus.AddListener(() => _heard.Add("other"));

        Raise();
        owner.Unbind(_numbers, Count);
        Raise();
        EngineObject.Destroy(owner.GameObject);
        // Destroy takes effect at the frame's end, so the owner's binding goes only with this
        // step; the plain listener stays.
        _host.Step(HeadlessHost.FixedStep);
        Raise();

        Assert.Equal(new[] { "shout", "other", "count 2", "shout", "other", "other" }, _heard);
    }

    [Fact]
    public void A_handler_bound_while_enabled_listens_only_while_live_once_each_time_and_never_after_destroy()
    {
        var go = new GameObject("owner");
        go.SetActive(false);
        var owner = go.AddComponent<Owner>();
        owner.BindWhileEnabled(_bus, Shout);

        Raise();
        go.SetActive(true);
        Raise();
        owner.Enabled = false;
        Raise();
        owner.Enabled = true;
        // If going live again stacked subscriptions, the next Raise would add more than one
        // "shout".
        go.SetActive(false);
        go.SetActive(true);
        Raise();
        EngineObject.Destroy(go);
        _host.Step(HeadlessHost.FixedStep);
        Raise();

        Assert.Equal(new[] { "shout", "shout" }, _heard);
    }

    [Fact]
    public void Unbinding_all_also_stops_handlers_bound_while_enabled_from_coming_back()
    {
        var owner = new GameObject("owner").AddComponent<Owner>();
        owner.BindWhileEnabled(_bus, Shout);
        owner.Unbind();
        // Toggling would subscribe Shout again if Unbind had dropped the listener but kept the
        // binding.
        owner.Enabled = false;
        owner.Enabled = true;

        Raise();

        Assert.Empty(_heard);
    }
}
