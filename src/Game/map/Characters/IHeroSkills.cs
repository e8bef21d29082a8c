namespace Game.Map.Characters;

/// <summary>The hero's level skills that the monsters ask about.</summary>
public interface IHeroSkills
{
    bool GetInvisible();

    bool GetDefuseBomb();

    /// <summary>Whether this kill goes untold; a draw each time it is asked.</summary>
    bool GetSilentKilling();

    /// <summary>The hero drinks of a kill, as its skill says.</summary>
    void CheckSuckBlood();
}
