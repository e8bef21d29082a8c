using System.Collections;
using Engine;

namespace Game.Core.Framework;

/// <summary>
/// The game's scheduler: runs an action after seconds of game time, of real time, or after a number of
/// end-of-frame points, as a routine on a host behaviour. The routine dies with its host; stop it early
/// through the host with the returned handle. An empty action is allowed and does nothing.
/// </summary>
public static class Timer
{
    /// <summary>Runs the action once after the seconds of scaled game time (a time scale of 0 holds it); never inside this call.</summary>
    public static Routine Schedule(float seconds, Action? action, Behaviour host) => Start(host, DoTask(action, seconds));

    /// <summary>Runs the action once after the seconds of real time, whatever the time scale; never inside this call.</summary>
    public static Routine ScheduleRealtime(float seconds, Action? action, Behaviour host) => Start(host, DoTaskRealtime(action, seconds));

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
