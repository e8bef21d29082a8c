using Quellin;

namespace Game.Level;

/// <summary>The level camera as the map's pieces use it until the level's own camera lands: its follow switch and its shake.</summary>
public partial class GameCamera : Mono
{
    public static GameCamera? current;

    /// <summary>The camera follows the hero while set.</summary>
    public bool follow = true;

    /// <summary>Shakes the camera once.</summary>
    public void Shaker()
    {
    }
}
