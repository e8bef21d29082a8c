namespace Game.Map.Elements;

/// <summary>A pot of honey: breaks as a glue pot does.</summary>
public class HoneyPot : GluePot
{
}
