using System.Collections;
using Engine.Physics;
using Engine.UI;

namespace Engine;

/// <summary>
/// A component with an enabled switch, the lifecycle steps and routines.
/// Steps run in the order a component engine runs them: Awake and OnEnable when the component
/// becomes live, Start before its first update, then FixedUpdate, Update and LateUpdate each frame,
/// OnDisable when it stops being live and OnDestroy when it is destroyed. Handlers it binds to widget events,
/// engine events or message channels with <see cref="Bind{THandler}"/> are taken off again when it is destroyed.
/// </summary>
public abstract class Behaviour : Component
{
    private bool _enabled = true;
    internal bool Awoken;
    internal bool WakePending;
    internal bool Started;
    internal bool StartQueued;
    /// <summary>True between an OnEnable and its matching OnDisable.</summary>
    internal bool Live;
    internal int UpdateSlot = -1;
    internal int FixedSlot = -1;
    internal int LateSlot = -1;
    internal List<Routine>? Routines;
    private List<Binding>? _bindings;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
                return;
            _enabled = value;
            if (IsDestroyed || !GameObject.ActiveInHierarchy)
                return;
            if (value && Awoken && !Live)
                GoLive();
            else if (!value && Live)
                GoDormant(stopRoutines: false);
        }
    }

    /// <summary>Enabled and on an object that is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => Live;

    /// <summary>Adds a click handler to <paramref name="button"/> (none: nothing) until this behaviour unbinds or is destroyed.</summary>
    public void Bind(Button? button, Action handler) => Bind(button?.OnClick, handler);

    /// <summary>Adds a handler to an event source (none: nothing) until this behaviour unbinds it or is destroyed.</summary>
    public void Bind<THandler>(IEventSource<THandler>? source, THandler handler)
        where THandler : Delegate => Add(source, handler, whileEnabled: false);

    /// <summary>
    /// Like <see cref="Bind{THandler}"/>, but the handler listens only while this behaviour is live: it is added
    /// at each OnEnable and taken off at each OnDisable. Bind it once (in Awake or Start).
    /// </summary>
    public void BindWhileEnabled<THandler>(IEventSource<THandler>? source, THandler handler)
        where THandler : Delegate => Add(source, handler, whileEnabled: true);

    /// <summary>Takes off one handler this behaviour bound to the source; the others stay.</summary>
    public void Unbind<THandler>(IEventSource<THandler>? source, THandler handler)
        where THandler : Delegate
    {
        var at = _bindings?.FindIndex(b => b.Is(source, handler)) ?? -1;
        if (at < 0)
            return;
        _bindings![at].Detach();
        _bindings.RemoveAt(at);
    }

    /// <summary>Takes off every handler this behaviour bound, and no other.</summary>
    public void Unbind()
    {
        var bindings = _bindings;
        _bindings = null;
        if (bindings is null)
            return;
        foreach (var binding in bindings)
            binding.Detach();
    }

    private void Add<THandler>(IEventSource<THandler>? source, THandler handler, bool whileEnabled)
        where THandler : Delegate
    {
        if (source is null)
            return;
        var binding = new Binding<THandler>(source, handler, whileEnabled);
        (_bindings ??= new List<Binding>()).Add(binding);
        if (!whileEnabled || Live)
            binding.Attach();
    }

    // Handlers that listen only while live come on and off with the behaviour.
    private void AttachWhileEnabled(bool live)
    {
        if (_bindings is null)
            return;
        foreach (var binding in _bindings)
        {
            if (!binding.WhileEnabled)
                continue;
            if (live)
                binding.Attach();
            else
                binding.Detach();
        }
    }

    protected virtual void Awake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void Start()
    {
    }

    protected virtual void FixedUpdate()
    {
    }

    protected virtual void Update()
    {
    }

    protected virtual void LateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    /// <summary>Sent to live behaviours when the application is paused or resumed.</summary>
    protected internal virtual void OnApplicationPause(bool paused)
    {
    }

    /// <summary>Sent to live behaviours when the application is about to quit.</summary>
    protected internal virtual void OnApplicationQuit()
    {
    }

    /// <summary>A trigger collider began to overlap one of this object's colliders (sent each way).</summary>
    protected virtual void OnTriggerEnter2D(Collider2D other)
    {
    }

    /// <summary>Each physics step while a trigger overlap lasts.</summary>
    protected virtual void OnTriggerStay2D(Collider2D other)
    {
    }

    /// <summary>A trigger overlap ended, or one of its colliders was switched off or destroyed.</summary>
    protected virtual void OnTriggerExit2D(Collider2D other)
    {
    }

    /// <summary>A solid contact with another collider began.</summary>
    protected virtual void OnCollisionEnter2D(Collision2D collision)
    {
    }

    protected virtual void OnCollisionStay2D(Collision2D collision)
    {
    }

    protected virtual void OnCollisionExit2D(Collision2D collision)
    {
    }

    /// <summary>Starts a routine on this behaviour; it runs to its first wait at once.</summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine(this, steps);
        if (!GameObject.ActiveInHierarchy || IsDestroyed)
        {
            Log.Error($"Routine not started: '{GameObject.Name}' is inactive or destroyed.");
            routine.Kill();
            return routine;
        }
        (Routines ??= new List<Routine>()).Add(routine);
        GameHost.Require().RoutineRunner.Add(routine);
        routine.Advance();
        return routine;
    }

    /// <summary>
    /// Calls <paramref name="action"/> once after <paramref name="seconds"/> of scaled time (real time with
    /// <paramref name="realTime"/>), as a routine waiting that long would, never inside this call; it stops with
    /// this behaviour's routines. It allocates nothing once the host has made a few, so it suits what happens often.
    /// </summary>
    public void CallAfter(float seconds, Action action, bool realTime = false)
    {
        if (!GameObject.ActiveInHierarchy || IsDestroyed)
        {
            Log.Error($"Routine not started: '{GameObject.Name}' is inactive or destroyed.");
            return;
        }
        (Routines ??= new List<Routine>()).Add(GameHost.Require().RoutineRunner.AddCall(this, seconds, realTime, action));
    }

    public void StopRoutine(Routine? routine)
    {
        if (routine is not null && routine.Owner == this)
            routine.Kill();
    }

    public void StopAllRoutines()
    {
        if (Routines is null)
            return;
        foreach (var routine in Routines)
            routine.Kill();
        Routines.Clear();
    }

    internal void ForgetRoutine(Routine routine) => Routines?.Remove(routine);

    internal override void OnAttached()
    {
        if (GameObject.ActiveInHierarchy)
            Wake();
    }

    internal override void OnHierarchyActiveChanged(bool active)
    {
        if (active)
            Wake();
        else if (Live)
            GoDormant(stopRoutines: true);
        else
            StopAllRoutines();
    }

    internal void Wake()
    {
        var queue = GameHost.Require().WakeQueue;
        if (queue.Holding && !Awoken)
        {
            queue.Hold(this);
            return;
        }
        if (!Awoken)
        {
            Awoken = true;
            GameHost.Require().Invoke(this, static b => b.Awake());
            if (IsDestroyed || !GameObject.ActiveInHierarchy)
                return;
        }
        if (_enabled && !Live)
            GoLive();
    }

    private void GoLive()
    {
        Live = true;
        var host = GameHost.Require();
        host.Loop.Register(this);
        OnLiveChanged(true);
        AttachWhileEnabled(true);
        host.Invoke(this, static b => b.OnEnable());
    }

    private void GoDormant(bool stopRoutines)
    {
        Live = false;
        var host = GameHost.Require();
        host.Loop.Unregister(this);
        host.Invoke(this, static b => b.OnDisable());
        AttachWhileEnabled(false);
        OnLiveChanged(false);
        if (stopRoutines)
            StopAllRoutines();
    }

    internal override void Teardown()
    {
        if (Live)
            GoDormant(stopRoutines: true);
        else
            StopAllRoutines();
        if (Awoken)
            GameHost.Require().Invoke(this, static b => b.OnDestroy());
        Unbind();
        base.Teardown();
    }

    /// <summary>Engine-side hook when the behaviour goes live or dormant (renderers and cameras register here).</summary>
    internal virtual void OnLiveChanged(bool live)
    {
    }

    internal void SendContact(ContactPhase phase, Collider2D other)
    {
        if (phase == ContactPhase.Enter)
            OnTriggerEnter2D(other);
        else if (phase == ContactPhase.Stay)
            OnTriggerStay2D(other);
        else
            OnTriggerExit2D(other);
    }

    internal void SendContact(ContactPhase phase, Collision2D collision)
    {
        if (phase == ContactPhase.Enter)
            OnCollisionEnter2D(collision);
        else if (phase == ContactPhase.Stay)
            OnCollisionStay2D(collision);
        else
            OnCollisionExit2D(collision);
    }

    internal void RunStart()
    {
        Started = true;
        Start();
    }

    internal void RunFixedUpdate() => FixedUpdate();

    internal void RunUpdate() => Update();

    internal void RunLateUpdate() => LateUpdate();
}
