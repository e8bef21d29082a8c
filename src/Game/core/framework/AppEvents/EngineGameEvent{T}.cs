namespace Game.Core.Framework;

/// <summary>A storable callback list with one argument, under the game's own name.</summary>
public class EngineGameEvent<T> : Engine.EngineEvent<T>
{
}
