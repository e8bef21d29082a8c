using System.Numerics;
using Engine;
using Game.Core.Data;
using Game.Map.Pool;
using Game.Map.Walls;
using RoomGenerate;

namespace Game.Map.Terrain;

/// <summary>
/// The base of every piece placed from a layout: what the builder gives it (row, cell and layer, argument,
/// turn), how it enters the room grids, its theme dressing, its availability in the terrain pool, the
/// nine-grid hook and the tutorial hint shown when the hero comes near.
/// </summary>
public class BaseTerrainMono : Behaviour
{
    /// <summary>Physics seconds counted before the first tutorial check.</summary>
    public const float GuideFirstDelay = 2f;

    /// <summary>Physics seconds between tutorial checks.</summary>
    public const float GuideCheckInterval = 0.5f;

    /// <summary>The hint shows while the hero is nearer than this, in the screen plane.</summary>
    public const float GuideShowDistance = 4f;

    /// <summary>The piece joins its neighbours of the same tile id.</summary>
    public bool jiugongge;

    /// <summary>The layout's turn in degrees; terrain pieces only keep it while the game runs.</summary>
    public float zAxisRotate;

    public MonoSpriteHelper[] monoSpriteHelpers = Array.Empty<MonoSpriteHelper>();
    public DarkSprite[] darkSprites = Array.Empty<DarkSprite>();
    public ETerrainType type = ETerrainType.Terrain | ETerrainType.Block;
    public bool isGuideElement;
    public float guideDelay;
    public float guideInterval;

    protected string? arg;
    protected TileModel? tileModel;
    protected Vector3Int tilePos;
    private bool _isAvailable;

    public bool Jiugongge => jiugongge;

    /// <summary>Cell x, cell y and layer.</summary>
    public Vector3Int TilePos
    {
        get => tilePos;
        set => tilePos = value;
    }

    public string? Arg
    {
        get => arg;
        set => arg = value;
    }

    /// <summary>In use: handed out by the terrain pool and not yet given back.</summary>
    public bool isAvailable
    {
        get => _isAvailable;
        set => _isAvailable = value;
    }

    /// <summary>The table row: a terrain row, or a monster row for a monster's piece.</summary>
    public virtual TileModel? TileModel
    {
        get => tileModel;
        set => tileModel = value;
    }

    /// <summary>The tile id of the row, 0 without one.</summary>
    public int TileId => TileModel?.id ?? 0;

    /// <summary>The world centre of the piece's cell.</summary>
    public Vector3 GetTransformPos() => new(tilePos.x + 0.5f, tilePos.y + 0.5f, 0f);

    /// <summary>Build hook: dresses the piece and, in play, asks the tutorial whether it has a hint.</summary>
    public virtual void BeforeStart(bool placedInGrid)
    {
        InitSprite();
        if (RoomGenerator.LayoutEditing)
            return;
        isGuideElement = GuideManager.IsGuideElement(TileId);
        guideDelay = 0f;
        guideInterval = 0f;
    }

    /// <summary>Tints the dark art for the room's kind and dresses the art for its theme.</summary>
    public virtual void InitSprite()
    {
        var room = RoomGenerator.HasInstance ? RoomGenerator.Instance.roomGenerateModel : null;
        if (darkSprites.Length > 0)
        {
            var dark = room?.roomType == RoomType.Dark;
            foreach (var sprite in darkSprites)
            {
                if (dark)
                    sprite.Dark();
                else
                    sprite.RestColor();
            }
        }
        if (monoSpriteHelpers.Length > 0 && room is not null)
        {
            foreach (var helper in monoSpriteHelpers)
                helper.SetAllSprites(room.themeType, TileId);
        }
    }

    /// <summary>Used up in its room: the pool destroys it when it is given back instead of handing it out again.</summary>
    public virtual bool IsSpent => false;

    public virtual void SetAvailable() => _isAvailable = true;

    public virtual void SetUnavailable() => _isAvailable = false;

    /// <summary>Nine-grid join with the neighbours of the same id; nothing in the base.</summary>
    public virtual void ApplyJiugongge(bool up, bool down, bool left, bool right, bool upLeft, bool upRight, bool downLeft, bool downRight)
    {
    }

    /// <summary>The tutorial check: the first 2.5 s after the build hook, then every 0.5 s, a hint while the hero is within 4 units.</summary>
    protected override void FixedUpdate()
    {
        // Most pieces are no guide element: they are let off before anything is looked up. A level won or lost
        // teaches nothing more: a hint then would only hold its ending.
        if (!isGuideElement || RoomGenerator.LayoutEditing || Room.Current is not { GameStart: true, player: { } player } || Room.Current.Display is { isGameOver: true })
            return;
        var step = Time.FixedDeltaTime;
        if (guideDelay < GuideFirstDelay)
        {
            guideDelay += step;
            return;
        }
        if (guideInterval >= GuideCheckInterval)
        {
            guideInterval = 0f;
            var at = GuidePosition();
            if (at != Vector3.Zero)
            {
                if (Vector2.Distance(at.XY(), player.Transform.Position.XY()) < GuideShowDistance)
                    GuideManager.TryShowGuide(TileId, at);
                isGuideElement = GuideManager.IsGuideElement(TileId);
            }
        }
        guideInterval += step;
    }

    /// <summary>Where the piece's hint points; zero when there is nothing to point at.</summary>
    protected virtual Vector3 GuidePosition() => Transform.Position;
}
