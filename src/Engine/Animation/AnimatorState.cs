namespace Engine.Animation;

/// <summary>A state of an animator controller: a clip played at a speed, with its transitions and hooks.</summary>
public sealed class AnimatorState
{
    private readonly List<AnimatorTransition> _transitions = new();

    internal AnimatorState(string name, AnimationClip clip)
    {
        Name = name;
        Clip = clip;
    }

    public string Name { get; }

    public AnimationClip Clip { get; }

    /// <summary>The state's own playback speed factor.</summary>
    public float Speed { get; set; } = 1f;

    public IReadOnlyList<AnimatorTransition> Transitions => _transitions;

    /// <summary>Called on every animator that enters this state.</summary>
    public event Action<Animator>? Entered;

    /// <summary>Called on every animator that leaves this state.</summary>
    public event Action<Animator>? Exited;

    /// <summary>Adds a transition to <paramref name="destination"/>; set its conditions on the result.</summary>
    public AnimatorTransition AddTransition(AnimatorState destination)
    {
        var transition = new AnimatorTransition(destination);
        _transitions.Add(transition);
        return transition;
    }

    internal void RaiseEntered(Animator animator) => Entered?.Invoke(animator);

    internal void RaiseExited(Animator animator) => Exited?.Invoke(animator);
}
