using Engine;

namespace Game.Map.Elements;

/// <summary>A breakable wall: the hero aims at it, and when it falls its blocking body goes with it.</summary>
public class KnockWallEle : Element
{
    public GameObject? obstacleCheck;

    public override void OnElementEnable() => Room.Current?.RegElement(this);

    public override void RemoveSelf()
    {
        obstacleCheck?.SetActive(false);
        base.RemoveSelf();
    }
}
