/*
 * Holds one typed value that tasks use through Value and that BehaviourTree.SetVariableValue
 * writes through ObjectValue, which checks the type first.
 */
namespace Engine.BehaviourTrees;

/// <summary>A shared variable holding one value of type <typeparamref name="T"/>.</summary>
public class SharedVariable<T> : SharedVariable
{
    public SharedVariable()
    {
    }

    public SharedVariable(T value) => Value = value;

    public T Value { get; set; } = default!;

    public override Type ValueType => typeof(T);

    public override object? ObjectValue
    {
        get => Value;
        // Nothing is converted: a boxed int 3 is refused by a float variable, and null by any
        // non-nullable value type.
        set
        {
            if (value is T typed)
                Value = typed;
            else if (value is null && default(T) is null)
                Value = default!;
            else
                Log.Error($"Variable '{Name}' holds {typeof(T).Name}; a {value?.GetType().Name ?? "null"} was not stored.");
        }
    }

    /// <summary>
    /// Makes a new unbound variable, so assigning a plain value to a bound field detaches it from
    /// the tree.
    /// </summary>
    public static implicit operator SharedVariable<T>(T value) => new(value);

    public override string ToString() => $"{Name}={Value}";
}
