namespace Engine;

/// <summary>
/// Owns one running game: its clock, scenes, input, systems and draw list. <see cref="Step"/> runs one
/// frame: input; fixed steps; Update; resumed routines; systems after routines (tweens); LateUpdate;
/// destroy queue; drawing; end-of-frame routines. The desktop calls it 60 times a second; tests call it
/// with a fixed step and get the same frames every time.
/// </summary>
public sealed class GameHost
{
    /// <summary>Fixed steps run per frame at most, so a slow frame cannot snowball.</summary>
    private const int MaxFixedStepsPerFrame = 8;

    private readonly List<EngineSystem> _systems = new();
    private readonly List<Camera> _cameraBatch = new();
    private readonly List<Renderer> _rendererBatch = new();
    private float _fixedAccumulator;

    public GameHost(HostOptions? options = null)
    {
        Options = options ?? new HostOptions();
        Current = this;
        Time.Reset();
        // A new game starts on the whole screen with the console as asked, whatever the last one set.
        Screen.Configure(Options);
        Log.Enabled = Options.ConsoleLog;
        Application.Configure(this, Options);
        Log.Configure(Options.WriteLogFile ? Path.Combine(Application.DataPath, Options.LogFileName) : null);
        Rng.Shared = new Rng(Options.Seed);
        Rng.Looks = new Rng(Rng.LooksSeed(Options.Seed));
        Assets = new AssetStore(Options.AssetsRoot);
        Scenes = new SceneManager();
    }

    /// <summary>The host of the running game. Engine services reach it here.</summary>
    public static GameHost? Current { get; private set; }

    public HostOptions Options { get; }

    public SceneManager Scenes { get; }

    public AssetStore Assets { get; }

    public InputState Input { get; } = new();

    public DrawList DrawList { get; } = new();

    public bool QuitRequested { get; internal set; }

    public bool IsShutDown { get; private set; }

    internal BehaviourLoop Loop { get; } = new();

    internal RoutineRunner RoutineRunner { get; } = new();

    internal Destroyer Destroyer { get; } = new();

    internal RenderRegistry Renderers { get; } = new();

    internal WakeQueue WakeQueue { get; } = new();

    /// <summary>The host's own copies of the game's host-local values.</summary>
    internal HostLocals Locals { get; } = new();

    public static GameHost Require() => Current ?? throw new InvalidOperationException("No game host is running.");

    /// <summary>Adds a system, or returns the one of that type already added.</summary>
    public T AddSystem<T>(T system) where T : EngineSystem
    {
        var existing = GetSystem<T>();
        if (existing is not null)
            return existing;
        system.Host = this;
        _systems.Add(system);
        _systems.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        return system;
    }

    public T? GetSystem<T>() where T : EngineSystem
    {
        foreach (var system in _systems)
        {
            if (system is T match)
                return match;
        }
        return null;
    }

    /// <summary>Runs one frame of <paramref name="dt"/> real seconds.</summary>
    public void Step(float dt)
    {
        if (IsShutDown)
            return;
        Current = this;
        Time.Advance(dt);
        Input.BeginFrame(new Rect(0f, 0f, Screen.Width, Screen.Height));
        Scenes.Process();
        // By index: a system may be added from inside a step (the first tween made by a press).
        for (var i = 0; i < _systems.Count; i++)
            Guard(static s => s.EarlyUpdate(), _systems[i]);

        RunFixedSteps();

        Loop.RunStarts(this);
        Loop.RunUpdate(this);
        RoutineRunner.ResumeFrame();
        for (var i = 0; i < _systems.Count; i++)
            Guard(static s => s.AfterRoutines(), _systems[i]);
        Loop.RunLateUpdate(this);

        Destroyer.Flush();
        for (var i = 0; i < _systems.Count; i++)
            Guard(static s => s.BeforeDraw(), _systems[i]);
        Draw();
        RoutineRunner.ResumeEndOfFrame();
        Destroyer.Flush();
    }

    /// <summary>Runs <paramref name="frames"/> frames of a fixed step.</summary>
    public void StepFrames(int frames, float dt = 1f / 60f)
    {
        for (var i = 0; i < frames && !IsShutDown; i++)
            Step(dt);
    }

    /// <summary>Steps until the condition holds, at most <paramref name="maxFrames"/> frames; true when it held.</summary>
    public bool StepUntil(Func<bool> condition, int maxFrames, float dt = 1f / 60f)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition())
                return true;
            Step(dt);
        }
        return condition();
    }

    /// <summary>
    /// Ends the game: quit messages and saves, then every object and system ends. A quit step that fails
    /// is reported once everything has ended, so it never stops the rest of the shutdown.
    /// </summary>
    public void Shutdown()
    {
        if (IsShutDown)
            return;
        Current = this;
        var quitFailures = Application.RaiseQuitting();
        Scenes.DestroyAll();
        foreach (var system in _systems)
            Guard(static s => s.Shutdown(), system);
        RoutineRunner.Clear();
        IsShutDown = true;
        Log.Flush();
        foreach (var (failure, where) in quitFailures)
            Report(failure, where);
    }

    /// <summary>Reports a failure raised by game code: rethrown in tests, logged in the game.</summary>
    public void Report(Exception failure, string where)
    {
        if (Options.RethrowFailures)
            throw new GameStepException($"Failure in {where}: {failure.Message}", failure);
        Log.Error($"Failure in {where}: {failure}");
    }

    /// <summary>
    /// Runs a callback of game code: a failure is reported (rethrown in tests, logged in the game) and the
    /// caller carries on; with no host running it is thrown.
    /// </summary>
    public static void Call(Action callback, string where)
    {
        try
        {
            callback();
        }
        catch (GameStepException)
        {
            throw;
        }
        catch (Exception e)
        {
            if (Current is null)
                throw;
            Current.Report(e, where);
        }
    }

    internal void Invoke(Behaviour behaviour, Action<Behaviour> step)
    {
        try
        {
            step(behaviour);
        }
        catch (GameStepException)
        {
            throw;
        }
        catch (Exception e)
        {
            Report(e, behaviour.ToString());
        }
    }

    /// <summary>Runs one phase of a system; the phase is a static lambda so a frame allocates no delegates.</summary>
    private void Guard(Action<EngineSystem> phase, EngineSystem system)
    {
        try
        {
            phase(system);
        }
        catch (GameStepException)
        {
            throw;
        }
        catch (Exception e)
        {
            Report(e, system.GetType().Name);
        }
    }

    private void RunFixedSteps()
    {
        _fixedAccumulator += Time.ScaledDeltaTime;
        var steps = 0;
        while (_fixedAccumulator >= Time.FixedDeltaTime && steps < MaxFixedStepsPerFrame)
        {
            _fixedAccumulator -= Time.FixedDeltaTime;
            steps++;
            Time.InFixedStep = true;
            try
            {
                Loop.RunStarts(this);
                Loop.RunFixedUpdate(this);
                for (var i = 0; i < _systems.Count; i++)
                    _systems[i].FixedStep(Time.FixedDeltaTime);
            }
            finally
            {
                Time.InFixedStep = false;
            }
        }
        if (steps == MaxFixedStepsPerFrame)
            _fixedAccumulator = 0f;
    }

    private void Draw()
    {
        DrawList.Clear();
        Renderers.CollectCameras(_cameraBatch);
        foreach (var camera in _cameraBatch)
        {
            if (camera.ClearFlags == CameraClearFlags.SolidColor)
                DrawList.Clear(camera.BackgroundColor);
            Renderers.CollectFor(camera, _rendererBatch);
            var context = new RenderContext(camera, DrawList);
            var statics = Renderers.Statics;
            statics.Begin(context);
            foreach (var renderer in _rendererBatch)
            {
                statics.DrawBefore(renderer);
                try
                {
                    renderer.Render(context);
                }
                catch (Exception e) when (e is not GameStepException)
                {
                    Report(e, renderer.ToString());
                }
            }
            statics.End();
        }
        _cameraBatch.Clear();
        _rendererBatch.Clear();
        foreach (var system in _systems)
        {
            try
            {
                system.Draw(DrawList);
            }
            catch (Exception e) when (e is not GameStepException)
            {
                Report(e, system.GetType().Name);
            }
        }
    }
}

/// <summary>A failure inside a frame step, surfaced to the caller when the host rethrows failures.</summary>
public sealed class GameStepException : Exception
{
    public GameStepException(string message, Exception inner) : base(message, inner)
    {
    }
}
