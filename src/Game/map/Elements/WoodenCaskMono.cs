using Engine;
using Engine.Physics;
using Game.Core.Data;
using Game.Core.Framework;
using Game.Map.Characters;
using Game.Map.Terrain;

namespace Game.Map.Elements;

/// <summary>
/// A wooden cask that turns, once, into one of its templates' pieces when the hero walks into it. The new piece
/// stands outside the room's grids and lists and runs no build hook; the cask is destroyed.
/// </summary>
public class WoodenCaskMono : BaseTerrainMono
{
    /// <summary>The pieces the cask may turn into.</summary>
    public Template[] baseTerrainMonos = Array.Empty<Template>();

    public HeroBase? player;
    public bool isTriggered;

    public override bool IsSpent => isTriggered;

    protected override void Start() => player = MonoIns<HeroBase>.Ins;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (isTriggered || !isAvailable || MapContact.Hero(other) is not { } hero || hero != player || hero.isDead || baseTerrainMonos.Length == 0)
            return;
        isTriggered = true;
        var template = CollectionHelper.GetRandomItem(baseTerrainMonos);
        var made = GameObject.Instantiate(template, Transform.Parent);
        if (made.GetComponent<BaseTerrainMono>() is { } piece)
        {
            piece.TileModel = RowOf(template);
            piece.Arg = "";
            piece.TilePos = TilePos;
        }
        made.Transform.Position = Transform.Position;
        Destroy(GameObject);
    }

    private static TerrainModel? RowOf(Template template)
    {
        foreach (var row in GameModelManager.Instance.GetAllTerrainModels())
        {
            if (row.path == template.Path)
                return row;
        }
        return null;
    }
}
