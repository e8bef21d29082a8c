namespace Vesk.Bind;

/// <summary>Marks a field that <see cref="Binder.InjectObj"/> fills from the container, under a name or unnamed.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class InjectAttribute : Attribute
{
    private readonly string name;

    public InjectAttribute() => name = "";

    public InjectAttribute(string name) => this.name = name ?? "";

    public InjectAttribute(object enumName) => name = enumName is Enum member ? member.ToString() : enumName?.ToString() ?? "";

    public string Name => name;
}
