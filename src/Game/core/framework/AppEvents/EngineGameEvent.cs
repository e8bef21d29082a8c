namespace Game.Core.Framework;

/// <summary>A storable callback list without arguments, under the game's own name.</summary>
public class EngineGameEvent : Engine.EngineEvent
{
}
