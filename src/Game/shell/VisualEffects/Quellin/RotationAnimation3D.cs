using System.Numerics;
using Engine;

namespace Quellin;

/// <summary>Spins its object about its own axes on real time; stopping keeps the last time, so the first turn after a start covers the pause.</summary>
public sealed class RotationAnimation3D : Behaviour
{
    public float speed = -75f;
    public float x;
    public float y;
    public float z;
    public float lastTime;
    public bool isCancle;

    public void StopAnim() => isCancle = true;

    public void StartAnim() => isCancle = false;

    protected override void Start() => lastTime = Time.RealtimeSinceStartup;

    protected override void Update()
    {
        if (isCancle)
            return;
        var now = Time.RealtimeSinceStartup;
        var turn = new Vector3(x, y, z) * ((now - lastTime) * speed);
        Transform.LocalRotation *= Rotations.FromEuler(turn);
        lastTime = now;
    }
}
