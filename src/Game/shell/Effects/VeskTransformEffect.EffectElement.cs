namespace Game.Shell.Effects;

public sealed partial class VeskTransformEffect
{
    /// <summary>Which kinds of item take part in a play.</summary>
    [Flags]
    public enum EffectElement
    {
        Everything = -1,
        None = 0,
        Move = 1,
        Rotation = 2,
        Scale = 4,
        Wait = 8,
        Color = 16,
    }
}
