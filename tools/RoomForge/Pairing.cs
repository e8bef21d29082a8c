namespace RoomForge;

/// <summary>Trap pieces that only work in twos or with a partner: each kind is placed whole or not at all.</summary>
public enum Pairing
{
    /// <summary>A spring pad below a wall and its landing mark over it.</summary>
    Spring,

    /// <summary>Two transfer pads far apart.</summary>
    Transfer,

    /// <summary>Two saw posts with a straight clear track between them.</summary>
    Saw,

    /// <summary>A lifting door across a doorway and its button on the near side.</summary>
    Door,

    /// <summary>Two pyramids with a beam between them.</summary>
    Pyramid,

    /// <summary>A gear rail's start and end on one free line.</summary>
    Gear,

    /// <summary>A laser emitter backed against a wall, its beam along a free row, and the button that turns it.</summary>
    Laser,
}
