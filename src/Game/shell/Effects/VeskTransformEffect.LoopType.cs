namespace Game.Shell.Effects;

public sealed partial class VeskTransformEffect
{
    /// <summary>What the line does when it has finished.</summary>
    public enum LoopType
    {
        None = 0,
        Loop = 1,
        Ping_Pang = 2,
    }
}
