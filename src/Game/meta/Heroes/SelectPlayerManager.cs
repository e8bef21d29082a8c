namespace Game.Meta.Heroes;

/// <summary>The heroes the selection offers, in card order.</summary>
public static class SelectPlayerManager
{
    /// <summary>A new list on every call, so a caller may change its copy.</summary>
    public static List<SelectPlayerInfo> GetAllSkuInfos() => new()
    {
        new SelectPlayerInfo(0, "Regular", 0, SelectPlayerType.None, 0f),
        new SelectPlayerInfo(1, "+10% Speed", 3000, SelectPlayerType.MoveSpeed, 0.1f),
        new SelectPlayerInfo(2, "+20% Hp", 4000, SelectPlayerType.Hp, 0.2f),
        new SelectPlayerInfo(3, "+40% Hp", 8000, SelectPlayerType.Hp, 0.4f),
    };
}
