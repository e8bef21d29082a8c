/*
 * Forwards state registration and switching to a StateMachineCore made on first use, so states can
 * be added before the first Update, which then steps the current state with the frame's delta
 * time.
 */
using Engine;

namespace Quellin;

/// <summary>A behaviour driven by a small state machine; the base of every character.</summary>
public class StateMachineMono : Mono
{
    protected StateMachineCore? stateMachineCore;
    protected bool isStatePaused;

    public bool AddState(Enum id, Action? onEnter, Action<float>? onUpdate, Action? onExit)
        => GetStateMachineCore().AddState(id, onEnter, onUpdate, onExit);

    public Enum? currentStateID
    {
        get => GetStateMachineCore().currentStateID;
        // Going from A to B sets lastState to A, runs A's exit while A is still current, then B's
        // enter.
        set => GetStateMachineCore().currentStateID = value;
    }

    /// <summary>The current state object; setting it replaces it without running any step.</summary>
    public StateMachineState currentState
    {
        get => GetStateMachineCore().currentState;
        set => GetStateMachineCore().currentState = value;
    }

    public Enum? lastState => GetStateMachineCore().lastState;

    /// <summary>
    /// Pausing skips the state's update and the late hook; setting currentStateID still runs exit
    /// and enter.
    /// </summary>
    public void PauseState(bool paused) => isStatePaused = paused;

    protected StateMachineCore GetStateMachineCore()
        => stateMachineCore ??= new StateMachineCore(OnEarlyGlobalUpdate, OnLateGlobalUpdate);

    protected override void Update()
    {
        if (isStatePaused)
            return;
        GetStateMachineCore().StateMachineUpdate(Time.DeltaTime);
    }

    protected virtual void OnEarlyGlobalUpdate(float seconds)
    {
    }

    protected virtual void OnLateGlobalUpdate(float seconds)
    {
    }
}
