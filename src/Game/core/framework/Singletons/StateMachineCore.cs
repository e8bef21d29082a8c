namespace Quellin;

/// <summary>States keyed by enumeration values (type and value), switched by setting <see cref="currentStateID"/>.</summary>
public sealed class StateMachineCore
{
    public StateMachineState currentState = new();
    public Enum? lastState;
    public readonly Dictionary<Enum, StateMachineState> stateTable = new();
    public Action<float>? EarlyGlobalUpdate;
    public Action<float>? LateGlobalUpdate;

    public StateMachineCore()
    {
    }

    public StateMachineCore(Action<float>? earlyGlobalUpdate, Action<float>? lateGlobalUpdate)
    {
        EarlyGlobalUpdate = earlyGlobalUpdate;
        LateGlobalUpdate = lateGlobalUpdate;
    }

    /// <summary>Registers a state; false (keeping the first) when the id is taken.</summary>
    public bool AddState(Enum id, Action? onEnter, Action<float>? onUpdate, Action? onExit)
    {
        if (stateTable.ContainsKey(id))
            return false;
        stateTable[id] = new StateMachineState(id, onEnter, onUpdate, onExit);
        return true;
    }

    /// <summary>
    /// The current state's id. Setting it runs the current exit and the new enter; switching to the
    /// current id is not skipped, so repeating a state restarts it. An unknown id changes nothing.
    /// </summary>
    public Enum? currentStateID
    {
        get => currentState.stateID;
        set
        {
            if (value is null || !stateTable.TryGetValue(value, out var next))
                return;
            lastState = currentState.stateID;
            currentState.onExitState?.Invoke();
            currentState = next;
            currentState.onEnterState?.Invoke();
        }
    }

    /// <summary>One frame: the current state's update, then the late global hook.</summary>
    public void StateMachineUpdate(float seconds)
    {
        currentState.onUpdate?.Invoke(seconds);
        LateGlobalUpdate?.Invoke(seconds);
    }
}
