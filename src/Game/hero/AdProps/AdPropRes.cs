using Engine;

namespace Game.Hero.AdProps;

/// <summary>One entry of the hero's list of advert prop templates: a kind and the template it is made from.</summary>
public sealed record AdPropRes(AdPropType adPropType, Template? adPropPrefab)
{
    /// <summary>The folder of the advert props' templates, each named for its kind.</summary>
    public const string PropFolder = "AdProp/";

    /// <summary>Every kind with its template, for the hero's list.</summary>
    public static IEnumerable<AdPropRes> All() =>
        Enum.GetValues<AdPropType>().Select(t => new AdPropRes(t, Resources.LoadTemplate(PropFolder + t)));
}
