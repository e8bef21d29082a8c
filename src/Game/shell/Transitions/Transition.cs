using Engine;
using Engine.Tweens;

namespace Game.Shell.Transitions;

/// <summary>
/// A full-screen overlay the scene service shows while it swaps scenes: put in its start or end pose,
/// shown (calling back once the screen is covered) and hidden (calling back part-way, then destroying
/// itself). Its sequences run on real time, so a paused game never holds a scene change; starting a new
/// sequence kills the running one without completing it, and destroying the overlay kills it too.
/// </summary>
public abstract class Transition : Behaviour
{
    /// <summary>The running sequence, or none.</summary>
    public Sequence? tweener;

    public abstract void SetState(bool show, bool transitionFlag);

    public abstract void Show(Action? callback);

    public abstract void Hide(Action? callback);

    public void DestroySelf()
    {
        if (GameObject.Alive())
            Destroy(GameObject);
    }

    /// <summary>Kills the running sequence and starts a new real-time one owned by this overlay.</summary>
    protected Sequence Restart()
    {
        tweener?.Kill();
        tweener = new Sequence().SetRealTime().SetTarget(GameObject);
        return tweener;
    }

    protected override void OnDestroy()
    {
        tweener?.Kill();
        tweener = null;
    }
}
