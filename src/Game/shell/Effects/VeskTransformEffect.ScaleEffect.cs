/*
 * Plays one scale item of the effect's line. PlayEffect rejects a spline or a missing object
 * before it activates anything or calls the start event, then runs Apply to write the local scale
 * from the progress.
 */
using System.Numerics;
using Engine;

namespace Game.Shell.Effects;

public sealed partial class VeskTransformEffect
{
    /// <summary>Scales its object's local scale along curves.</summary>
    public sealed class ScaleEffect : Effect
    {
        public ScaleEffect() : base("Scale Effect Item")
        {
        }

        public override void PlayEffect(VeskTransformEffect owner, bool inverted)
        {
            Prepare(owner, inverted);
            if (animCuveType == AnimCuveType.BezierCurve)
            {
                EndUnplayable("a scale cannot follow a spline");
                return;
            }
            if (!m_effectObj.Alive())
            {
                EndUnplayable("it has no object to scale");
                return;
            }
            ActivateTarget();
            CallStartEvent();
            Run(Apply);
        }

        public override void ToEnd()
        {
            // StopAndToEnd can call this on an item of an inverted group that is still waiting to
            // start, so the checks from PlayEffect are repeated here.
            if (animCuveType != AnimCuveType.BezierCurve && m_effectObj.Alive())
                Apply(1f);
        }

        private void Apply(float p)
        {
            var target = m_effectObj!;
            var value = CurveValue(p, new Vector4(StartVec, 0f), new Vector4(Difference(static t => t.LocalScale), 0f), new Vector4(target.LocalScale, 0f), false);
            target.LocalScale = new Vector3(value.X, value.Y, value.Z);
        }
    }
}
