namespace Game.Level;

/// <summary>The scene-per-level scaffold's manager: it loads nothing and knows one room. Nothing in the game uses it.</summary>
public sealed class BattleSceneManager : Quellin.Singleton<BattleSceneManager>
{
    public const int OnlyRoom = 1;

    public void LoadScene(int id) => _ = id;

    public int RandomID() => OnlyRoom;
}
