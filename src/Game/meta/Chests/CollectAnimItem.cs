namespace Game.Meta.Chests;

/// <summary>One unlocked monster animation: the monster row's id.</summary>
public sealed class CollectAnimItem
{
    public int id;
    public int Name;
}
