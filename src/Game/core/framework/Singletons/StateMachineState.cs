namespace Quellin;

/// <summary>One state of a <see cref="StateMachineCore"/>: its key and its enter, update and exit steps.</summary>
public sealed class StateMachineState
{
    public Action<float>? onUpdate;
    public Action? onEnterState;
    public Action? onExitState;
    public Enum? stateID;

    public StateMachineState()
    {
    }

    public StateMachineState(Enum stateID, Action? onEnterState, Action<float>? onUpdate, Action? onExitState)
    {
        this.stateID = stateID;
        this.onEnterState = onEnterState;
        this.onUpdate = onUpdate;
        this.onExitState = onExitState;
    }
}
