namespace Game.Map.Characters;

/// <summary>Who deals or takes damage.</summary>
public enum SIDE
{
    NONE = 0,
    PLAYER = 1,
    MONSTER = 2,
    ELEMENT = 3,
}
