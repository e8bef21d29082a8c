using Engine;

namespace Game.Map;

/// <summary>The level camera as the room's pieces and the hero use it.</summary>
public interface IRoomCamera
{
    /// <summary>Whether the camera follows the hero; a transfer pad lets go while the hero is in transit.</summary>
    bool follow { get; set; }

    /// <summary>The camera that draws the room.</summary>
    Camera? gameCamera { get; }

    /// <summary>The camera that draws the hero, through which the pointer is read on the room.</summary>
    Camera? playerCamera { get; }

    /// <summary>The camera of the level's interface canvases.</summary>
    Camera? uiCamera { get; }

    /// <summary>One shake of the view.</summary>
    void Shaker();

    /// <summary>Darkens the view around the hero for a while.</summary>
    void MaskTarget(float duration);
}
