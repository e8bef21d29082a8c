namespace Engine;

/// <summary>
/// A service that takes part in the frame (physics, tweens, the interface...). Each phase is called
/// at its place in <see cref="GameHost.Step"/>; systems run in ascending <see cref="Order"/>.
/// </summary>
public abstract class EngineSystem
{
    public virtual int Order => 0;

    public GameHost Host { get; internal set; } = null!;

    /// <summary>After input is read and a pending scene is activated, before any update.</summary>
    public virtual void EarlyUpdate()
    {
    }

    /// <summary>One fixed step, after the behaviours' FixedUpdate.</summary>
    public virtual void FixedStep(float dt)
    {
    }

    /// <summary>After Update and the resumed routines, before LateUpdate.</summary>
    public virtual void AfterRoutines()
    {
    }

    /// <summary>After LateUpdate and the destroy queue, before drawing.</summary>
    public virtual void BeforeDraw()
    {
    }

    /// <summary>Adds this system's drawing after the cameras have drawn the world.</summary>
    public virtual void Draw(DrawList list)
    {
    }

    /// <summary>When the host shuts down.</summary>
    public virtual void Shutdown()
    {
    }
}
