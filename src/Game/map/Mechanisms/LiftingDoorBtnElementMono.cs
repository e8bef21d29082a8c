/*
 * Toggles a group of doors through one flag, UpDoor, which holds the direction of the next press.
 * BeforeStart reads the flag from the argument, gathers the matching doors from the room and puts
 * them in the opposite position, so the first press has something to do. Each press then moves the
 * doors and flips the flag, while the contact count reduces the hero's several colliders to one
 * press and one release.
 */
using Engine;
using Engine.Physics;
using Game.Core.Data;
using Game.Map.Characters;
using Game.Map.Terrain;
using RoomGenerate;

namespace Game.Map.Mechanisms;

/// <summary>
/// A door button: every step of the hero on it raises or lowers all the doors that share its argument exactly.
/// A button whose argument begins with "up" starts with its doors lowered and raises them first; any other starts them raised.
/// </summary>
public class LiftingDoorBtnElementMono : BaseTerrainMono
{
    public const float StartSeconds = 0.01f;
    public const float MoveSeconds = 0.1f;

    public PixelImage? upBtnUp, upBtnDown, downBtnUp, downBtnDown;
    public SpriteRenderer? render;
    public List<BaseTerrainMono> doorMonos = new();
    /// <summary>
    /// True when the next press raises the doors, so between presses they stand lowered.
    /// </summary>
    public bool UpDoor;
    public readonly ContactCount hero = new();

    public override void BeforeStart(bool placedInGrid)
    {
        base.BeforeStart(placedInGrid);
        UpDoor = Arg?.StartsWith("up", StringComparison.Ordinal) == true;
        // Must follow the line above, since Show picks the sprite pair from UpDoor.
        Show(false);
        doorMonos.Clear();
        foreach (var piece in RoomGenerator.Instance.TopPiecesByColumn())
        {
            if (IsOwnDoor(piece) && !doorMonos.Contains(piece))
                doorMonos.Add(piece);
        }
        if (doorMonos.Count == 0)
        {
            Log.Warning($"Door button at {TilePos} ('{Arg}') has no door; it is switched off.");
            GameObject.SetActive(false);
            return;
        }
        foreach (var door in Doors())
        {
            if (UpDoor)
                door.DownDoor(StartSeconds, 0f);
            else
                door.UpDoor(StartSeconds, 0f);
        }
    }

    public override void SetAvailable()
    {
        base.SetAvailable();
        hero.Clear();
        GameObject.SetActive(true);
    }

    /// <summary>
    /// The match is on the whole argument, unlike the prefix test that sets the starting direction:
    /// "up1" drives doors marked "up1" but not "up12".
    /// </summary>
    public bool IsOwnDoor(BaseTerrainMono piece) => piece.TileId == Ids.X0001_0029 && piece.Arg == Arg;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        // The count comes last so that only hero colliders enter it; a second collider of the hero
        // returns false and does not toggle the doors again.
        if (!isAvailable || MapContact.Hero(other) is null || !hero.Enter(other))
            return;
        Show(true);
        foreach (var door in Doors())
        {
            if (UpDoor)
                door.UpDoor(MoveSeconds, 0f);
            else
                door.DownDoor(MoveSeconds, 0f);
        }
        // Flipped after the pressed sprite is shown, so an "up" button is pressed with upBtnDown
        // and released with downBtnUp, already showing its next direction.
        UpDoor = !UpDoor;
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (MapContact.Hero(other) is not null && hero.Exit(other))
            Show(false);
    }

    /// <summary>
    /// Filtered afresh on each call, so a door destroyed since BeforeStart is skipped.
    /// </summary>
    private IEnumerable<LiftingDoorElementMono> Doors() => doorMonos.OfType<LiftingDoorElementMono>().Where(d => d.Alive());

    private void Show(bool pressed)
    {
        if (render is not null)
            render.Sprite = UpDoor ? (pressed ? upBtnDown : upBtnUp) : (pressed ? downBtnDown : downBtnUp);
    }
}
