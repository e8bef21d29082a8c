using Game.Map.Characters;

namespace Game.Map.Elements;

/// <summary>An element's health, from its object template.</summary>
public class ElementData : CharacterData
{
    /// <summary>Scales health and maximum alike, to the integer part.</summary>
    public void SetStairs(float ratio)
    {
        hp = (int)(hp * ratio);
        maxHP = hp;
    }
}
