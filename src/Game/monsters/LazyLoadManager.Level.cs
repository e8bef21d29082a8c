using Game.Core.Framework;
using Game.Level;

namespace Game.Monsters;

/// <summary>Wakes the monsters near the camera once the level begins.</summary>
public partial class LazyLoadManager : MonoSingleton<LazyLoadManager>
{
    /// <summary>Monsters waiting to be woken.</summary>
    public List<Monster> BehaviorMonsterList = new();

    public GameCamera? gameCamera;

    public bool activationStarted;

    public void Init(GameCamera camera) => gameCamera ??= camera;

    /// <summary>Wakes every waiting monster.</summary>
    public void StartActiveBehaviorTree()
    {
        activationStarted = true;
        foreach (var monster in BehaviorMonsterList.ToArray())
            monster.OpenBehaviorTree();
    }
}
