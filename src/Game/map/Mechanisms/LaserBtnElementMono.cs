using Engine.Physics;
using Game.Map.Characters;
using Game.Map.Terrain;

namespace Game.Map.Mechanisms;

/// <summary>A laser button: while the hero stands on it, every laser whose argument begins with the button's own turns.</summary>
public class LaserBtnElementMono : AbsButtonElementMono
{
    private bool _turnedThisStep;

    public override bool CheckCorrespondMono(BaseTerrainMono piece) =>
        piece is LaserElementMono && !string.IsNullOrEmpty(piece.Arg) && piece.Arg.StartsWith(Arg ?? "", StringComparison.Ordinal);

    protected override void FixedUpdate()
    {
        base.FixedUpdate();
        _turnedThisStep = false;
    }

    // The hero may rest on the button with several colliders; the lasers turn once a step.
    protected override void OnBodyStay(Collider2D other)
    {
        if (_turnedThisStep || MapContact.Hero(other) is null)
            return;
        _turnedThisStep = true;
        foreach (var piece in correspondMono)
        {
            if (piece is LaserElementMono laser)
                laser.Rotate();
        }
    }
}
