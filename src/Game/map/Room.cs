using Engine;

namespace Game.Map;

/// <summary>
/// The handle of the running room. The level opens it when it builds the room and closes it when the room
/// ends; between rooms there is none. Lower folders reach the level's services only through it.
/// </summary>
public static class Room
{
    private static readonly HostLocal<IRoom?> current = new();

    /// <summary>The running room; none between rooms.</summary>
    public static IRoom? Current => current.Value is EngineObject obj && !obj.Alive() ? null : current.Value;

    public static void Open(IRoom room) => current.Value = room;

    /// <summary>Closes the handle when it is still this room's.</summary>
    public static void Close(IRoom room)
    {
        if (current.Value == room)
            current.Value = null;
    }
}
