using Engine;
using Engine.Tweens;

namespace Game.Shell.VisualEffects;

/// <summary>An effect that recycles itself after its duration, through the callback its maker set up.</summary>
public class BaseEffect : Behaviour
{
    public float duration = 2f;
    public bool isAutoRecycle = true;
    public Action? recycleCallback;
    public Sequence? mainTween;
    public float recycleTimer;

    /// <summary>Keeps the callback that removes or deactivates the effect.</summary>
    public virtual void Setup(Action? callback) => recycleCallback = callback;

    /// <summary>Starts the effect; an effect under an inactive parent moves to the scene root first.</summary>
    public virtual void Play()
    {
        var parent = Transform.Parent;
        if (parent is not null && !parent.GameObject.ActiveInHierarchy)
            Transform.SetParent(null);
        recycleTimer = 0f;
    }

    public virtual void RecycleEffect()
    {
        StopAllRoutines();
        Recycle();
    }

    public void ChangeDuration(float seconds) => duration = seconds;

    protected override void Update()
    {
        if (!isAutoRecycle)
            return;
        recycleTimer += Time.DeltaTime;
        if (recycleTimer >= duration)
            Recycle();
    }

    /// <summary>Kills the main tween and hands the effect to its recycle callback.</summary>
    protected virtual void Recycle()
    {
        mainTween?.Kill();
        recycleCallback?.Invoke();
    }
}
