namespace Game.Core.Framework.Json;

/// <summary>How the reflective serializer treats a type.</summary>
internal enum JsonShapeKind
{
    Text,
    Char,
    Bool,
    Integer,
    Real,
    Decimal,
    Enum,
    DateTime,
    DateTimeOffset,
    TimeSpan,
    Guid,
    Nullable,
    Array,
    List,
    Dictionary,
    Vector,
    Color,
    Record,
}
