namespace Game.Monsters.Sight;

/// <summary>The settings a cone's fan is cast with: its reach, its angle, rays per degree, and how its edges are refined and lifted.</summary>
public readonly record struct FanShape(float Radius, float Angle, float Resolution, int EdgeSteps = 0, float EdgeGap = 0f, float Lift = 0f);
