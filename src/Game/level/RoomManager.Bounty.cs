using Game.Monsters;

namespace Game.Level;

/// <summary>The level's bounty monsters, which its bounty goal counts.</summary>
public partial class RoomManager
{
    public readonly List<Monster> bountyMonsters = new();

    /// <summary>Lists a bounty monster once, however often it is enabled.</summary>
    public void RegBountyMonsters(Monster monster)
    {
        if (!bountyMonsters.Contains(monster))
            bountyMonsters.Add(monster);
    }
}
