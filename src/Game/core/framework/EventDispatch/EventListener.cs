namespace Quellin.Events;

/// <summary>A listener of the framework dispatcher.</summary>
public delegate void EventListener(AppEvent evt);
