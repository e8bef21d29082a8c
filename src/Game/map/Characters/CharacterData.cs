namespace Game.Map.Characters;

/// <summary>The stats every character's data extends: name and health.</summary>
public class CharacterData
{
    public string? name;
    public int hp = 1;
    public int maxHP = 1;

    /// <summary>Extra health the hero spends before <see cref="hp"/>.</summary>
    public int extraHP;

    public virtual void ResetHP() => hp = maxHP;
}
