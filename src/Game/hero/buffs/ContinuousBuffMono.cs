using System.Collections;
using Engine;
using Model;
using Quellin;

namespace Game.Hero.Buffs;

/// <summary>
/// A buff that lasts: it runs its update at each interval step and its end once, when its time is up or
/// when it is switched off early (the run's data object ending its behaviours), then removes itself.
/// </summary>
public sealed class ContinuousBuffMono : Mono
{
    public BuffModel? model;
    public Action<BuffModel>? upDate;
    public Action<BuffModel>? onEnd;
    public float createTime;
    public float time;

    private bool ended;

    public void StartMono(BuffModel row, Action<BuffModel>? update, Action<BuffModel>? end)
    {
        model = row;
        upDate = update;
        onEnd = end;
        createTime = Time.TimeSinceStart;
        time = BuffManager.GetTime(row.args);
        StartRoutine(Tick());
    }

    public int GetId() => model?.id ?? 0;

    public void ResetTime(float seconds) => time = seconds;

    /// <summary>Starts the clock again from now.</summary>
    public void ResetTime() => createTime = Time.TimeSinceStart;

    protected override void OnDisable()
    {
        if (model is not null && Time.TimeSinceStart - createTime < time)
            End();
    }

    private IEnumerator Tick()
    {
        var afterInterval = false;
        while (true)
        {
            if (afterInterval)
                upDate?.Invoke(model!);
            if (Time.TimeSinceStart - createTime >= time)
            {
                End();
                yield break;
            }
            var interval = 0f;
            afterInterval = model!.args?.TryGetValue(BuffArgs.Interval, out interval) == true;
            yield return new WaitForSeconds(afterInterval ? interval : time);
        }
    }

    // The end runs once, however the buff comes to it.
    private void End()
    {
        if (ended)
            return;
        ended = true;
        onEnd?.Invoke(model!);
        Destroy(this);
    }
}
