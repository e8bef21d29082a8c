using Engine;
using Game.Core.Framework;

namespace Game.Shell.Transitions;

/// <summary>Makes a <see cref="TransitionBase"/> overlay on request, from the first pair of its kind.</summary>
public sealed class TransController : MonoSingleton<TransController>
{
    public TransitionPair[] transitions = Array.Empty<TransitionPair>();

    /// <summary>A new, initialised and entering overlay of that kind; none when no pair has it.</summary>
    public TransitionBase? OnTransition(TransitionType type)
    {
        foreach (var pair in transitions)
        {
            if (pair.type != type || pair.transition is null)
                continue;
            var made = GameObject.Instantiate(pair.transition);
            var overlay = made.GetComponent<TransitionBase>();
            if (overlay is null)
            {
                Log.Error($"Transition template '{pair.transition}' has no overlay component.");
                Destroy(made);
                return null;
            }
            overlay.Initialize();
            overlay.OnEnter();
            return overlay;
        }
        return null;
    }
}
