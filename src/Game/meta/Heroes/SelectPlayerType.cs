namespace Game.Meta.Heroes;

/// <summary>What a hero of the selection is known for.</summary>
public enum SelectPlayerType
{
    None = 0,
    Hp = 1,
    MoveSpeed = 2,
}
