namespace Game.Map.Elements;

/// <summary>An egg: an element with nothing of its own.</summary>
public class EggElement : Element
{
}
