using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.Particles;
using Engine.Tweens;
using Game.Hero.Presentation;
using Game.Hero.Skills;
using Game.Monsters;
using Game.Shell.Audio;

namespace Game.Hero;

/// <summary>
/// How the hero goes unseen: standing still long enough (by its sneak stat), sitting in grass or a tree, the
/// disguise and the invisibility skill, each drawing it faded; and the footsteps that alarm monsters in earshot.
/// </summary>
public partial class Player
{
    public const float HiddenAlpha = 0.5f;
    public const float HideSeconds = 0.3f;
    public const float CamouflageSeconds = 0.4f;
    public const float SmokeVolume = 1f;
    public const float SmokeLife = 1.5f;

    /// <summary>The disguise's model (the normal one is <see cref="modelMeshRenderer"/>), and the animator each is posed by.</summary>
    public GameObject? camouflageModel;
    public Animator? normalAnimator, camouflageAnimator;

    /// <summary>The smoke puff of putting the disguise on and off.</summary>
    public Template? camouflageParticle;

    /// <summary>Drawn where a footstep is heard.</summary>
    public Template? noiseRing;

    public bool isTransInCamouflage, isTransOutCamouflage;
    public Sequence? camouflageSeq;

    private bool coverShown;

    // Every monster within earshot of one footstep, collected before any is alarmed.
    private readonly List<Monster> hearers = new();

    /// <summary>In grass or a tree and not given away by a shot from it.</summary>
    public bool InCover => HiddenGrass && !HiddenGrassShoot;

    /// <summary>Puts the disguise on: a puff of smoke, and a moment later the disguised model.</summary>
    public override void StartCamouflage()
    {
        isTransInCamouflage = true;
        isTransOutCamouflage = false;
        camouflageSeq?.Kill();
        camouflageSeq = new Sequence().SetTarget(this)
            .AppendCallback(SmokePuff)
            .AppendInterval(CamouflageSeconds)
            .AppendCallback(() =>
            {
                isInCamouflage = true;
                isTransInCamouflage = false;
                SwitchModel();
            });
    }

    /// <summary>Takes the disguise off: a puff of smoke, and a moment later the hero's own model.</summary>
    public void EndCamouflage()
    {
        isInCamouflage = false;
        isTransInCamouflage = false;
        isTransOutCamouflage = true;
        camouflageSeq?.Kill();
        camouflageSeq = new Sequence().SetTarget(this)
            .AppendCallback(SmokePuff)
            .AppendInterval(CamouflageSeconds)
            .AppendCallback(() =>
            {
                isTransOutCamouflage = false;
                RestorePlayerRendererLayer();
                SwitchModel();
            });
    }

    /// <summary>A footstep: unless steps are muted, every monster that hears this far comes to look.</summary>
    public override void PlayRunSound()
    {
        if (IsMuteStep || IHeroRoom.Current?.monsters is not { } monsters)
            return;
        var here = trans.Position;
        hearers.Clear();
        foreach (var monster in monsters)
        {
            if (monster.Alive() && !hearers.Contains(monster) && Vector3.DistanceSquared(monster.trans.Position, here) < monster.MonsterData.HearRadius * monster.MonsterData.HearRadius)
                hearers.Add(monster);
        }
        foreach (var monster in hearers)
            monster.HearAt(here);
        hearers.Clear();
        if (noiseRing is not null)
            GameObject.Instantiate(noiseRing).Transform.Position = here;
    }

    // Each frame while the hero may move: standing still longer than the sneak stat hides it, walking shows it.
    private void SneakStep()
    {
        var sneak = playerData[PropType.Sneak];
        if (sneak <= 0f)
            return;
        if (isMoving)
        {
            if (Hidden)
                Reveal(RevealSeconds);
            hiddenCalTime = 0f;
            return;
        }
        if (Hidden)
            return;
        hiddenCalTime += Time.DeltaTime;
        if (hiddenCalTime <= sneak)
            return;
        FadeModel(HiddenAlpha, HideSeconds);
        hiddenCalTime = 0f;
        Hidden = true;
    }

    // Each frame: invisible, or hidden in cover, the hero is drawn faded at once; out of cover it fades back.
    private void CoverLook()
    {
        var covered = InCover || PlayerSkill.Instance?.GetInvisible() == true;
        if (covered && modelMeshRenderer is { } model)
            model.Tint = model.Tint.WithAlpha(HiddenAlpha);
        else if (coverShown)
            FadeModel(Hidden ? HiddenAlpha : 1f, RevealSeconds);
        coverShown = covered;
    }

    // Hiding is undone: fully visible (at once, or over the seconds), not hidden, the sneak timer back to zero.
    private void Reveal(float seconds)
    {
        FadeModel(1f, seconds);
        Hidden = false;
        hiddenCalTime = 0f;
    }

    private void FadeModel(float alpha, float seconds)
    {
        hideAnimSeq?.Kill();
        if (modelMeshRenderer is not { } model)
            return;
        if (seconds > 0f)
            hideAnimSeq = Tween.ToAlpha(() => model.Tint, v => model.Tint = v, alpha, seconds).SetTarget(this);
        else
            model.Tint = model.Tint.WithAlpha(alpha);
    }

    private void SmokePuff()
    {
        if (camouflageParticle is not null)
        {
            var puff = GameObject.Instantiate(camouflageParticle, trans);
            puff.Transform.LocalPosition = Vector3.Zero;
            puff.GetComponent<ParticleSystem>()?.Play();
            GameObject.Destroy(puff, SmokeLife);
        }
        AudioController.Instance?.PlaySound(SoundConstant.Common_Smoke_Bomb, SmokeVolume);
    }

    // Shows the model that matches the disguise, keeping the action it was in: a run restarts, anything else is fired again.
    private void SwitchModel()
    {
        if (animator is null || normalAnimator is null || camouflageAnimator is null)
            return;
        var disguised = isInCamouflage;
        animator.animator = disguised ? camouflageAnimator : normalAnimator;
        if (modelMeshRenderer is not null)
            modelMeshRenderer.Enabled = !disguised;
        camouflageModel?.SetActive(disguised);
        animator.animator.SetBool(HeroClips.RunBool, animator.curSTATE is AnimController.STATE.Run_Normal or AnimController.STATE.ColAndRun);
        if (animator.curSTATE == AnimController.STATE.Run_Normal)
            animator.RunAnim();
        else
            animator.animator.SetTrigger(AnimController.TriggerNames[(int)animator.curSTATE]);
    }
}
