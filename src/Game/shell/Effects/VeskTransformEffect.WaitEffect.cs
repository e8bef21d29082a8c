namespace Game.Shell.Effects;

public sealed partial class VeskTransformEffect
{
    /// <summary>Holds the line for its time; always steps by the frame's game time.</summary>
    public sealed class WaitEffect : Effect
    {
        public WaitEffect() : base("Wait Effect Item")
        {
        }

        public override void PlayEffect(VeskTransformEffect owner, bool inverted)
        {
            Prepare(owner, inverted);
            ActivateTarget();
            CallStartEvent();
            Run(null);
        }

        public override void ToEnd()
        {
        }

        protected override bool UsesSpeedCurve => false;
    }
}
