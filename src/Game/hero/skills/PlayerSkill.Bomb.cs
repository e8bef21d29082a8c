namespace Game.Hero.Skills;

/// <summary>The skills a walking bomb asks about, until the level skills land: defusing and invisibility.</summary>
public partial class PlayerSkill
{
    /// <summary>Set while the hero has the defusing skill.</summary>
    public bool defuseBomb;

    /// <summary>Set while the hero's invisibility is on.</summary>
    public bool invisible;

    public bool GetDefuseBomb() => defuseBomb;

    public bool GetInvisible() => invisible;
}
