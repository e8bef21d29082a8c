using Engine;
using Engine.Physics;
using Game.Map.Terrain;
using RoomGenerate;

namespace Game.Map.Mechanisms;

/// <summary>
/// A floor button driving the pieces of the room it corresponds to; it looks pressed while anything rests on it.
/// A button that drives nothing is logged and switched off for the room; handed out again, it is on again.
/// </summary>
public abstract class AbsButtonElementMono : BaseTerrainMono
{
    public PixelImage? btnUp, btnDown;
    public SpriteRenderer? render;
    public List<BaseTerrainMono> correspondMono = new();
    public readonly ContactCount bodies = new();

    public override void BeforeStart(bool placedInGrid)
    {
        base.BeforeStart(placedInGrid);
        correspondMono.Clear();
        foreach (var piece in RoomGenerator.Instance.TopPiecesByColumn())
        {
            if (CheckCorrespondMono(piece) && !correspondMono.Contains(piece))
                correspondMono.Add(piece);
        }
        if (correspondMono.Count == 0)
        {
            Log.Warning($"Button {TileId:X} at {TilePos} ('{Arg}') drives nothing; it is switched off.");
            GameObject.SetActive(false);
            return;
        }
        Show(btnUp);
    }

    public override void SetAvailable()
    {
        base.SetAvailable();
        bodies.Clear();
        GameObject.SetActive(true);
    }

    public abstract bool CheckCorrespondMono(BaseTerrainMono piece);

    protected virtual void OnBodyEnter(Collider2D other)
    {
    }

    protected virtual void OnBodyStay(Collider2D other)
    {
    }

    protected virtual void OnBodyExit(Collider2D other)
    {
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!isAvailable)
            return;
        if (bodies.Enter(other))
            Show(btnDown);
        OnBodyEnter(other);
    }

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (isAvailable)
            OnBodyStay(other);
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (bodies.Exit(other))
            Show(btnUp);
        OnBodyExit(other);
    }

    protected void Show(PixelImage? look)
    {
        if (render is not null)
            render.Sprite = look;
    }
}
