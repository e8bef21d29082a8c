using Engine;
using Engine.BehaviourTrees;
using Game.Core.Framework;
using Game.Monsters.Tree;
using Game.Shell.Audio;

namespace Game.Monsters.Kinds;

/// <summary>
/// A dog: it barks when it first walks on screen and now and then after, and once it moves it keeps the
/// monsters close around it watchful and up to its own pace. Its bite is a silent shot from its own gun.
/// </summary>
public class MonsterDog : Monster
{
    /// <summary>A bark comes no sooner than this many real seconds after the last, and then one walk step in three.</summary>
    public const float BarkGap = 10f;

    public const int BarkChance = 3;

    /// <summary>Monsters closer than this are sped up, each no more often than <see cref="SpeedUpGap"/>.</summary>
    public const float SpeedUpRadius = 3f;

    public const double SpeedUpGap = 10.0;

    /// <summary>The bite lands this long after the attack starts, when it waits for the attack pose.</summary>
    public const float BiteDelay = 0.28f;

    /// <summary>The bite waits for the attack pose; without it the dog bites at once.</summary>
    public bool playAttackAnim = true;

    /// <summary>Set once the dog has walked or run.</summary>
    public bool startRun;

    public bool isFirstBarking = true;

    /// <summary>Real seconds since the start at the last bark.</summary>
    public float lastBarkingTime;

    public override void Walk()
    {
        if (EnterCamera)
        {
            if (isFirstBarking)
            {
                Bark();
                isFirstBarking = false;
            }
            if (Time.RealtimeSinceStartup - lastBarkingTime > BarkGap && Rng.Looks.Range(0, BarkChance) == 0)
                Bark();
        }
        startRun = true;
        base.Walk();
    }

    public override void Run()
    {
        startRun = true;
        base.Run();
    }

    /// <summary>The bite: its pose and aim, then the shot after the bite's delay, or at once for a dog that does not wait for the pose.</summary>
    public override float Attack()
    {
        var seconds = base.Attack();
        if (!playAttackAnim)
            strike?.Shoot();
        return seconds;
    }

    protected override void Update()
    {
        base.Update();
        if (startRun && !isDie)
            SpeedUpNeighbours();
    }

    private void Bark()
    {
        AudioController.Instance?.PlaySound(SoundConstant.Monster_DogBarking, 1f);
        lastBarkingTime = Time.RealtimeSinceStartup;
    }

    // The stamp the check reads is written by the neighbour's own tree when it takes the speed-up.
    private void SpeedUpNeighbours()
    {
        if (IMonsterRoom.Current is not { } room)
            return;
        var at = trans.Position.XY();
        var now = GameClock.LocalNow;
        foreach (var other in room.monsters)
        {
            if (other == this || !other.Alive() || (other.Transform.Position.XY() - at).Length() >= SpeedUpRadius || (now - other.AddSpeedTime).TotalSeconds <= SpeedUpGap)
                continue;
            if (other.tree?.GetVariable(MonsterTreeVariables.CanAddSpeed) is SharedVariable<bool> canAddSpeed)
                canAddSpeed.Value = true;
            other.SetHighestAlertLevel(AlertState.GetAlarm);
            if (other.AiPath is { } agent)
                agent.MaxSpeed = GetSpeed();
        }
    }
}
