/*
 * Classifies a .NET type for JSON storage and keeps the result for reuse. Of is the entry point:
 * it returns the cached shape or has Build test the type against the known kinds, ending with a
 * plain record whose fields StoredFields collects. JsonRecordWriter then picks its output form
 * from Kind and follows Element, Key, Fields or VectorNames. A shape stores only the types of its
 * parts, so theirs are looked up when a value is reached, which lets a type refer to itself.
 */
using System.Collections.Concurrent;
using System.Numerics;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Game.Core.Framework.Json;

/// <summary>What the reflective serializer knows about one type, worked out once and cached.</summary>
internal sealed class JsonShape
{
    /// <summary>
    /// Shared by threads. Two may build the same shape at once, but one result is kept. A refused
    /// type is not stored, so it throws again on the next request.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, JsonShape> Cache = new();

    /// <summary>
    /// These structs have public fields X, Y and so on, and without an entry would be written as
    /// records with upper-case names. A new entry also needs a case in
    /// JsonRecordWriter.WriteVector, which copies the numbers in this order.
    /// </summary>
    private static readonly Dictionary<Type, string[]> VectorMembers = new()
    {
        [typeof(Vector2)] = ["x", "y"],
        [typeof(Vector3)] = ["x", "y", "z"],
        [typeof(Vector4)] = ["x", "y", "z", "w"],
        [typeof(Quaternion)] = ["x", "y", "z", "w"],
    };

    private JsonShape(Type type, JsonShapeKind kind)
    {
        Type = type;
        Kind = kind;
    }

    public Type Type { get; }

    public JsonShapeKind Kind { get; }

    /// <summary>Element type of arrays and lists, the value type of maps, the inner type of a nullable.</summary>
    public Type? Element { get; private init; }

    /// <summary>Key type of maps.</summary>
    public Type? Key { get; private init; }

    /// <summary>Map keys are written as object member names (text keys) rather than as {"Key", "Value"} pairs.</summary>
    public bool TextKeys => Key == typeof(string);

    /// <summary>Stored fields of a record (base class fields first, each class in declaration order), or the member names of a vector.</summary>
    public FieldInfo[] Fields { get; private init; } = [];

    /// <summary>
    /// Stays empty unless the kind is Vector or Color.
    /// </summary>
    public string[] VectorNames { get; private init; } = [];

    public static JsonShape Of(Type type) => Cache.GetOrAdd(type, Build);

    /// <summary>
    /// The order of tests matters: special types must be caught before the general ones. A string,
    /// for example, is also an IEnumerable and would be refused near the end.
    /// </summary>
    private static JsonShape Build(Type type)
    {
        if (type == typeof(string))
            return new JsonShape(type, JsonShapeKind.Text);
        if (type == typeof(char))
            return new JsonShape(type, JsonShapeKind.Char);
        if (type == typeof(bool))
            return new JsonShape(type, JsonShapeKind.Bool);
        if (type == typeof(byte) || type == typeof(sbyte) || type == typeof(short) || type == typeof(ushort)
            || type == typeof(int) || type == typeof(uint) || type == typeof(long) || type == typeof(ulong))
            return new JsonShape(type, JsonShapeKind.Integer);
        if (type == typeof(float) || type == typeof(double))
            return new JsonShape(type, JsonShapeKind.Real);
        if (type == typeof(decimal))
            return new JsonShape(type, JsonShapeKind.Decimal);
        if (type.IsEnum)
            return new JsonShape(type, JsonShapeKind.Enum);
        // This type and the next three have no public instance fields, so as records they would be
        // written as empty objects.
        if (type == typeof(DateTime))
            return new JsonShape(type, JsonShapeKind.DateTime);
        if (type == typeof(DateTimeOffset))
            return new JsonShape(type, JsonShapeKind.DateTimeOffset);
        if (type == typeof(TimeSpan))
            return new JsonShape(type, JsonShapeKind.TimeSpan);
        if (type == typeof(Guid))
            return new JsonShape(type, JsonShapeKind.Guid);
        if (type == typeof(Engine.Color))
            return new JsonShape(type, JsonShapeKind.Color) { VectorNames = ["r", "g", "b", "a"] };
        if (VectorMembers.TryGetValue(type, out var names))
            return new JsonShape(type, JsonShapeKind.Vector) { VectorNames = names };
        // Must precede the record fallback, where int? would count as a struct without public
        // fields and lose its value.
        if (Nullable.GetUnderlyingType(type) is { } inner)
            return new JsonShape(type, JsonShapeKind.Nullable) { Element = inner };
        if (type.IsArray)
        {
            // An int[,] is refused, while an int[][] passes because each level is an array of rank
            // 1.
            if (type.GetArrayRank() != 1)
                throw Unsupported(type);
            return new JsonShape(type, JsonShapeKind.Array) { Element = type.GetElementType() };
        }
        if (type.IsGenericType)
        {
            var definition = type.GetGenericTypeDefinition();
            var arguments = type.GetGenericArguments();
            // Only these exact definitions match. A HashSet<T>, or a class derived from List<T>,
            // goes on to the IEnumerable refusal below. The interfaces must be matched here,
            // before interfaces are refused.
            if (definition == typeof(List<>) || definition == typeof(IList<>) || definition == typeof(ICollection<>)
                || definition == typeof(IEnumerable<>) || definition == typeof(IReadOnlyList<>) || definition == typeof(IReadOnlyCollection<>))
                return new JsonShape(type, JsonShapeKind.List) { Element = arguments[0] };
            if (definition == typeof(Dictionary<,>) || definition == typeof(IDictionary<,>) || definition == typeof(IReadOnlyDictionary<,>))
            {
                if (!IsScalarKey(arguments[0]))
                    throw Unsupported(type);
                return new JsonShape(type, JsonShapeKind.Dictionary) { Key = arguments[0], Element = arguments[1] };
            }
        }
        // Refuses types whose public fields would not describe the value. A root declared as
        // object gets past this because ReflectiveJson.Serialize swaps in the runtime type first;
        // a non-null field declared as object does not.
        if (type == typeof(object) || type.IsAbstract || type.IsInterface || type.IsPointer || typeof(Delegate).IsAssignableFrom(type)
            || typeof(System.Collections.IEnumerable).IsAssignableFrom(type) || type.ContainsGenericParameters)
            throw Unsupported(type);
        return new JsonShape(type, JsonShapeKind.Record) { Fields = StoredFields(type) };
    }

    /// <summary>
    /// Keys are limited to text, enumerations and simple exact values; float, decimal, DateTime and
    /// record keys make the map unsupported.
    /// </summary>
    private static bool IsScalarKey(Type key) =>
        key == typeof(string) || key.IsEnum || key == typeof(char) || key == typeof(bool) || key == typeof(Guid)
        || key == typeof(byte) || key == typeof(sbyte) || key == typeof(short) || key == typeof(ushort)
        || key == typeof(int) || key == typeof(uint) || key == typeof(long) || key == typeof(ulong);

    private static FieldInfo[] StoredFields(Type type)
    {
        var chain = new Stack<Type>();
        // Pushes from the type up to its topmost base, so the stack hands the base class back
        // first.
        for (var t = type; t is not null && t != typeof(object) && t != typeof(ValueType); t = t.BaseType)
            chain.Push(t);
        var fields = new List<FieldInfo>();
        foreach (var level in chain)
        {
            // DeclaredOnly makes each level give just its own fields, so an inherited one is not
            // collected twice. Properties and non-public fields are not stored.
            foreach (var field in level.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly))
            {
                // Only the presence of the attribute counts: a JsonIgnore with any Condition
                // leaves the field out.
                if (field.IsDefined(typeof(NonSerializedAttribute)) || field.IsDefined(typeof(JsonIgnoreAttribute)))
                    continue;
                fields.Add(field);
            }
        }
        // Reflection keeps declaration order in practice; metadata tokens make it certain.
        return fields.OrderBy(static f => Depth(f.DeclaringType!)).ThenBy(static f => f.MetadataToken).ToArray();
    }

    /// <summary>
    /// Counts the base types above a class: 1 for one directly under object, 2 for its subclass.
    /// StoredFields sorts by this first because metadata tokens are comparable only within one
    /// module, and a base class may come from another.
    /// </summary>
    private static int Depth(Type type)
    {
        var depth = 0;
        for (var t = type.BaseType; t is not null; t = t.BaseType)
            depth++;
        return depth;
    }

    private static JsonException Unsupported(Type type) => new($"The type {type.FullName} cannot be stored as JSON: give it a concrete type with public fields.");
}
