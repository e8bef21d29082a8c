namespace LevelBot;

/// <summary>What plays a level: it reads the room and moves the hero, only by the finger, each time it is asked.</summary>
public interface IPilot
{
    /// <summary>Reads the room and perhaps draws a route.</summary>
    void Plan();
}
