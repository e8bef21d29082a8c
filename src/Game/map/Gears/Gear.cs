using System.Numerics;
using Engine;
using Engine.Physics;

namespace Game.Map.Gears;

/// <summary>A free gear that spins and travels between its parent's "BeginTrigger" and "EndTrigger" markers, turning back when it meets another gear.</summary>
public class Gear : Behaviour
{
    public const string GearTag = "gear";

    public float speed = 1f;
    public float rotationSpeed = 180f;
    public BoxCollider2D? boxBeginTrigger;
    public BoxCollider2D? boxEndTrigger;
    public bool isInverse;
    public Vector3 directionMove;

    protected override void Awake()
    {
        var parent = Transform.Parent;
        boxBeginTrigger = parent?.Find("BeginTrigger")?.GameObject.GetComponent<BoxCollider2D>();
        boxEndTrigger = parent?.Find("EndTrigger")?.GameObject.GetComponent<BoxCollider2D>();
        if (boxBeginTrigger is not null && boxEndTrigger is not null)
            directionMove = boxEndTrigger.Transform.Position - boxBeginTrigger.Transform.Position;
    }

    protected override void Update() => Advance(isInverse);

    /// <summary>One frame of spin.</summary>
    public void Spin(float sign) => Transform.LocalEulerAngles += new Vector3(0f, 0f, sign * rotationSpeed * Time.DeltaTime);

    /// <summary>One frame of spin and travel, backwards when asked.</summary>
    public void Advance(bool backwards)
    {
        var sign = backwards ? -1f : 1f;
        Spin(sign);
        Transform.Position += sign * speed * Time.DeltaTime * directionMove;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.GameObject.CompareTag(GearTag))
            isInverse = !isInverse;
    }
}
