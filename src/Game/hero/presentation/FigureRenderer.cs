using System.Numerics;
using Engine;
using Rect = Engine.Rect;

namespace Game.Hero.Presentation;

/// <summary>
/// A character drawn as layers on a pose skeleton: every layer follows the bone it was bound to, so moving
/// the bones poses the whole figure, and one tint colours all of it (the damage flash, fades).
/// </summary>
public sealed class FigureRenderer : WorldRenderer
{
    private readonly List<FigureLayer> layers = new();
    private readonly List<Transform> bones = new();
    private readonly Vector2[] corners = new Vector2[4];

    /// <summary>The skeleton's root.</summary>
    public Transform? rootBone;

    /// <summary>The layers in drawing order.</summary>
    public IReadOnlyList<FigureLayer> Layers => layers;

    /// <summary>The bone of each layer, in the same order.</summary>
    public IReadOnlyList<Transform> Bones => bones;

    public override Rect Bounds
    {
        get
        {
            if (layers.Count == 0)
                return new Rect(Transform.Position.X, Transform.Position.Y, 0f, 0f);
            var min = new Vector2(float.MaxValue);
            var max = new Vector2(float.MinValue);
            for (var i = 0; i < layers.Count; i++)
            {
                var at = bones[i].Position.XY();
                var scale = bones[i].LossyScale;
                var reach = (layers[i].Offset.Length() + layers[i].Size.Length() / 2f) * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y));
                min = Vector2.Min(min, at - new Vector2(reach));
                max = Vector2.Max(max, at + new Vector2(reach));
            }
            return Rect.FromMinMax(min, max);
        }
    }

    /// <summary>
    /// Pins each layer of the part to the skeleton bone of its name, noting the bones used in <paramref name="bound"/>;
    /// a layer whose bone the skeleton lacks is left out.
    /// </summary>
    public void Bind(FigurePart part, IReadOnlyList<Transform> skeleton, List<Transform>? bound = null)
    {
        foreach (var layer in part.layers)
        {
            if (FindBone(skeleton, layer.Bone) is not { } bone)
                continue;
            Add(layer, bone);
            bound?.Add(bone);
        }
    }

    /// <summary>Adds a layer on a bone, after the layers of the same or a lower order.</summary>
    public void Add(FigureLayer layer, Transform bone)
    {
        var index = layers.Count;
        while (index > 0 && layers[index - 1].Order > layer.Order)
            index--;
        layers.Insert(index, layer);
        bones.Insert(index, bone);
    }

    protected override void DrawVisible(RenderContext context)
    {
        var tint = Tint;
        for (var i = 0; i < layers.Count; i++)
        {
            var layer = layers[i];
            var m = bones[i].LocalToWorldMatrix;
            var min = layer.Offset - layer.Size / 2f;
            var max = layer.Offset + layer.Size / 2f;
            corners[0] = Vector2.Transform(min, m);
            corners[1] = Vector2.Transform(new Vector2(max.X, min.Y), m);
            corners[2] = Vector2.Transform(max, m);
            corners[3] = Vector2.Transform(new Vector2(min.X, max.Y), m);
            var source = new Rect(0f, 0f, layer.Sprite.Width, layer.Sprite.Height);
            context.List.Image(layer.Sprite, source,
                context.ToScreen(new Vector3(corners[0], 0f)), context.ToScreen(new Vector3(corners[1], 0f)),
                context.ToScreen(new Vector3(corners[2], 0f)), context.ToScreen(new Vector3(corners[3], 0f)), tint);
        }
    }

    private static Transform? FindBone(IReadOnlyList<Transform> skeleton, string name)
    {
        for (var i = 0; i < skeleton.Count; i++)
        {
            if (skeleton[i].GameObject.Name == name)
                return skeleton[i];
        }
        return null;
    }
}
