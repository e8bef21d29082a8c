/*
 * Each scheduling method builds a small iterator that waits and then runs the task, and hands it
 * to Start, which runs it as a routine on the given behaviour. The Do methods are public, so a
 * caller can also start such an iterator itself. Score counting takes the same path, with DoUpdate
 * driving a ScoreUpdater.
 */
using System.Collections;
using Engine;

namespace Quellin;

/// <summary>
/// The framework's scheduler: seconds of game or real time, one end-of-frame point, and a driver that
/// updates an <see cref="IUpdater"/> once per frame until it completes. Routines die with their behaviour.
/// </summary>
public static class Timer
{
    public static Routine Schedule(float delay, Action task, Behaviour behaviour) => Start(behaviour, DoTask(task, delay));

    public static Routine Schedule(Behaviour behaviour, float delay, Action task) => Schedule(delay, task, behaviour);

    public static void ScheduleRealtime(float delay, Action task, Behaviour behaviour) => Start(behaviour, DoTaskRealtime(task, delay));

    public static void ScheduleEndOfFrame(Action task, Behaviour behaviour) => Start(behaviour, DoTaskEndOfFrame(task));

    public static Routine ScheduleEndOfFrame(Behaviour behaviour, Action task) => Start(behaviour, DoTaskEndOfFrame(task));

    /// <summary>Counts from one value to another on the behaviour, a step per frame at most.</summary>
    public static ScoreUpdater ScheduleScoreUpdater(int from, int to, Action<int>? onProgress, Action<int>? onComplete, Behaviour behaviour)
    {
        // The caller gets the updater and not the routine, so a count is ended early through
        // Complete, which also makes DoUpdate's loop finish.
        var updater = new ScoreUpdater(from, to, onProgress, onComplete);
        Start(behaviour, DoUpdate(updater));
        return updater;
    }

    public static IEnumerator DoTask(Action task, float delay)
    {
        // The wait sits in a local iterator so that this check runs at the call; in an iterator
        // body it would wait until the first step.
        ArgumentNullException.ThrowIfNull(task);
        return Steps();

        IEnumerator Steps()
        {
            yield return new WaitForSeconds(delay);
            task();
        }
    }

    public static IEnumerator DoTaskRealtime(Action task, float delay)
    {
        ArgumentNullException.ThrowIfNull(task);
        return Steps();

        IEnumerator Steps()
        {
            yield return new WaitForSecondsRealtime(delay);
            task();
        }
    }

    public static IEnumerator DoTaskEndOfFrame(Action task)
    {
        ArgumentNullException.ThrowIfNull(task);
        return Steps();

        IEnumerator Steps()
        {
            yield return WaitForEndOfFrame.Instance;
            task();
        }
    }

    public static IEnumerator DoUpdate(IUpdater updater)
    {
        ArgumentNullException.ThrowIfNull(updater);
        // IsCompleted is read only before the wait. An updater completed during the wait still
        // gets one more Update, which it must tolerate; ScoreUpdater does so by returning at once.
        while (!updater.IsCompleted)
        {
            yield return WaitForEndOfFrame.Instance;
            yield return UpdateOnce(updater);
        }
    }

    private static IEnumerator UpdateOnce(IUpdater updater)
    {
        updater.Update();
        yield break;
    }

    private static Routine Start(Behaviour behaviour, IEnumerator steps)
    {
        ArgumentNullException.ThrowIfNull(behaviour);
        return behaviour.StartRoutine(steps);
    }
}
