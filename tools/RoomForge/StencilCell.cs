namespace RoomForge;

/// <summary>One placed letter of a stencil: its anchor cell (bottom row 0), its letter, its legend entry and the cells it covers.</summary>
public readonly record struct StencilCell(int X, int Y, char Symbol, Mark? Mark, int W, int H);
