using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Game.Tests.House;

/// <summary>
/// The names of the classes that derive from the engine's Behaviour, found by their base lists alone (a
/// partial class counts its parts together; a name two classes share counts as a behaviour if either is).
/// </summary>
internal sealed class BehaviourNames
{
    private const string Root = "Behaviour";
    private readonly Dictionary<string, HashSet<string>> _bases = new();
    private readonly Dictionary<string, bool> _known = new();

    public BehaviourNames(IEnumerable<CompilationUnitSyntax> roots)
    {
        foreach (var type in roots.SelectMany(r => r.DescendantNodes().OfType<TypeDeclarationSyntax>()))
        {
            if (type.BaseList is null)
                continue;
            if (!_bases.TryGetValue(type.Identifier.Text, out var bases))
                _bases[type.Identifier.Text] = bases = new HashSet<string>();
            foreach (var entry in type.BaseList.Types)
                bases.Add(SimpleName(entry.Type));
        }
    }

    public bool Contains(string? name) => name is not null && name != Root && Derives(name, new HashSet<string>());

    private bool Derives(string name, HashSet<string> seen)
    {
        if (name == Root)
            return true;
        if (_known.TryGetValue(name, out var known))
            return known;
        if (!seen.Add(name) || !_bases.TryGetValue(name, out var bases))
            return false;
        var derives = bases.Any(b => Derives(b, seen));
        _known[name] = derives;
        return derives;
    }

    private static string SimpleName(TypeSyntax type) => type switch
    {
        QualifiedNameSyntax qualified => SimpleName(qualified.Right),
        AliasQualifiedNameSyntax alias => SimpleName(alias.Name),
        GenericNameSyntax generic => generic.Identifier.Text,
        SimpleNameSyntax simple => simple.Identifier.Text,
        _ => type.ToString(),
    };
}
