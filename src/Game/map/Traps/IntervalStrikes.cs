using Engine;
using Game.Map.Characters;

namespace Game.Map.Traps;

/// <summary>
/// The characters standing in a harmful zone, each with the seconds left to its next blow: a newcomer is struck
/// on its first tick, then once every interval while it stays. Thorns and gears share it.
/// </summary>
public sealed class IntervalStrikes
{
    private readonly Dictionary<CharacterBase, float> _victims = new();
    private readonly List<CharacterBase> _keys = new();

    public int Count => _victims.Count;

    public void Add(CharacterBase character) => _victims.TryAdd(character, 0f);

    public void Remove(CharacterBase character) => _victims.Remove(character);

    public void Clear() => _victims.Clear();

    /// <summary>One frame: strikes every victim whose wait is over and counts the others down; gone characters leave.</summary>
    public void Tick(float seconds, float interval, int damage)
    {
        _keys.Clear();
        _keys.AddRange(_victims.Keys);
        foreach (var character in _keys)
        {
            if (!character.Alive())
            {
                _victims.Remove(character);
                continue;
            }
            var left = _victims[character];
            if (left <= 0f)
            {
                _victims[character] = interval;
                character.GetDamage(SIDE.NONE, new DamageInfo { damage = damage });
            }
            else
            {
                _victims[character] = left - seconds;
            }
        }
    }
}
