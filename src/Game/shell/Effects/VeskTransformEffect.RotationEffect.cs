/*
 * Plays one turn item of the effect's line. PlayEffect prepares the item, checks its object and
 * curve type, then runs Apply, which rewrites the local Euler angles from the progress. ToEnd
 * applies progress 1 directly, without a running routine.
 */
using System.Numerics;
using Engine;

namespace Game.Shell.Effects;

public sealed partial class VeskTransformEffect
{
    /// <summary>Turns its object's local Euler angles along curves.</summary>
    public sealed class RotationEffect : Effect
    {
        /// <summary>Drop whole turns from the difference, so 10° to 380° turns by 10°.</summary>
        public bool optimalRotation;

        public RotationEffect() : base("Rotation Effect Item")
        {
        }

        public override void PlayEffect(VeskTransformEffect owner, bool inverted)
        {
            Prepare(owner, inverted);
            if (!m_effectObj.Alive())
            {
                EndUnplayable("it has no object to turn");
                return;
            }
            // Activation and the start event come before the spline check, so a turn set to a
            // spline still does both before it ends.
            ActivateTarget();
            CallStartEvent();
            if (animCuveType == AnimCuveType.BezierCurve)
            {
                EndUnplayable("a turn cannot follow a spline");
                return;
            }
            Run(Apply);
        }

        public override void ToEnd()
        {
            if (animCuveType != AnimCuveType.BezierCurve && m_effectObj.Alive())
                Apply(1f);
        }

        private void Apply(float p)
        {
            var target = m_effectObj!;
            var d = Difference(static t => t.LocalEulerAngles);
            // The remainder keeps its sign and does not pick the shorter way: -400° becomes -40°,
            // but 270° stays 270°.
            if (optimalRotation)
                d = new Vector3(d.X % 360f, d.Y % 360f, d.Z % 360f);
            var value = CurveValue(p, new Vector4(StartVec, 0f), new Vector4(d, 0f), new Vector4(target.LocalEulerAngles, 0f), false);
            target.LocalEulerAngles = new Vector3(value.X, value.Y, value.Z);
        }
    }
}
