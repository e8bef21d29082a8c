/*
 * Tells from two time stamps whether the main camera has drawn this object. A draw stamps
 * lastRenderTime, and Update takes a stamp that differs from the one it last saw as a draw in
 * between. Start subscribes to the renderers it finds, and OnDestroy unsubscribes through the same
 * list.
 */
using Engine;

namespace Game.Shell.VisualEffects;

/// <summary>Tells whether the main camera drew the object since the previous frame.</summary>
public sealed class CheckRender : Behaviour
{
    public bool isInRender;
    public bool isRenderedNow;
    public float lastCheckedRenderTime;
    public float lastRenderTime;
    public bool isCheckStopped;
    public bool isFirstRender = true;

    private readonly List<Renderer> _watched = new();

    protected override void Start()
    {
        isInRender = false;
        isRenderedNow = false;
        isCheckStopped = false;
        lastCheckedRenderTime = 0f;
        lastRenderTime = 0f;
        GameObject.GetComponents(_watched);
        foreach (var renderer in _watched)
            renderer.WillRender += OnWillRender;
    }

    protected override void Update()
    {
        // Zero means no draw has been stamped yet, so the flags keep their starting values.
        if (lastRenderTime == 0f)
            return;
        isInRender = lastRenderTime != lastCheckedRenderTime;
        if (isInRender)
            isFirstRender = false;
        isRenderedNow = isInRender;
        lastCheckedRenderTime = lastRenderTime;
    }

    protected override void OnDestroy()
    {
        foreach (var renderer in _watched)
            renderer.WillRender -= OnWillRender;
    }

    private void OnWillRender(Camera camera)
    {
        var main = Camera.Main;
        // The camera is matched by its object's name, not by reference.
        if (main is not null && main.GameObject.Name == camera.GameObject.Name)
            lastRenderTime = Time.TimeSinceStart;
    }
}
