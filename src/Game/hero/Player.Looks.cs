using Engine;
using Engine.Particles;
using Engine.Tweens;

namespace Game.Hero;

/// <summary>
/// The looks the level skills give the hero: the cover's shimmering rim and the glow whose strength shows the
/// points it has left, the blink of a skill taken, and the tree it hides behind when standing still.
/// </summary>
public partial class Player
{
    /// <summary>The cover's colour; its glow's alpha is this share of the points left.</summary>
    public static readonly Color CoverColor = Color.FromHex("#FFFE92");
    public const float CoverGlowAlpha = 0.25f;
    public const float TreeAlpha = 0.5f;
    public const float TreeFadeSeconds = 0.3f;

    /// <summary>The cover's rim and glow, made from <see cref="coverEffect"/> the first time they show.</summary>
    public ParticleSystem? protectCoverParticle;
    public ParticleSystem? protectCoverFadeParticle;
    public Template? coverEffect;

    /// <summary>The blink of a skill taken, made from <see cref="blinkEffect"/> the first time it plays.</summary>
    public ParticleSystem? blinkingParticle;
    public Template? blinkEffect;

    /// <summary>The tree drawn over the hero while the hiding-tree skill hides it.</summary>
    public SpriteRenderer? hiddenTree;

    /// <summary>The cover shows, its glow at the share of its points left.</summary>
    public void ShowCover(float share)
    {
        if (protectCoverParticle is null && coverEffect is not null)
        {
            var effect = GameObject.Instantiate(coverEffect, trans);
            protectCoverParticle = effect.GetComponent<ParticleSystem>();
            protectCoverFadeParticle = effect.Transform.ChildCount > 0 ? effect.Transform.GetChild(0).GetComponent<ParticleSystem>() : null;
        }
        protectCoverParticle?.Play();
        SetCoverShare(share);
    }

    /// <summary>The cover's glow at the share of its points left.</summary>
    public void SetCoverShare(float share)
    {
        if (protectCoverFadeParticle is not null)
            protectCoverFadeParticle.StartColor = CoverColor.WithAlpha(share * CoverGlowAlpha);
    }

    /// <summary>The cover is used up: it stops and its object is switched off and on, so nothing of it lingers.</summary>
    public void HideCover()
    {
        if (protectCoverParticle is null)
            return;
        protectCoverParticle.Stop(true, true);
        protectCoverParticle.GameObject.SetActive(false);
        protectCoverParticle.GameObject.SetActive(true);
    }

    /// <summary>A skill taken flashes on the hero.</summary>
    public void Blink()
    {
        if (blinkingParticle is null && blinkEffect is not null)
            blinkingParticle = GameObject.Instantiate(blinkEffect, trans).GetComponent<ParticleSystem>();
        blinkingParticle?.Play();
    }

    /// <summary>The hiding tree grows over the hero, half seen through.</summary>
    public void ShowHiddenTree()
    {
        if (hiddenTree is null)
            return;
        hiddenTree.GameObject.SetActive(true);
        hiddenTree.FadeTo(TreeAlpha, TreeFadeSeconds).SetTarget(hiddenTree);
    }

    /// <summary>The hiding tree goes at once.</summary>
    public void HideHiddenTree()
    {
        if (hiddenTree is null)
            return;
        Tween.Kill(hiddenTree);
        hiddenTree.Tint = hiddenTree.Tint.WithAlpha(0f);
        hiddenTree.GameObject.SetActive(false);
    }
}
