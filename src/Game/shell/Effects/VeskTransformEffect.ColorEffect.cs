/*
 * Drives one colour over time by treating it as a four-part vector. PlayEffect prepares the item,
 * finds the target component, fires the start event and hands Apply to the base routine, which
 * calls it with each new progress until the duration has passed. ToEnd and ToStart call Apply once
 * instead, without events or a routine. All three paths resolve the target first, since the
 * Current property reads and writes the stored component without a check.
 */
using System.Numerics;
using Engine;
using Color = Engine.Color;
using Graphic = Engine.UI.Graphic;
using Shadow = Engine.UI.Shadow;

namespace Game.Shell.Effects;

public sealed partial class VeskTransformEffect
{
    /// <summary>Recolours a graphic, a shadow, a mesh, a 3D text or a sprite along curves (red, green, blue, alpha on X, Y, Z, W).</summary>
    public sealed class ColorEffect : Effect
    {
        public ColorEffect() : base("Color Effect Item")
        {
        }

        public override void PlayEffect(VeskTransformEffect owner, bool inverted)
        {
            // Has to come before ResolveTarget, which falls back to the object of the owner stored
            // here.
            Prepare(owner, inverted);
            var target = ResolveTarget();
            if (target is null)
            {
                // Ends the item at once so the line goes on; the end event fires here although the
                // start event has not.
                EndUnplayable($"no {m_effectObjType} to recolour");
                return;
            }
            target.GameObject.SetActive(true);
            CallStartEvent();
            if (animCuveType == AnimCuveType.BezierCurve)
            {
                EndUnplayable("a colour cannot follow a spline");
                return;
            }
            // With m_Time at 0 the routine ends before its first Apply, so the colour stays as it
            // was.
            Run(Apply);
        }

        public override void ToEnd()
        {
            // A spline is skipped because CurveValue would return all ones for a colour and paint
            // the target white.
            if (animCuveType != AnimCuveType.BezierCurve && ResolveTarget() is not null)
                Apply(1f);
        }

        public override void ToStart()
        {
            if (animCuveType != AnimCuveType.BezierCurve && ResolveTarget() is not null)
                Apply(0f);
        }

        /// <summary>The stored target of the chosen kind, else that component on the owner's object, which is then stored.</summary>
        private Component? ResolveTarget()
        {
            var source = context?.m_effectObj;
            Component? found = m_effectObjType switch
            {
                ObjType.Graphic => m_effectObjByGraphic = Pick(m_effectObjByGraphic, source),
                ObjType.Shadow => m_effectObjByShadow = Pick(m_effectObjByShadow, source),
                ObjType.MeshMat => m_effectObjByMeshMat = Pick(m_effectObjByMeshMat, source),
                ObjType.TextMesh => m_effectObjByTextMesh = Pick(m_effectObjByTextMesh, source),
                ObjType.SpriteRenderer => m_effectObjBySpriteRenderer = Pick(m_effectObjBySpriteRenderer, source),
                _ => null,
            };
            // Covers an unlisted kind as well as a component that was not found, so callers need
            // only a null test.
            return found.Alive() ? found : null;
        }

        private static T? Pick<T>(T? stored, Transform? source) where T : Component
            => stored.Alive() ? stored : source.Alive() ? source!.GetComponent<T>() : null;

        private void Apply(float p)
        {
            var s = ToVector(StartColor);
            // Each channel is start plus difference times curve: from 0.2 to 0.8 with the curve at
            // 0.5 gives 0.2 + 0.6 * 0.5 = 0.5. In AnimCurve mode a channel whose ctrl flag is off
            // keeps its current value, which is why Current is read on each call; SyncAnimCurve
            // uses the X curve for all four and ignores the flags.
            var value = CurveValue(p, s, ToVector(EndColor) - s, ToVector(Current), true);
            Current = new Color(value.X, value.Y, value.Z, value.W);
        }

        private Color Current
        {
            get => m_effectObjType switch
            {
                ObjType.Graphic => m_effectObjByGraphic!.Color,
                ObjType.Shadow => m_effectObjByShadow!.EffectColor,
                ObjType.MeshMat => m_effectObjByMeshMat!.Color,
                ObjType.TextMesh => m_effectObjByTextMesh!.Color,
                _ => m_effectObjBySpriteRenderer!.Color,
            };
            set
            {
                switch (m_effectObjType)
                {
                    case ObjType.Graphic: m_effectObjByGraphic!.Color = value; break;
                    case ObjType.Shadow: m_effectObjByShadow!.EffectColor = value; break;
                    case ObjType.MeshMat: m_effectObjByMeshMat!.Color = value; break;
                    case ObjType.TextMesh: m_effectObjByTextMesh!.Color = value; break;
                    default: m_effectObjBySpriteRenderer!.Color = value; break;
                }
            }
        }

        private static Vector4 ToVector(Color c) => new(c.R, c.G, c.B, c.A);
    }
}
