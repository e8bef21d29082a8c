/*
 * Runs a one-shot pick-up whose effect is a single tween sequence on real time. The hero's contact
 * sets isTrigger, hides the sprite and starts PlayCamouflageAnim, which eases the game speed down,
 * darkens the mask, calls the hero's StartCamouflage and eases both back. Completion sets
 * isCompleted, after which LateUpdate waits for the particle copy to run out and destroys it.
 * EndSlowMotion is the shared exit for completion, withdrawal and destruction, so the slow motion
 * is released on each of those paths.
 */
using System.Numerics;
using Engine;
using Engine.Particles;
using Engine.Physics;
using Engine.Tweens;
using Game.Map.Characters;
using Game.Map.Terrain;
using Game.Shell.Timing;
using Sequence = Engine.Tweens.Sequence;

namespace Game.Map.Hiding;

/// <summary>
/// A camouflage pick-up: walking over it slows the game for a moment under a darkened screen while the hero turns
/// into its camouflage form. The slow motion is this piece's own and ends with its sequence, or when it goes.
/// </summary>
public class CamouflageMono : BaseTerrainMono
{
    public const float EffectScale = 900f;
    public const float SlowFactor = 0.1f;
    public const float DarkAlpha = 0.5f;
    public const float DarkenSeconds = 0.25f;
    public const float HoldSeconds = 0.25f;
    public const float RecoverSeconds = 0.65f;

    public Template? animParticleTemplate;
    public GameObject? camouflageRenderer;
    public bool isTrigger;
    public bool isCompleted;
    public Sequence? animSeq;
    public ParticleSystem? particleTemp;
    public List<ParticleSystem> animParticles = new();

    /// <summary>
    /// The game speed this piece last asked for, from 1 (normal) down to SlowFactor. SlowTo reads
    /// it as its starting value, so each ease continues from where the previous one stopped.
    /// </summary>
    private float _slow = 1f;

    public override void SetAvailable()
    {
        base.SetAvailable();
        animParticles = new List<ParticleSystem>();
        isTrigger = false;
        camouflageRenderer?.SetActive(true);
    }

    public override void SetUnavailable()
    {
        base.SetUnavailable();
        camouflageRenderer?.SetActive(false);
        EndSlowMotion();
    }

    protected override void OnDestroy()
    {
        EndSlowMotion();
        if (particleTemp.Alive())
            ClearParticles();
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!isAvailable || isTrigger || MapContact.Hero(other) is null)
            return;
        // Set before the animation starts, so further hero colliders entering the trigger cannot
        // start a second one; only SetAvailable clears it.
        isTrigger = true;
        camouflageRenderer?.SetActive(false);
        PlayCamouflageAnim();
    }

    public void PlayCamouflageAnim()
    {
        if (animParticleTemplate is not null && Room.Current?.Display?.UICenter is { } centre)
        {
            var copy = GameObject.Instantiate(animParticleTemplate, centre);
            copy.Transform.LocalScale = new Vector3(EffectScale);
            particleTemp = copy.GetComponent<ParticleSystem>();
            if (particleTemp is not null)
                particleTemp.PlayOnAwake = false;
            copy.GetComponentsInChildren(animParticles, true);
        }
        // The hero and mask are looked up once here and captured by the callbacks below, so the
        // whole sequence acts on the same two objects.
        var hero = Room.Current?.player;
        var mask = Room.Current?.Display?.darkMaskImg;
        animSeq?.Kill();
        // Real time keeps the sequence from being stretched by the slowdown it causes: it lasts
        // 0.25 + 0.25 + 0.65 = 1.15 real seconds.
        animSeq = new Sequence().SetRealTime().SetTarget(this);
        animSeq.AppendCallback(() => particleTemp?.Play());
        animSeq.Append(SlowTo(SlowFactor, DarkenSeconds));
        // Join runs the fade alongside the ease appended just before it, so this order of calls
        // matters.
        if (mask is not null)
            animSeq.Join(Tween.ToAlpha(() => mask.Color, c => mask.Color = c, DarkAlpha, DarkenSeconds).SetRealTime());
        animSeq.AppendCallback(() => particleTemp?.Stop());
        animSeq.AppendInterval(HoldSeconds);
        animSeq.AppendCallback(() => hero?.StartCamouflage());
        animSeq.Append(SlowTo(1f, RecoverSeconds));
        if (mask is not null)
            animSeq.Join(Tween.ToAlpha(() => mask.Color, c => mask.Color = c, 0f, RecoverSeconds).SetRealTime());
        animSeq.OnComplete(() =>
        {
            isCompleted = true;
            EndSlowMotion();
        });
    }

    public void ClearParticles()
    {
        // Emptying the list also stops LateUpdate from coming back here on later frames.
        animParticles.Clear();
        if (particleTemp.Alive())
            Destroy(particleTemp!.GameObject);
        particleTemp = null;
    }

    protected override void LateUpdate()
    {
        if (!isTrigger || !isCompleted || animParticles.Count == 0)
            return;
        // One system still alive postpones the clean-up to a later frame, since destroying the
        // copy takes all its systems with it.
        foreach (var system in animParticles)
        {
            if (system.Alive() && system.IsAlive(false))
                return;
        }
        ClearParticles();
    }

    private Tween SlowTo(float factor, float seconds) => Tween.To(() => _slow, f =>
    {
        _slow = f;
        TimeScaleArbiter.SetSlowMotion(this, f);
    }, factor, seconds).SetRealTime();

    /// <summary>
    /// Safe to repeat: with no sequence running it only resets the speed and releases this piece's
    /// claim again.
    /// </summary>
    private void EndSlowMotion()
    {
        animSeq?.Kill();
        animSeq = null;
        _slow = 1f;
        TimeScaleArbiter.ReleaseSlowMotion(this);
    }
}
