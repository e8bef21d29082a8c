using System.Collections;
using Engine;

namespace Game.Core.Framework;

/// <summary>
/// The game's scheduler: runs an action after seconds of game time, of real time, or after a number of
/// end-of-frame points, on a host behaviour, and dies with the host's routines. The timed forms are delayed
/// calls that allocate nothing; to stop one early, start its routine (<see cref="DoTask"/>) on the host and
/// stop that. An empty action is allowed and does nothing.
/// </summary>
public static class Timer
{
    private static readonly Action Nothing = static () => { };

    /// <summary>Runs the action once after the seconds of scaled game time (a time scale of 0 holds it); never inside this call.</summary>
    public static void Schedule(float seconds, Action? action, Behaviour host)
    {
        ArgumentNullException.ThrowIfNull(host);
        host.CallAfter(seconds, action ?? Nothing);
    }

    /// <summary>Runs the action once after the seconds of real time, whatever the time scale; never inside this call.</summary>
    public static void ScheduleRealtime(float seconds, Action? action, Behaviour host)
    {
        ArgumentNullException.ThrowIfNull(host);
        host.CallAfter(seconds, action ?? Nothing, realTime: true);
    }

    /// <summary>Runs the action at the N-th end-of-frame point, counting this frame's as the first; at once for 0 or fewer.</summary>
    public static Routine ScheduleFrames(int frames, Action? action, Behaviour host) => Start(host, DoTaskFrames(action, frames));

    public static IEnumerator DoTask(Action? action, float seconds)
    {
        yield return new WaitForSeconds(seconds);
        action?.Invoke();
    }

    public static IEnumerator DoTaskRealtime(Action? action, float seconds)
    {
        yield return new WaitForSecondsRealtime(seconds);
        action?.Invoke();
    }

    public static IEnumerator DoTaskFrames(Action? action, int frames)
    {
        while (frames > 0)
        {
            yield return WaitForEndOfFrame.Instance;
            frames--;
        }
        action?.Invoke();
    }

    private static Routine Start(Behaviour host, IEnumerator steps)
    {
        ArgumentNullException.ThrowIfNull(host);
        return host.StartRoutine(steps);
    }
}
