using Engine;
using Engine.Physics;

namespace Game.Map.Saws;

/// <summary>The moving blade's trigger: its touches go to the saw.</summary>
public class ElectricSawWeaponCollider : Behaviour
{
    public ElectricSawWeapon? weapon;

    protected override void OnTriggerEnter2D(Collider2D other) => weapon?.TriggerEnter2D(other);

    protected override void OnTriggerExit2D(Collider2D other) => weapon?.TriggerExit2D(other);
}
