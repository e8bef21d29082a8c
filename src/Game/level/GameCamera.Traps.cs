namespace Game.Level;

/// <summary>The level camera's follow switch, as the transfer pads use it until the level's own camera lands.</summary>
public partial class GameCamera
{
    /// <summary>The camera follows the hero while set.</summary>
    public bool follow = true;
}
