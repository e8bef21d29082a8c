namespace Engine.Animation;

/// <summary>A named call at a time of a clip: the animator sends it as a message to its object's behaviours.</summary>
public readonly record struct AnimationEvent(float Time, string FunctionName, object? Argument = null);
