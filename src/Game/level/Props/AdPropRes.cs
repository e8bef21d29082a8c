using Engine;

namespace Game.Level;

/// <summary>One entry of the hero's list of advert prop templates: a kind and the template it is made from.</summary>
public sealed record AdPropRes(AdPropType adPropType, Template? adPropPrefab);
