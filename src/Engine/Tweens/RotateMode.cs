namespace Engine.Tweens;

/// <summary>How a rotation tween reaches its target angles.</summary>
public enum RotateMode
{
    /// <summary>The shortest way round on each axis.</summary>
    Fast,
    /// <summary>The angles as given, so 0 to 720 turns twice.</summary>
    Beyond360,
}
