namespace Game.Core.Framework;

/// <summary>A storable callback list with two arguments, under the game's own name.</summary>
public class EngineGameEvent<T1, T2> : Engine.EngineEvent<T1, T2>
{
}
