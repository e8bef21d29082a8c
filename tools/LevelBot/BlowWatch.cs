using Engine;
using Game.Monsters;
using Game.Monsters.Kinds;

namespace LevelBot;

/// <summary>
/// The monsters' attack poses as the player watches them: when each pose began, so the pilot knows how long
/// before the blow or shot lands (the pose's middle) and when the monster stands open after it.
/// </summary>
public sealed class BlowWatch
{
    private readonly Dictionary<Monster, float> startedAt = new();
    private readonly List<Monster> ended = new();

    /// <summary>Notes the poses begun or ended since the last look, <paramref name="step"/> seconds ago.</summary>
    public void Update(IReadOnlyList<Monster> monsters, float now, float step)
    {
        ended.Clear();
        foreach (var (monster, _) in startedAt)
            if (!monster.Alive() || monster.isDead || !InPose(monster))
                ended.Add(monster);
        ended.ForEach(m => startedAt.Remove(m));
        foreach (var monster in monsters)
        {
            if (!monster.Alive() || monster.isDead || monster.strike is null || !InPose(monster))
                continue;
            if (!startedAt.TryGetValue(monster, out var start))
                startedAt[monster] = now - step / 2f;
            else if (now > start + monster.MonsterData.AttackCD)
                startedAt[monster] = start + monster.MonsterData.AttackCD;
        }
    }

    /// <summary>Seconds until the monster's blow or shot lands; null when none is winding up.</summary>
    public float? LandsIn(Monster monster, float now)
    {
        if (!startedAt.TryGetValue(monster, out var start) || monster.strike is not { } strike)
            return null;
        var left = start + WindUp(monster, strike) - now;
        return left > 0f ? left : null;
    }

    /// <summary>Whether the monster's blow has landed and its pose still holds it: the moment to strike it.</summary>
    public bool Recovering(Monster monster, float now) => startedAt.ContainsKey(monster) && LandsIn(monster, now) is null;

    private static float WindUp(Monster monster, WindUpAttack strike) =>
        strike.landAfter > 0f ? strike.landAfter : monster.MonsterData.AttackCD * MonsterAnimation.StrikeShare + WindUpAttack.FallbackMargin;

    private static bool InPose(Monster monster) => monster.myAnimator is { } animator && animator.GetInteger(Monster.StateIdParameter) == Monster.AttackState;
}
