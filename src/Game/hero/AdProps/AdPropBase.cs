using Engine;

namespace Game.Hero.AdProps;

/// <summary>An advert prop lying on the map as the hero places it; what it gives is in its record. The level's props are of this kind.</summary>
public abstract class AdPropBase : Behaviour
{
    public AdPropInfo adPropInfo = new();
}
