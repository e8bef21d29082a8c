using System.Numerics;
using Engine;
using Engine.Physics;

namespace Game.Monsters.Tree;

/// <summary>
/// Keeps flying monsters from stacking: a flier touching another pushes the other's body away along the line
/// between them for a quarter second, at a speed that falls slowly as the push goes on.
/// </summary>
public sealed class Crash : Behaviour
{
    public const string FlyMonsterTag = "FlyMonster";

    /// <summary>What moves when this monster is the one pushed.</summary>
    public Transform? moveObject;

    public float moveTime = 0.25f;
    public float speed = 4f;
    public float acceleratedSpeed = 0.15f;
    public bool enableCheck;

    public Transform? pushedObject;
    public Vector3 pushDirection;
    public float pushElapsed;
    public bool isPushing;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!enableCheck || !other.Alive() || !other.GameObject.CompareTag(FlyMonsterTag))
            return;
        if (other.GameObject.GetComponentInParent<Crash>() is not { moveObject: { } moved })
            return;
        pushedObject = moved;
        pushDirection = other.Transform.Position - Transform.Position;
        isPushing = true;
    }

    protected override void Update()
    {
        if (!isPushing)
            return;
        pushElapsed += Time.DeltaTime;
        if (pushedObject.Alive())
            pushedObject!.Position += pushDirection * Time.DeltaTime * (speed - pushElapsed * acceleratedSpeed);
        if (pushElapsed <= moveTime)
            return;
        isPushing = false;
        pushElapsed = 0f;
    }
}
