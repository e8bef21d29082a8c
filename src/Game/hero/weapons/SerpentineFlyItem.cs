using System.Numerics;
using Engine;
using Game.Map.Weapons;

namespace Game.Hero.Weapons;

/// <summary>
/// A snaking bolt: it weaves from side to side across its line, its swing and its speed growing up to their
/// bounds. Every flight starts from the template's speeds, so a bolt fired again is no faster than a fresh one.
/// </summary>
public class SerpentineFlyItem : FlyItem
{
    public float moveSpeedMax = 8f;
    public float moveSpeedAddRation = 2f;
    public float leftSpeed = 10f;
    public float hSpeed = 5f;
    public float leftSpeedAddPerRotate;
    public float leftSpeedMax = 10f;
    public float curLeftSpeed;

    /// <summary>The side axis across the line of flight.</summary>
    public Vector3 dir;

    private Vector3 forward;
    /// <summary>The template's speeds, which every flight starts from.</summary>
    private (float Move, float Left, float Acceleration) launch;

    protected override void Awake()
    {
        base.Awake();
        launch = (moveSpeed, leftSpeed, MathF.Abs(acceleration));
    }

    public override void Init(Charger? magazine)
    {
        base.Init(magazine);
        (moveSpeed, leftSpeed, acceleration) = launch;
        forward = moveDirection;
        dir = new Vector3(forward.Y, -forward.X, 0f);
        curLeftSpeed = leftSpeed;
    }

    protected override void Fly(float step)
    {
        var velocity = hSpeed * forward + curLeftSpeed * dir;
        var move = Vector3.Normalize(velocity) * step * moveSpeed;
        curLeftSpeed -= acceleration * step;
        if (MathF.Abs(curLeftSpeed) >= leftSpeed)
        {
            acceleration = -acceleration;
            leftSpeed = MathF.Min(leftSpeed + leftSpeedAddPerRotate, leftSpeedMax);
            curLeftSpeed = MathF.CopySign(leftSpeed, curLeftSpeed);
        }
        if (moveSpeed < moveSpeedMax)
            moveSpeed = MathF.Min(moveSpeed + step * moveSpeedAddRation, moveSpeedMax);
        moveDirection = Vector3.Normalize(move);
        Face(moveDirection);
        if (!SweepHit(trans.Position, moveDirection, move.Length()) && inUse)
            trans.Position += move;
        timeCount += moveSpeed * step;
        if (timeCount >= maxLifeTime && inUse)
        {
            CloseTrails();
            Recycle();
        }
    }
}
