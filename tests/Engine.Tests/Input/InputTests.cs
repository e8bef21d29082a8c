/*
 * Checks that input fed to a headless host between frames reaches the static input queries at the
 * next step. Each test queues events, steps the host a frame at a time, and reads the one-frame
 * edges and the held state after each step.
 */
using System.Numerics;
using Engine;

namespace Engine.Tests.Input;

public sealed class InputTests : IDisposable
{
    private readonly GameHost _host = HeadlessHost.Create();

    public void Dispose() => _host.Shutdown();

    [Fact]
    public void A_tap_between_frames_is_a_press_and_a_release_in_the_next_frame_only()
    {
        _host.Input.Tap(new Vector2(100, 200));
        _host.Step(HeadlessHost.FixedStep);

        Assert.True(Engine.Input.GetButtonDown(0));
        Assert.True(Engine.Input.GetButtonUp(0));
        // Press and release both fell before this step, yet the button still reads as held for one
        // frame, so polling the held state alone catches a tap.
        Assert.True(Engine.Input.GetButton(0));
        Assert.Equal(new Vector2(100, 200), Engine.Input.PointerPosition);

        _host.Step(HeadlessHost.FixedStep);
        Assert.False(Engine.Input.GetButtonDown(0));
        Assert.False(Engine.Input.GetButton(0));
    }

    [Fact]
    public void A_held_key_is_down_once_then_held_and_escape_is_the_back_key()
    {
        _host.Input.SetKey(KeyCode.Escape, true);
        _host.Step(HeadlessHost.FixedStep);
        Assert.True(Engine.Input.BackPressed);
        _host.Step(HeadlessHost.FixedStep);
        Assert.False(Engine.Input.BackPressed);
        Assert.True(Engine.Input.GetKey(KeyCode.Escape));
        _host.Input.SetKey(KeyCode.Escape, false);
        _host.Step(HeadlessHost.FixedStep);
        Assert.True(Engine.Input.GetKeyUp(KeyCode.Escape));
    }
}
