using Quellin;

namespace Game.Map.Walls;

/// <summary>Marks a wall body; a collision with it does nothing.</summary>
public class Wall : Mono
{
}
