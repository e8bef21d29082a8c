using Engine;
using Engine.Particles;
using Engine.Physics;
using Engine.Tweens;
using Engine.UI;
using Game.Core.Framework;
using Game.Hero;
using Game.Map.Terrain;
using Game.Shell.Timing;

namespace Game.Level;

/// <summary>
/// A pickup that helps the hero once (a heart, a pair of shoes) and marks the moment: the view dims and the
/// game slows to a tenth for about a second of real time, with a burst of particles where it was taken.
/// </summary>
public abstract class SlowMotionPickup : BasePropItem
{
    public const float SlowFactor = 0.1f;
    public const float DimAlpha = 0.5f;
    public const float InSeconds = 0.25f;
    public const float HoldSeconds = 0.25f;
    public const float DimOutSeconds = 0.45f;
    public const float SpeedUpSeconds = 0.55f;

    public Template? animParticlePrefab;

    /// <summary>The visible pickup, hidden once taken.</summary>
    public GameObject? image;

    public bool isTrigger;
    public bool isCompleted;
    public Sequence? animSeq;
    public GameObject? particleTemp;
    public List<ParticleSystem> animParticles = new();

    private float slowFactor = 1f;

    /// <summary>The hero's reward for taking it.</summary>
    protected abstract void Reward(Player hero);

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (isTrigger || !other.GameObject.CompareTag(GoalItem.PlayerTag))
            return;
        isTrigger = true;
        if (other.GameObject.GetComponentInParent<Player>() is { } hero)
            Reward(hero);
        image?.SetActive(false);
        PlayCollectEffect();
    }

    /// <summary>The dim and slow-down, on real time; at its end the game runs at full speed again.</summary>
    public void PlayCollectEffect()
    {
        if (animParticlePrefab is not null)
        {
            particleTemp = GameObject.Instantiate(animParticlePrefab);
            particleTemp.Transform.Position = Transform.Position;
            animParticles.Clear();
            particleTemp.GetComponentsInChildren(animParticles, true);
        }
        animSeq?.Kill();
        var mask = GameHUD.Instance?.darkMaskImg;
        var sequence = new Sequence().SetRealTime().SetTarget(this);
        sequence.AppendCallback(() => PlayParticles(true));
        if (mask is not null)
            sequence.Append(mask.FadeTo(DimAlpha, InSeconds));
        sequence.Join(SlowTo(SlowFactor, InSeconds))
            .AppendCallback(() => PlayParticles(false))
            .AppendInterval(HoldSeconds);
        if (mask is not null)
            sequence.Append(mask.FadeTo(0f, DimOutSeconds));
        sequence.Join(SlowTo(1f, SpeedUpSeconds));
        animSeq = sequence.OnComplete(() =>
        {
            isCompleted = true;
            TimeScaleArbiter.ReleaseSlowMotion(this);
        });
    }

    /// <summary>Once taken and its effect over, the burst is cleared when its last particle has gone.</summary>
    protected override void LateUpdate()
    {
        if (!isTrigger || !isCompleted || animParticles.Count == 0)
            return;
        foreach (var particles in animParticles)
        {
            if (particles.Alive() && particles.IsAlive())
                return;
        }
        animParticles.Clear();
        if (particleTemp.Alive())
            Destroy(particleTemp!);
    }

    protected override void OnDestroy()
    {
        animSeq?.Kill();
        TimeScaleArbiter.ReleaseSlowMotion(this);
        animParticles.Clear();
        if (particleTemp.Alive())
            Destroy(particleTemp!);
    }

    private Tween SlowTo(float factor, float seconds) => Tween.To(() => slowFactor, v =>
    {
        slowFactor = v;
        TimeScaleArbiter.SetSlowMotion(this, v);
    }, factor, seconds).SetRealTime();

    private void PlayParticles(bool play)
    {
        foreach (var particles in animParticles)
        {
            if (!particles.Alive())
                continue;
            if (play)
                particles.Play();
            else
                particles.Stop();
        }
    }
}
