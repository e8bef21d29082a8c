/*
 * Each engine event is handed unchanged to the callback field of the same kind, and an event
 * without a subscriber is dropped. The fields are plain delegates, so assigning one with =
 * replaces earlier subscribers, while += keeps them.
 */
using Engine;
using Engine.Physics;

namespace Game.Core.Framework;

/// <summary>Passes its object's trigger and collision events on to callbacks, for code that does not own a behaviour there.</summary>
public class RangeHelper : Behaviour
{
    public Collider2D? collider2D;
    public Action<Collider2D>? onTriggerEnter;
    public Action<Collider2D>? onTriggerStay;
    public Action<Collider2D>? onTriggerExit;
    public Action<Collision2D>? onCollisionEnter;
    public Action<Collision2D>? onCollisionStay;
    public Action<Collision2D>? onCollisionExit;

    /// <summary>
    /// A collider assigned before Awake is kept; otherwise one is looked up on this object.
    /// Forwarding does not depend on this field.
    /// </summary>
    protected override void Awake() => collider2D ??= GetComponent<Collider2D>();

    protected override void OnTriggerEnter2D(Collider2D other) => onTriggerEnter?.Invoke(other);

    protected override void OnTriggerStay2D(Collider2D other) => onTriggerStay?.Invoke(other);

    protected override void OnTriggerExit2D(Collider2D other) => onTriggerExit?.Invoke(other);

    protected override void OnCollisionEnter2D(Collision2D collision) => onCollisionEnter?.Invoke(collision);

    protected override void OnCollisionStay2D(Collision2D collision) => onCollisionStay?.Invoke(collision);

    protected override void OnCollisionExit2D(Collision2D collision) => onCollisionExit?.Invoke(collision);
}
