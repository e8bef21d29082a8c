using Engine.BehaviourTrees;

namespace Game.Monsters.Tree;

/// <summary>A tree variable holding a double; the attack cadences keep device-time stamps in milliseconds in it.</summary>
public sealed class SharedDouble : SharedVariable<double>
{
    public SharedDouble()
    {
    }

    public SharedDouble(double value) : base(value)
    {
    }

    public static implicit operator SharedDouble(double value) => new(value);
}
