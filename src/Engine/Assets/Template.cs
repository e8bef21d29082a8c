namespace Engine;

/// <summary>A template: code registered under a resource path that builds a fresh object tree.</summary>
public sealed class Template
{
    private readonly Func<GameObject> _builder;

    internal Template(string path, Func<GameObject> builder)
    {
        Path = path;
        _builder = builder;
    }

    public string Path { get; }

    internal GameObject Build() => _builder();

    public override string ToString() => Path;
}

/// <summary>Marks a static method returning a <see cref="GameObject"/> as the builder of the template at a path.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TemplateAttribute : Attribute
{
    public TemplateAttribute(string path) => Path = path;

    public string Path { get; }
}
