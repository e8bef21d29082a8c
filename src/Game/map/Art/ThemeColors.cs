using Engine;

namespace Game.Map.Art;

/// <summary>The colours of one theme's ground and walls.</summary>
public sealed record ThemeColors(Color FloorLight, Color FloorDark, Color Speck, Color WallTop, Color WallRim, Color WallFace, Color Hedge, Color HedgeRim, Color HedgeFace);
