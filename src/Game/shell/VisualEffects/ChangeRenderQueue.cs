using Engine;

namespace Game.Shell.VisualEffects;

/// <summary>Moves a mesh into a later drawing queue (3000, the see-through queue), here its sorting order.</summary>
public sealed class ChangeRenderQueue : Behaviour
{
    public MeshRenderer? meshRenderer;
    public int targetRenderQueue = 3000;

    protected override void Awake()
    {
        if (meshRenderer.Alive())
            meshRenderer!.SortingOrder = targetRenderQueue;
    }
}
