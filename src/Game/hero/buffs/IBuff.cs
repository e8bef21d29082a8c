using Game.Map.Characters;
using Model;

namespace Game.Hero.Buffs;

/// <summary>One buff effect: it hears every buff applied and acts only on the ids it serves.</summary>
public interface IBuff
{
    void UseBuff(BuffModel model, CharacterBase target);
}
