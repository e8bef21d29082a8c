namespace Game.Core.Framework.AppEvents;

/// <summary>A storable callback list without arguments, under the game's own name.</summary>
public class EngineGameEvent : Engine.EngineEvent
{
}
