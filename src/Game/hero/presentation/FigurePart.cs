using Engine;

namespace Game.Hero.Presentation;

/// <summary>A piece of a character's outfit (hair, clothes, gloves, underwear, a body part): the layers it adds to a figure, each naming the bone it follows.</summary>
public sealed class FigurePart : Behaviour
{
    public List<FigureLayer> layers = new();
}
