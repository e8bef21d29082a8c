using Engine.Physics;
using Game.Core.Framework;
using Game.Map.Characters;
using Event = Quellin.Event;

namespace Game.Map.Gates;

/// <summary>The way out through an open gate: the hero walking in is announced and the level moves on, once per opening however many of its colliders touch.</summary>
public sealed class GateEntry
{
    public const string OpenSound = "Gate_Open";

    public bool Entered { get; private set; }

    public void Reset() => Entered = false;

    public void Enter(Collider2D other)
    {
        if (Entered || MapContact.Hero(other) is null)
            return;
        Entered = true;
        Event.Post((int)GameEventIDs.INTO_GATE);
        Room.Current?.MoveToNextRoom();
    }
}
