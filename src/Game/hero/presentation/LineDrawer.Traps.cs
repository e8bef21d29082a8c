using Engine;

namespace Game.Hero.Presentation;

/// <summary>The drawn route's display as the map's traps hide it until the hero's own lands.</summary>
public sealed partial class LineDrawer : Behaviour
{
    public static LineDrawer? instance;

    public void DrawStop()
    {
    }
}
