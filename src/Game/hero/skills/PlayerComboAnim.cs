using Engine;
using Engine.Particles;
using Game.Hero.Presentation;
using Quellin;

namespace Game.Hero.Skills;

/// <summary>The special power's look on the hero: a burst where it starts, a red fog and glowing arms while it runs, and a red tint.</summary>
public sealed class PlayerComboAnim : Mono
{
    public static readonly Color PowerTint = Color.FromHex("#FDA4A4");

    /// <summary>The burst made where the power starts.</summary>
    public Template? outburstParticleHelper;

    public ParticleSystem? redFogParticle;
    public ParticleSystem? playerArmLeftParticle;
    public ParticleSystem? playerArmRightParticle;
    public FigureRenderer? playerMeshRenderer;

    public void PlayComboAnim()
    {
        if (outburstParticleHelper is not null)
        {
            var burst = GameObject.Instantiate(outburstParticleHelper);
            burst.Transform.Position = trans.Position;
            burst.GetComponent<ParticleSystem>()?.Play();
        }
        redFogParticle?.Play();
        foreach (var arm in Arms())
        {
            arm.GameObject.SetActive(true);
            arm.Play();
        }
        if (playerMeshRenderer is not null)
            playerMeshRenderer.Tint = PowerTint;
    }

    public void StopComboAnim()
    {
        redFogParticle?.Stop();
        foreach (var arm in Arms())
            arm.Stop();
        if (playerMeshRenderer is not null)
            playerMeshRenderer.Tint = Color.White;
    }

    private IEnumerable<ParticleSystem> Arms()
    {
        if (playerArmLeftParticle is not null)
            yield return playerArmLeftParticle;
        if (playerArmRightParticle is not null)
            yield return playerArmRightParticle;
    }
}
