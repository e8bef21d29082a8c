using Engine;

namespace Game.Shell.VisualEffects;

/// <summary>Keeps its object on a target after every frame's updates.</summary>
public sealed class FollowTarget : Behaviour
{
    public Transform? target;

    protected override void LateUpdate()
    {
        if (target.Alive())
            Transform.Position = target!.Position;
    }
}
