namespace Game.Shell.VisualEffects;

/// <summary>The kinds of model tween: shake, warp and jelly.</summary>
public enum ModelEffectType
{
    None = 0,
    Shake = 1,
    Warp = 2,
    Jelly = 3,
}
