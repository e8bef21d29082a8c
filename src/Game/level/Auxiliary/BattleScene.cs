using Engine;
using Game.Core.Framework;
using Game.Hero;
using Game.Monsters;

namespace Game.Level;

/// <summary>
/// A scene-per-level scaffold: it lists its monsters and its hero and loads the next scene of a fixed ring of
/// battle scenes. Nothing in the game attaches it; the level is one room in one scene.
/// </summary>
public sealed class BattleScene : Quellin.SingletonMono<BattleScene>
{
    public const string SceneFormat = "Game{0}";
    public const int LevelMax = 5;

    private static readonly HostLocal<int> levelIndexValue = new();

    public List<Monster> monsters = new();
    public Player? player;
    public PlayerData? playerData;

    /// <summary>The scene reached in the ring; it starts at 0.</summary>
    public static int levelIndex
    {
        get => levelIndexValue.Value;
        set => levelIndexValue.Value = value;
    }

    public static int levelMax => LevelMax;

    public void RegMonster(Monster monster) => monsters.Add(monster);

    /// <summary>The monster leaves the list, then the first destroyed entry does.</summary>
    public void OnMonsterDie(Monster monster)
    {
        monsters.Remove(monster);
        var gone = monsters.FindIndex(m => !m.Alive());
        if (gone >= 0)
            monsters.RemoveAt(gone);
    }

    /// <summary>The first hero keeps its data with full health; every hero becomes the scene's hero.</summary>
    public void RegPlayer(Player hero)
    {
        if (playerData is null)
        {
            playerData = hero.PlayerData;
            playerData.ResetHP();
        }
        player = hero;
    }

    /// <summary>On to the next scene of the ring, which is told it has loaded.</summary>
    public void OnNextScene()
    {
        levelIndex++;
        GameHost.Require().Scenes.LoadSceneAsync(string.Format(System.Globalization.CultureInfo.InvariantCulture, SceneFormat, levelIndex % levelMax));
        Quellin.Event.Post((int)GameEventIDs.ON_SCENELOADED);
    }
}
