/*
 * Plays one move item of the effect's line. PlayEffect prepares the item, ends it as unplayable if
 * its object or curve is missing, and otherwise fires the start event and runs Apply or
 * ApplySpline as the progress step. ToEnd calls the same steps with progress 1, which also gives
 * an inverted play its first state.
 */
using System.Numerics;
using Engine;

namespace Game.Shell.Effects;

public sealed partial class VeskTransformEffect
{
    /// <summary>Moves its object's local position along curves, or its world position along a spline.</summary>
    public sealed class MoveEffect : Effect
    {
        public MoveEffect() : base("Move Effect Item")
        {
        }

        public override void PlayEffect(VeskTransformEffect owner, bool inverted)
        {
            Prepare(owner, inverted);
            if (!m_effectObj.Alive())
            {
                EndUnplayable("it has no object to move");
                return;
            }
            if (animCuveType == AnimCuveType.BezierCurve && !HasSpline)
            {
                EndUnplayable("its spline has no curve");
                return;
            }
            CallStartEvent();
            Run(animCuveType == AnimCuveType.BezierCurve ? ApplySpline : Apply);
        }

        /// <summary>An inverted play starts from the end state.</summary>
        public override void CallStartEvent()
        {
            // The end state is set before the activation and the base start event, so listeners
            // already find the object there.
            if (Inverted)
                ToEnd();
            ActivateTarget();
            base.CallStartEvent();
        }

        public override void ToEnd()
        {
            if (!m_effectObj.Alive())
                return;
            if (animCuveType != AnimCuveType.BezierCurve)
                Apply(1f);
            else if (HasSpline)
                ApplySpline(1f);
        }

        /// <summary>
        /// A live spline with no curve counts as none, because GetPoint needs at least one.
        /// </summary>
        private bool HasSpline => bezierSpline.Alive() && bezierSpline!.CurveCount >= 1;

        private void Apply(float p)
        {
            var target = m_effectObj!;
            // The fourth component is zero padding and is dropped again on the write.
            var value = CurveValue(p, new Vector4(StartVec, 0f), new Vector4(Difference(static t => t.Position), 0f), new Vector4(target.LocalPosition, 0f), false);
            target.LocalPosition = new Vector3(value.X, value.Y, value.Z);
        }

        private void ApplySpline(float p) => m_effectObj!.Position = bezierSpline!.GetPoint(p);
    }
}
