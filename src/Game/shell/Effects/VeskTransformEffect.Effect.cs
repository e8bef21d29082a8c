using System.Collections;
using System.Numerics;
using Engine;
using Engine.Animation;
using Game.Shell.Curves;
using Color = Engine.Color;
using Graphic = Engine.UI.Graphic;
using Shadow = Engine.UI.Shadow;

namespace Game.Shell.Effects;

public sealed partial class VeskTransformEffect
{
    /// <summary>
    /// One item of an effect line: what it drives, from where to where, how long, on which curves, and its
    /// events. Its routine runs on the owning effect and advances once a frame on game time.
    /// </summary>
    public abstract partial class Effect
    {
        /// <summary>The frame time the duration estimate falls back to when the game's time is held.</summary>
        public const float EstimateStep = 1f / 60f;

        public bool ShowInspector;
        public int m_ID;
        public string m_Name;
        public VeskTransformEffect? context;
        public ObjType m_effectObjType;
        public Graphic? m_effectObjByGraphic;
        public Shadow? m_effectObjByShadow;
        public MeshRenderer? m_effectObjByMeshMat;
        public TextRenderer? m_effectObjByTextMesh;
        public SpriteRenderer? m_effectObjBySpriteRenderer;
        public Transform? m_effectObj;
        public VecType vecType;
        public Transform? ins_StartTran;
        public Transform? ins_EndTran;
        public Vector3 StartVec;
        public Vector3 EndVec;
        public Color StartColor = Color.Clear;
        public Color EndColor = Color.Clear;
        public bool isUseSpeed;
        public float dur;
        public float m_Time = 1f;
        public AnimationCurve m_SpeedAnimCurve = AnimationCurve.Constant(0f, 1f, 1f);
        public AnimCuveType animCuveType;
        public BezierSpline? bezierSpline;
        public bool ctrlX = true;
        public AnimationCurve AnimCurveForX = AnimationCurve.Linear(0f, 0f, 1f, 1f);
        public bool ctrlY = true;
        public AnimationCurve AnimCurveForY = AnimationCurve.Linear(0f, 0f, 1f, 1f);
        public bool ctrlZ = true;
        public AnimationCurve AnimCurveForZ = AnimationCurve.Linear(0f, 0f, 1f, 1f);
        public bool ctrlW = true;
        public AnimationCurve AnimCurveForW = AnimationCurve.Linear(0f, 0f, 1f, 1f);
        public bool PlayAtSameTimeAsBeforeAnim;
        public bool InvertedABEvent;
        public bool ins_beforePlayingTheEffectEvent;
        public bool ins_afterPlayingTheEffectEvent;
        public EffectEvent beforePlayingTheEffectEvent = new();
        public EffectEvent afterPlayingTheEffectEvent = new();

        /// <summary>Fired whenever the item ends; the owner uses it to continue the line.</summary>
        public EffectEvent nextEffectEvent = new();

        protected Effect(string name) => m_Name = name;

        public int ID { get => m_ID; set => m_ID = value; }

        public string Name { get => m_Name; set => m_Name = value; }

        public Transform? EffectObj { get => m_effectObj; set => m_effectObj = value; }

        /// <summary>Direction of the item's current play.</summary>
        public bool Inverted { get; set; }

        /// <summary>The item's current play has ended.</summary>
        public bool HasEnded { get; private set; }

        /// <summary>Plays the item for <paramref name="owner"/> forwards or mirrored.</summary>
        public abstract void PlayEffect(VeskTransformEffect owner, bool inverted);

        /// <summary>The item's duration estimated by stepping it at <paramref name="step"/>; -1 when it would never end.</summary>
        public virtual float GetTime(float step)
        {
            if (m_Time == 0f)
                return 0f;
            if (step <= 0f)
                step = EstimateStep;
            var speeds = isUseSpeed && UsesSpeedCurve;
            float progress = 0f, estimate = 0f;
            while (progress <= m_Time)
            {
                var advance = speeds ? step * m_SpeedAnimCurve.Evaluate(Directed(progress / m_Time)) : step;
                // A speed that stops, turns back or fades below what a float can add never reaches the end.
                if (progress + advance <= progress)
                    return -1f;
                progress += advance;
                estimate += step;
                if (speeds && progress <= m_Time && m_SpeedAnimCurve.Evaluate(Directed(progress / m_Time)) <= 0f)
                    return -1f;
            }
            return estimate;
        }

        /// <summary>Fires the start event by the direction table.</summary>
        public virtual void CallStartEvent() => FireEvent(atStart: true);

        /// <summary>Fires the end event by the direction table, then moves the line on.</summary>
        public virtual void CallEndEvent()
        {
            HasEnded = true;
            FireEvent(atStart: false);
            nextEffectEvent.Invoke();
        }

        /// <summary>Puts the target where a forward play ends.</summary>
        public abstract void ToEnd();

        /// <summary>Puts the target where a forward play starts (only colours define it).</summary>
        public virtual void ToStart()
        {
        }

        /// <summary>Whether the speed curve shapes this kind's progress.</summary>
        protected virtual bool UsesSpeedCurve => true;

        /// <summary>Takes the owner, the default target and the direction for a new play.</summary>
        protected void Prepare(VeskTransformEffect owner, bool inverted)
        {
            context = owner;
            m_effectObj ??= owner.m_effectObj;
            Inverted = inverted;
            HasEnded = false;
        }

        protected void ActivateTarget()
        {
            if (m_effectObj.Alive())
                m_effectObj!.GameObject.SetActive(true);
        }

        /// <summary>Starts the item routine on the owner; <paramref name="apply"/> gets each new progress.</summary>
        protected void Run(Action<float>? apply) => context!.StartRoutine(Steps(apply));

        /// <summary>An item that cannot play as laid out: one clear log line, and it ends so the line goes on.</summary>
        protected void EndUnplayable(string why)
        {
            Log.Error($"Effect item '{m_Name}' ({m_ID}) cannot play: {why}.");
            CallEndEvent();
        }

        protected float Directed(float p) => Inverted ? 1f - p : p;

        /// <summary>The curve value at <paramref name="p"/> from start <paramref name="s"/> over difference <paramref name="d"/>; <paramref name="current"/> keeps the axes not driven.</summary>
        protected Vector4 CurveValue(float p, Vector4 s, Vector4 d, Vector4 current, bool isColor)
        {
            switch (animCuveType)
            {
                case AnimCuveType.SyncAnimCurve:
                    return s + AnimCurveForX.Evaluate(p) * d;
                case AnimCuveType.AnimCurve:
                    return new Vector4(
                        ctrlX ? s.X + d.X * AnimCurveForX.Evaluate(p) : current.X,
                        ctrlY ? s.Y + d.Y * AnimCurveForY.Evaluate(p) : current.Y,
                        ctrlZ ? s.Z + d.Z * AnimCurveForZ.Evaluate(p) : current.Z,
                        ctrlW ? s.W + d.W * AnimCurveForW.Evaluate(p) : current.W);
                default:
                    return isColor ? Vector4.One : Vector4.Zero;
            }
        }

        /// <summary>The difference between the ends: the vectors, or the two reference objects through <paramref name="read"/>.</summary>
        protected Vector3 Difference(Func<Transform, Vector3> read) => vecType switch
        {
            VecType.Vec => EndVec - StartVec,
            VecType.Tran when ins_StartTran.Alive() && ins_EndTran.Alive() => read(ins_EndTran!) - read(ins_StartTran!),
            _ => Vector3.Zero,
        };

        private IEnumerator Steps(Action<float>? apply)
        {
            dur = 0f;
            while (true)
            {
                if (dur > m_Time || m_Time == 0f)
                {
                    CallEndEvent();
                    yield break;
                }
                if (context!.Pause)
                {
                    yield return null;
                    continue;
                }
                var step = Time.DeltaTime;
                if (isUseSpeed && UsesSpeedCurve)
                    step *= m_SpeedAnimCurve.Evaluate(Directed(dur / m_Time));
                dur += step;
                apply?.Invoke(Directed(dur / m_Time));
                yield return null;
            }
        }

        private void FireEvent(bool atStart)
        {
            var before = !Inverted || InvertedABEvent ? atStart : !atStart;
            if (before)
            {
                if (ins_beforePlayingTheEffectEvent)
                    beforePlayingTheEffectEvent.Invoke();
            }
            else if (ins_afterPlayingTheEffectEvent)
            {
                afterPlayingTheEffectEvent.Invoke();
            }
        }
    }
}
