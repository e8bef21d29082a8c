/*
 * Pairs one typed handler with its source, so the base class can attach and detach it without
 * knowing the handler type.
 */
namespace Engine;

/// <summary>A handler bound to a source of its own kind.</summary>
internal sealed class Binding<THandler> : Binding
    where THandler : Delegate
{
    private readonly IEventSource<THandler> _source;
    private readonly THandler _handler;

    public Binding(IEventSource<THandler> source, THandler handler, bool whileEnabled)
        : base(whileEnabled)
    {
        _source = source;
        _handler = handler;
    }

    /// <summary>
    /// Delegates compare by target and method, so a newly made delegate for the same method
    /// matches.
    /// </summary>
    public override bool Is(object? source, Delegate handler) => Equals(_source, source) && _handler.Equals(handler);

    protected override void Add() => _source.AddListener(_handler);

    protected override void Remove() => _source.RemoveListener(_handler);
}
