namespace RoomGenerate;

/// <summary>A room's lighting: a dark room tints its dark pieces and adds a searchlight.</summary>
public enum RoomType
{
    Normal = 0,
    Dark = 1,
}
