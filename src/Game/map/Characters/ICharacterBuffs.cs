namespace Game.Map.Characters;

/// <summary>The buffs the room's weapons lay on the characters they strike.</summary>
public interface ICharacterBuffs
{
    /// <summary>Binds the character where it stands, as a binding shot does.</summary>
    void Bind(CharacterBase target);
}
