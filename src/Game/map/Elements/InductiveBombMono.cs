using Game.Map.Terrain;

namespace Game.Map.Elements;

/// <summary>The piece that carries a proximity bomb in its template.</summary>
public class InductiveBombMono : ElementMono
{
}
