using System.Numerics;
using Engine;

namespace Engine.Tests.Core;

public sealed class InputTests : IDisposable
{
    private readonly GameHost _host = HeadlessHost.Create();

    public void Dispose() => _host.Shutdown();

    [Fact]
    public void A_tap_between_frames_is_a_press_and_a_release_in_the_next_frame_only()
    {
        _host.Input.Tap(new Vector2(100, 200));
        _host.Step(HeadlessHost.FixedStep);

        Assert.True(Input.GetButtonDown(0));
        Assert.True(Input.GetButtonUp(0));
        Assert.True(Input.GetButton(0));
        Assert.Equal(new Vector2(100, 200), Input.PointerPosition);

        _host.Step(HeadlessHost.FixedStep);
        Assert.False(Input.GetButtonDown(0));
        Assert.False(Input.GetButton(0));
    }

    [Fact]
    public void A_held_key_is_down_once_then_held_and_escape_is_the_back_key()
    {
        _host.Input.SetKey(KeyCode.Escape, true);
        _host.Step(HeadlessHost.FixedStep);
        Assert.True(Input.BackPressed);
        _host.Step(HeadlessHost.FixedStep);
        Assert.False(Input.BackPressed);
        Assert.True(Input.GetKey(KeyCode.Escape));
        _host.Input.SetKey(KeyCode.Escape, false);
        _host.Step(HeadlessHost.FixedStep);
        Assert.True(Input.GetKeyUp(KeyCode.Escape));
    }
}
