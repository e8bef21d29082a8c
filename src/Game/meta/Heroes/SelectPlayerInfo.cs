namespace Game.Meta.Heroes;

/// <summary>One hero of the selection: its index (the role id stored when it is chosen), caption and price in gems.</summary>
public readonly record struct SelectPlayerInfo(int Index, string Name, int Price, SelectPlayerType PlayerType, float AddNum);
