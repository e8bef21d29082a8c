using Engine;
using Engine.Tweens;
using Engine.UI;

namespace Game.Shell.Transitions;

/// <summary>
/// The second family of overlays, made on request by <see cref="TransController"/>: entered and exited,
/// each calling back with itself when done. Its sequences run on real time.
/// </summary>
public abstract class TransitionBase : Behaviour
{
    /// <summary>The sorting layer overlays draw in, above every dialog.</summary>
    public const int TransitionSortingLayer = 10;

    public Action<TransitionBase>? OnEnterCallback;
    public Action<TransitionBase>? OnExitCallback;
    public Sequence? tweener;

    public virtual void Initialize()
    {
    }

    protected override void OnDestroy() => KillTween();

    /// <summary>The overlay's canvas draws through the main camera in the transition layer.</summary>
    protected override void Start()
    {
        var canvas = GameObject.GetComponent<Canvas>();
        if (canvas is null)
            return;
        canvas.WorldCamera = Camera.Main;
        canvas.SortingLayer = TransitionSortingLayer;
    }

    public abstract void OnEnter();

    public abstract void OnExit();

    public virtual void OnEnterComplete() => OnEnterCallback?.Invoke(this);

    public virtual void OnExitComplete() => OnExitCallback?.Invoke(this);

    public void KillTween()
    {
        tweener?.Kill();
        tweener = null;
    }

    public void SetActive(bool active) => GameObject.SetActive(active);

    public void DestroySelf()
    {
        if (GameObject.Alive())
            Destroy(GameObject);
    }

    /// <summary>A fresh real-time sequence owned by this overlay.</summary>
    protected Sequence NewSequence()
    {
        tweener = new Sequence().SetRealTime().SetTarget(GameObject);
        return tweener;
    }
}
