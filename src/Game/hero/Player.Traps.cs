namespace Game.Hero;

/// <summary>The hero's camouflage as the camouflage pick-up starts it until the hero's stealth lands.</summary>
public partial class Player
{
    /// <summary>Turns the hero into its camouflage form.</summary>
    public void StartCamouflage() => isInCamouflage = true;
}
