namespace Game.Monsters.Tree;

/// <summary>One value a weighted draw may give, with its weight.</summary>
public sealed record ValueRandomCondition(float result, float probability);
