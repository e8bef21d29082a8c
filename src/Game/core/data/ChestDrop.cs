namespace Game.Core.Data;

/// <summary>One rule of the remote chest drop: after how many boxes, at which rate.</summary>
public readonly record struct ChestDrop(int BoxCount, int BoxRate);
