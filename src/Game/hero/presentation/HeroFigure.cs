using System.Numerics;
using Engine;
using Color = Engine.Color;

namespace Game.Hero.Presentation;

/// <summary>
/// The hero's pose skeleton and the outfit parts drawn on it. The skeleton faces up (+y): a root that turns
/// and scales the whole figure, the ground under it, feet, body, scarf, hands with the knife in the right,
/// head and the knife's slash. Each part is a set of layers pinned to those bones by name.
/// </summary>
public static class HeroFigure
{
    public const string Root = "root";
    public const string Ground = "ground";
    public const string FootL = "footL";
    public const string FootR = "footR";
    public const string Body = "body";
    public const string Scarf = "scarf";
    public const string HandL = "handL";
    public const string HandR = "handR";
    public const string Knife = "knife";
    public const string Head = "head";
    public const string SlashBone = "slash";

    /// <summary>Rest positions of the bones on their parents, in world units.</summary>
    public static readonly Vector2 FootRest = new(0.13f, 0f);
    public static readonly Vector2 HandRest = new(0.3f, 0.05f);
    public static readonly Vector2 KnifeRest = new(0.02f, 0.02f);
    public static readonly Vector2 HeadRest = new(0f, 0.02f);
    public static readonly Vector2 ScarfRest = new(0f, -0.16f);
    public static readonly Vector2 SlashRest = new(0f, 0.3f);

    /// <summary>The shadow lies under the figure, a touch down and to the right, as the map's do.</summary>
    public static readonly Vector2 ShadowOffset = new(0.02f, -0.03f);

    /// <summary>Builds the skeleton under the model and returns its root bone.</summary>
    public static Transform BuildSkeleton(Transform model)
    {
        var root = Bone(Root, model, Vector2.Zero);
        Bone(Ground, root, ShadowOffset);
        Bone(FootL, root, -FootRest);
        Bone(FootR, root, FootRest);
        var body = Bone(Body, root, Vector2.Zero);
        Bone(Scarf, body, ScarfRest);
        Bone(HandL, body, new Vector2(-HandRest.X, HandRest.Y));
        Bone(Knife, Bone(HandR, body, HandRest), KnifeRest);
        Bone(Head, body, HeadRest);
        Bone(SlashBone, body, SlashRest).LocalScale = Vector3.Zero;
        return root;
    }

    /// <summary>Binds the parts' layers to the skeleton in one renderer on the model.</summary>
    public static FigureRenderer Dress(GameObject model, Transform rootBone, IEnumerable<FigurePart> parts, int sortingOrder)
    {
        var renderer = model.AddComponent<FigureRenderer>();
        renderer.rootBone = rootBone;
        renderer.SortingOrder = sortingOrder;
        var skeleton = new List<Transform>();
        rootBone.GameObject.GetComponentsInChildren(skeleton, includeInactive: true);
        foreach (var part in parts)
            renderer.Bind(part, skeleton);
        return renderer;
    }

    /// <summary>The shadow under the hero, the knife and its slash: worn whatever the outfit.</summary>
    public static FigurePart BasePart(Transform parent) => Part("base", parent,
        new FigureLayer(Ground, HeroArt.Shadow(), new Vector2(1f), order: 0),
        new FigureLayer(Knife, HeroArt.Knife(), new Vector2(0.14f, 0.5f), new Vector2(0f, 0.16f), order: 5),
        new FigureLayer(SlashBone, HeroArt.Slash(), new Vector2(1.1f, 0.6f), order: 9));

    public static FigurePart ClothesPart(Transform parent, HeroArt.Cloth cloth) => Part("clothes", parent,
        new FigureLayer(Body, HeroArt.Cloak(cloth), new Vector2(0.8f, 0.56f), order: 3),
        new FigureLayer(Scarf, HeroArt.ScarfTail(), new Vector2(0.18f, 0.4f), new Vector2(0f, -0.1f), order: 2));

    public static FigurePart HoodPart(Transform parent, Color hood) => Part("hood", parent,
        new FigureLayer(Head, HeroArt.Hood(hood), new Vector2(0.48f), order: 7));

    public static FigurePart HairPart(Transform parent, Color hair) => Part("hair", parent,
        new FigureLayer(Head, HeroArt.Hair(hair), new Vector2(0.46f), order: 7));

    public static FigurePart GlovesPart(Transform parent, Color gloves) => Part("gloves", parent,
        new FigureLayer(HandL, HeroArt.Hand(gloves), new Vector2(0.21f), order: 6),
        new FigureLayer(HandR, HeroArt.Hand(gloves), new Vector2(0.21f), order: 6));

    public static FigurePart BootsPart(Transform parent, Color boots) => Part("boots", parent,
        new FigureLayer(FootL, HeroArt.Boot(boots), new Vector2(0.22f, 0.3f), order: 1),
        new FigureLayer(FootR, HeroArt.Boot(boots), new Vector2(0.22f, 0.3f), order: 1));

    private static FigurePart Part(string name, Transform parent, params FigureLayer[] layers)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent, false);
        var part = go.AddComponent<FigurePart>();
        part.layers.AddRange(layers);
        return part;
    }

    private static Transform Bone(string name, Transform parent, Vector2 at)
    {
        var bone = new GameObject(name).Transform;
        bone.SetParent(parent, false);
        bone.LocalPosition = new Vector3(at, 0f);
        return bone;
    }
}
