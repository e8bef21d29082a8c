namespace Config;

/// <summary>A hand-made record naming a battle scene and its engine level.</summary>
public sealed class BattleScene : ConfigBase<int, BattleScene>
{
    public BattleScene(int id, string sceneName, string engineLevelName)
    {
        ID = id;
        SceneName = sceneName;
        EngineLevelName = engineLevelName;
    }

    public string SceneName { get; }

    public string EngineLevelName { get; }
}
