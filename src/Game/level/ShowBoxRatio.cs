namespace Game.Level;

/// <summary>One entry of a level's weighted chest list: the chest's id and its weight.</summary>
public readonly record struct ShowBoxRatio(int id, int ratio);
