namespace Game.Core.Data;

/// <summary>
/// Labels the elements of an array field by the names of an enumeration's values, for data-editing tools.
/// The loader does not read it.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ChangeArrayNameAttribute : Attribute
{
    public ChangeArrayNameAttribute(Type enumType)
    {
        if (!enumType.IsEnum)
            throw new ArgumentException($"{enumType.Name} is not an enumeration.", nameof(enumType));
        mEnum = enumType;
        mList = Enum.GetNames(enumType);
    }

    /// <summary>The enumeration whose value names label the elements.</summary>
    public Type mEnum { get; }

    /// <summary>The names of its values, in order.</summary>
    public string[] mList { get; }
}
