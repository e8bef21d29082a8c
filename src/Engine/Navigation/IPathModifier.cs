namespace Engine.Navigation;

/// <summary>Reshapes a finished path's points (smoothing, say); seekers run their modifiers in order.</summary>
public interface IPathModifier
{
    void Apply(NavPath path);
}
