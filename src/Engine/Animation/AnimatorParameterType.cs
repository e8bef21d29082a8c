namespace Engine.Animation;

/// <summary>The kinds of animator parameter.</summary>
public enum AnimatorParameterType
{
    Float,
    Int,
    Bool,
    /// <summary>A switch that stays on until a transition uses it (or it is reset).</summary>
    Trigger,
}
