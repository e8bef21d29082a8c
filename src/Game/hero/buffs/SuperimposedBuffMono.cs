using System.Collections;
using Engine;
using Model;
using Quellin;

namespace Game.Hero.Buffs;

/// <summary>A buff that runs its end once after its time; any number of them may run at once. Switched off early, it goes without its end.</summary>
public sealed class SuperimposedBuffMono : Mono
{
    public BuffModel? model;
    public Action<BuffModel>? onEnd;

    public void StartMono(BuffModel row, Action<BuffModel>? end)
    {
        model = row;
        onEnd = end;
        var seconds = BuffManager.GetTime(row.args);
        if (row.args is not null && seconds > 0f)
            StartRoutine(EndAfter(seconds));
    }

    protected override void OnDisable() => Destroy(this);

    private IEnumerator EndAfter(float seconds)
    {
        yield return new WaitForSeconds(seconds);
        onEnd?.Invoke(model!);
        Destroy(this);
    }
}
