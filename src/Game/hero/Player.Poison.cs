using Game.Monsters.Harms;

namespace Game.Hero;

/// <summary>The hero's poisoning, ticking and timed on the hero's harm states like every other harm over time.</summary>
public partial class Player
{
    public const float PoisonTickSeconds = 1f;

    private HarmStates? harmStates;

    /// <summary>
    /// Poisons the hero for the seconds: the harm at once and every second after, undodged, through the shield.
    /// A poisoning while poisoned restarts the time and keeps the running harm.
    /// </summary>
    public override void SetPoisoned(int harm, float seconds)
    {
        if (harmStates is null)
        {
            harmStates = HarmStates.Of(this);
            harmStates.Ended += OnHarmEnded;
        }
        harmStates.Start(HarmType.Poisoned, seconds, PoisonTickSeconds, harm);
        Poisoned = harmStates.Has(HarmType.Poisoned);
    }

    private void OnHarmEnded(HarmType type)
    {
        if (type == HarmType.Poisoned)
            Poisoned = false;
    }
}
