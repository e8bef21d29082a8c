namespace Engine.Animation;

/// <summary>How a transition's condition tests its parameter.</summary>
public enum AnimatorConditionMode
{
    /// <summary>The bool or trigger is on.</summary>
    If,
    /// <summary>The bool is off.</summary>
    IfNot,
    Greater,
    Less,
    Equals,
    NotEqual,
}
