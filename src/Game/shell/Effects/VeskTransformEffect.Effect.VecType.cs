namespace Game.Shell.Effects;

public sealed partial class VeskTransformEffect
{
    public abstract partial class Effect
    {
        /// <summary>Where an item's start and end come from: its vectors, or two reference objects.</summary>
        public enum VecType
        {
            Vec = 0,
            Tran = 1,
        }
    }
}
