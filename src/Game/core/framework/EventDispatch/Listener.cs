/*
 * Pairs a callback with the priority that orders it, and recognises the callback again for
 * duplicate checks and removal.
 */
namespace Quellin.Events;

/// <summary>A registered listener and its priority.</summary>
public sealed class Listener
{
    public Listener(EventListener callback, int priority)
    {
        Callback = callback;
        Priority = priority;
    }

    public EventListener Callback { get; }

    public int Priority { get; }

    /// <summary>
    /// Delegate equality compares target and method, so a newly made delegate for the same instance
    /// method matches.
    /// </summary>
    public bool Match(EventListener callback) => Callback == callback;
}
