using System.Collections.Immutable;
using System.Text;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace TemplateCatalogue;

/// <summary>
/// Registers the project's template builders without looking for them when the program starts: every class with
/// <c>[Template]</c> methods gets a part that registers them, and the project a public <c>TemplateCatalogue</c> that calls
/// every such part. A builder that could not be registered is an error of the build.
/// </summary>
[Generator]
public sealed class TemplateCatalogueGenerator : IIncrementalGenerator
{
    private const string AttributeName = "Engine.TemplateAttribute";
    private const string GameObjectName = "Engine.GameObject";

    private static readonly DiagnosticDescriptor NotABuilder = new(
        "TPL001", "Not a template builder", "Template '{0}' on {1} must be a static method without parameters returning GameObject",
        "Templates", DiagnosticSeverity.Error, isEnabledByDefault: true);

    private static readonly DiagnosticDescriptor NotPartial = new(
        "TPL002", "Template class not partial", "The class {0} holds templates: it must be a partial class outside any other class",
        "Templates", DiagnosticSeverity.Error, isEnabledByDefault: true);

    private static readonly DiagnosticDescriptor TwoBuilders = new(
        "TPL003", "Two builders for one template", "Template '{0}' is built by both {1} and {2}: one would silently replace the other",
        "Templates", DiagnosticSeverity.Error, isEnabledByDefault: true);

    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        var builders = context.SyntaxProvider.ForAttributeWithMetadataName(
            AttributeName,
            static (node, _) => node is MethodDeclarationSyntax,
            static (syntax, _) => Read(syntax)).Collect();
        var rootNamespace = context.AnalyzerConfigOptionsProvider.Select(static (options, _) =>
            options.GlobalOptions.TryGetValue("build_property.RootNamespace", out var name) && name.Length > 0 ? name : "Templates");
        context.RegisterSourceOutput(builders.Combine(rootNamespace), static (output, found) => Emit(output, found.Left, found.Right));
    }

    private static Builder Read(GeneratorAttributeSyntaxContext syntax)
    {
        var method = (IMethodSymbol)syntax.TargetSymbol;
        var type = method.ContainingType;
        var paths = syntax.Attributes
            .Select(a => a.ConstructorArguments.Length == 1 ? a.ConstructorArguments[0].Value as string : null)
            .ToImmutableArray();
        var isBuilder = method.IsStatic && method.Parameters.Length == 0 && method.ReturnType.ToDisplayString() == GameObjectName;
        var isPartial = type.ContainingType is null && type.DeclaringSyntaxReferences.Any(r =>
            r.GetSyntax() is ClassDeclarationSyntax c && c.Modifiers.Any(SyntaxKind.PartialKeyword));
        return new Builder(
            type.ContainingNamespace.IsGlobalNamespace ? "" : type.ContainingNamespace.ToDisplayString(),
            type.Name,
            type.IsStatic,
            method.Name,
            paths,
            isBuilder,
            isPartial,
            syntax.TargetNode.GetLocation());
    }

    private static void Emit(SourceProductionContext output, ImmutableArray<Builder> builders, string rootNamespace)
    {
        var catalogue = new StringBuilder();
        var builtBy = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var type in builders.GroupBy(b => (b.Namespace, b.Type)).OrderBy(g => g.Key.Namespace + "." + g.Key.Type, StringComparer.Ordinal))
        {
            var first = type.First();
            if (!first.IsPartial)
            {
                output.ReportDiagnostic(Diagnostic.Create(NotPartial, first.Location, first.Type));
                continue;
            }
            var part = new StringBuilder();
            foreach (var builder in type)
            {
                foreach (var path in builder.Paths)
                {
                    if (!builder.IsBuilder || path is null)
                    {
                        output.ReportDiagnostic(Diagnostic.Create(NotABuilder, builder.Location, path ?? "?", builder.Type + "." + builder.Method));
                        continue;
                    }
                    var name = builder.Type + "." + builder.Method;
                    if (builtBy.TryGetValue(path, out var other))
                    {
                        output.ReportDiagnostic(Diagnostic.Create(TwoBuilders, builder.Location, path, other, name));
                        continue;
                    }
                    builtBy.Add(path, name);
                    part.Append("        global::Engine.Resources.RegisterTemplate(").Append(SymbolDisplay.FormatLiteral(path, quote: true))
                        .Append(", ").Append(builder.Method).AppendLine(");");
                }
            }
            var fullName = first.Namespace.Length == 0 ? first.Type : first.Namespace + "." + first.Type;
            output.AddSource(fullName + ".Templates.g.cs", Part(first, part.ToString()));
            catalogue.Append("        global::").Append(fullName).AppendLine(".RegisterTemplates();");
        }
        output.AddSource("TemplateCatalogue.g.cs", Catalogue(rootNamespace, catalogue.ToString()));
    }

    private static string Part(Builder type, string registrations)
    {
        var text = new StringBuilder("// <auto-generated/>\n#nullable enable\n");
        if (type.Namespace.Length > 0)
            text.Append("namespace ").Append(type.Namespace).Append(";\n");
        text.Append('\n').Append(type.IsStatic ? "static " : "").Append("partial class ").Append(type.Type).Append("\n{\n")
            .Append("    internal static void RegisterTemplates()\n    {\n").Append(registrations).Append("    }\n}\n");
        return text.ToString();
    }

    private static string Catalogue(string rootNamespace, string calls) =>
        "// <auto-generated/>\n#nullable enable\nnamespace " + rootNamespace + ";\n\n"
        + "/// <summary>Every template builder of this project, registered with the running host's assets.</summary>\n"
        + "public static class TemplateCatalogue\n{\n    public static void Register()\n    {\n" + calls + "    }\n}\n";

    /// <summary>One marked method and what the build needs to know of it.</summary>
    private sealed class Builder(string @namespace, string type, bool isStatic, string method, ImmutableArray<string?> paths, bool isBuilder, bool isPartial, Location location)
    {
        public string Namespace { get; } = @namespace;

        public string Type { get; } = type;

        public bool IsStatic { get; } = isStatic;

        public string Method { get; } = method;

        public ImmutableArray<string?> Paths { get; } = paths;

        public bool IsBuilder { get; } = isBuilder;

        public bool IsPartial { get; } = isPartial;

        public Location Location { get; } = location;
    }
}
