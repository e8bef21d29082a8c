namespace Engine.Storage;

/// <summary>The type a preference holds.</summary>
public enum PreferenceKind : byte
{
    Int,
    Float,
    Text,
}
