/*
 * Links a floor tile to one sculpture at start, then has it attack when the hero enters the tile
 * and stop when the hero leaves. With no match the sculpture stays null and both triggers do
 * nothing.
 */
using Engine;
using Engine.Physics;
using Game.Core.Data;
using Game.Map.Characters;
using Game.Map.Terrain;
using RoomGenerate;

namespace Game.Map.Shooters;

/// <summary>A floor tile that wakes the first sculpture whose argument contains its own while the hero stands on it.</summary>
public class SculptureTriggerMono : BaseTerrainMono
{
    public SculptureMono? sculpture;

    public override void BeforeStart(bool placedInGrid)
    {
        base.BeforeStart(placedInGrid);
        if (!RoomGenerator.LayoutEditing)
            FindSculpture();
    }

    public void FindSculpture()
    {
        sculpture = RoomGenerator.Instance.FindTopPiece(IsOwnSculpture) as SculptureMono;
        if (sculpture is null)
            Log.Warning($"Sculpture trigger at {TilePos} ('{Arg}') finds no sculpture; it does nothing.");
    }

    /// <summary>
    /// A part of the argument is enough, so tile "a" matches sculpture "a_90", whose last number
    /// also sets its facing. Empty arguments never match.
    /// </summary>
    public bool IsOwnSculpture(BaseTerrainMono piece) =>
        piece.TileId == Ids.Terrain_Sculpture && !string.IsNullOrEmpty(piece.Arg) && !string.IsNullOrEmpty(Arg) && piece.Arg.Contains(Arg, StringComparison.Ordinal);

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (isAvailable && sculpture.Alive() && MapContact.Hero(other) is not null)
            sculpture!.StartAttack(GameObject);
    }

    /// <summary>
    /// Availability is not checked here, so leaving a tile that became unavailable still ends the
    /// attack.
    /// </summary>
    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (sculpture.Alive() && MapContact.Hero(other) is not null)
            sculpture!.EndAttack();
    }
}
