namespace Game.Hero.AdProps;

/// <summary>What whoever places an advert prop tells it: its own amounts, and for the merchant what runs when its dialog closes.</summary>
public sealed class AdPropInfo
{
    public Action? winAction;

    /// <summary>Off: the kind's default amounts apply.</summary>
    public bool useAddValue;
    public float addValue;
    public float addRation;
}
