using System.Numerics;
using Engine;
using Game.Core.Framework;
using Color = Engine.Color;

namespace Game.Map.Art;

/// <summary>The map's one-off effects: the dust of a broken element, a bomb's blast, the camouflage burst.</summary>
public static partial class EffectTemplates
{
    public const string SmokePath = "Effect/ElementSmoke";
    public const string BlastPath = "Effect/BombBlast";
    public const string PuffPath = "Effect/SpringPuff";
    public const string CamouflagePath = "Effect/CamouflageBurst";

    static EffectTemplates() => LayerTool.Register();

    [Template(SmokePath)]
    private static GameObject Smoke() => Effect("ElementSmoke", MapPalette.Stone, Color.FromHex("#dfe3ea"), 14, 1.6f, 0.28f, null);

    [Template(BlastPath)]
    private static GameObject Blast() => Effect("BombBlast", TrapArt.Flame, MapPalette.Fuse, 36, 6f, 0.5f,
        fire => TemplateKit.Burst(TemplateKit.Child(fire, "smoke"), MapPalette.StoneDark, MapPalette.Stone, 20, 2.5f, 0.6f, TemplateKit.FlyingOrder));

    [Template(PuffPath)]
    private static GameObject Puff() => Effect("SpringPuff", Color.FromHex("#f4f1e8"), MapPalette.Stone, 10, 1.4f, 0.2f, null);

    [Template(CamouflagePath)]
    private static GameObject Camouflage() => Effect("CamouflageBurst", MapPalette.LeavesLight, MapPalette.Leaves, 24, 3f, 0.35f, null);

    // A burst on the root, with any further systems under it so one play starts them all.
    private static GameObject Effect(string name, Color from, Color to, int count, float speed, float size, Action<GameObject>? more)
    {
        var go = new GameObject(name);
        TemplateKit.Burst(go, from, to, count, speed, size, TemplateKit.FlyingOrder);
        more?.Invoke(go);
        return go;
    }
}
