/*
 * Engine updates feed Tick, which adds the frame's delta to an accumulator and drains it in fixed
 * steps. Each whole step raises onFrameUpdated; after the last one, onTimeUpdated is raised once
 * with the tick's delta. A new timer counts nothing until Play is called.
 */
using Engine;

namespace Game.Core.Framework;

/// <summary>Cuts each frame's scaled time into fixed steps and reports every whole step, then the frame.</summary>
public class FrameTimer : Behaviour
{
    /// <summary>The shortest step, in seconds.</summary>
    public const float MinFrameTime = 0.01f;

    public Action<float>? onFrameUpdated;
    public Action<float, float>? onTimeUpdated;
    private bool isRunning;
    private bool isPaused;
    private float frameTime = 1f;
    private float elapsedTime;
    private bool isAlive = true;

    public bool IsRunning => isRunning;

    public bool IsPaused => isPaused;

    public float FrameTime => frameTime;

    /// <summary>Seconds gathered towards the next step.</summary>
    public float ElapsedTime => elapsedTime;

    public void ChangeFrameTime(float time) => frameTime = time;

    public void Play()
    {
        // Play drops a partly gathered step, whereas Resume carries on from it.
        elapsedTime = 0f;
        isRunning = true;
        isPaused = false;
    }

    public void Stop()
    {
        isRunning = false;
        isPaused = false;
    }

    public void Pause() => isPaused = true;

    public void Resume() => isPaused = false;

    public void SetAliveTo(bool alive) => isAlive = alive;

    protected override void OnDestroy()
    {
        onFrameUpdated = null;
        onTimeUpdated = null;
    }

    protected override void Update() => Tick(Time.DeltaTime);

    public virtual void Tick(float delta)
    {
        if (!isAlive || !isRunning || isPaused || delta <= 0f)
            return;
        elapsedTime += delta;
        // The floor keeps the loop below finite: a step of zero would never bring elapsedTime
        // under it.
        var step = MathF.Max(MinFrameTime, frameTime);
        // One long tick can report several steps, and the rest carries over: a step of 0.25 and a
        // delta of 0.6 give two reports and leave about 0.1.
        while (elapsedTime >= step)
        {
            elapsedTime -= step;
            RaiseFrameUpdated();
        }
        RaiseTimeUpdated(delta);
    }

    protected virtual void RaiseFrameUpdated() => onFrameUpdated?.Invoke(frameTime);

    protected virtual void RaiseTimeUpdated(float delta) => onTimeUpdated?.Invoke(delta, frameTime);
}
