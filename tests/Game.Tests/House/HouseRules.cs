using System.Text.RegularExpressions;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Game.Tests.House;

/// <summary>
/// Reads C# sources as syntax and finds where they break the rules of docs/house.md that a reader could miss:
/// a test that calls a click handler instead of pressing the widget, a scene change given a bare true or
/// false, and a behaviour that adds or removes a bus listener by hand instead of binding it.
/// </summary>
internal static partial class HouseRules
{
    public const string HandlerCalled = "a test calls a click handler; press the widget with Tap";
    public const string BareFlag = "a scene change takes a bare true or false; name the flag";
    public const string HandListener = "a behaviour adds or removes a listener by hand; Bind it";

    /// <summary>The methods that change scene.</summary>
    private static readonly HashSet<string> SceneChanges = new() { "GoScene", "GoThisScene", "GotoHomeScene", "LoadScene" };

    /// <summary>The add and remove of the numeric bus and of the string dispatchers.</summary>
    private static readonly HashSet<string> BusCalls = new() { "AddEventHander", "RemoveEventHander", "AddEventListener", "RemoveEventListener" };

    [GeneratedRegex(@"^On\w*Click$")]
    private static partial Regex ClickHandler();

    /// <summary>Every breach in the sources, given by their paths from the repository's root (with '/').</summary>
    public static List<HouseBreach> Check(IEnumerable<(string Path, string Text)> sources)
    {
        var trees = sources.Select(s => (s.Path, Root: CSharpSyntaxTree.ParseText(s.Text).GetCompilationUnitRoot())).ToList();
        var behaviours = new BehaviourNames(trees.Select(t => t.Root));
        var breaches = new List<HouseBreach>();
        foreach (var (path, root) in trees)
        {
            var inTests = path.StartsWith("tests/", StringComparison.Ordinal);
            foreach (var call in root.DescendantNodes().OfType<InvocationExpressionSyntax>())
            {
                var name = CalledName(call);
                string? rule = null;
                if (inTests && IsHandlerCall(call, name))
                    rule = HandlerCalled;
                else if (SceneChanges.Contains(name) && call.ArgumentList.Arguments.Any(IsBareFlag))
                    rule = BareFlag;
                else if (BusCalls.Contains(name) && behaviours.Contains(ClassOf(call)))
                    rule = HandListener;
                if (rule is not null)
                    breaches.Add(new HouseBreach(path, LineOf(call), rule));
            }
        }
        breaches.AddRange(HandPairs(trees, behaviours));
        return breaches.OrderBy(b => b.File, StringComparer.Ordinal).ThenBy(b => b.Line).ToList();
    }

    /// <summary>Every .cs file of the tree under the root, bin and obj folders left out.</summary>
    public static IEnumerable<(string Path, string Text)> Tree(string root)
    {
        foreach (var top in new[] { "src", "tests", "bench", "tools" })
        {
            var folder = Path.Combine(root, top);
            if (!Directory.Exists(folder))
                continue;
            foreach (var file in Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories))
            {
                var path = Path.GetRelativePath(root, file).Replace(Path.DirectorySeparatorChar, '/');
                if (path.Split('/').Any(part => part is "bin" or "obj"))
                    continue;
                yield return (path, File.ReadAllText(file));
            }
        }
    }

    // OnClick.Invoke(), OnClick?.Invoke(), x.OnPlayClick(), OnPlayClick().
    private static bool IsHandlerCall(InvocationExpressionSyntax call, string name)
    {
        if (ClickHandler().IsMatch(name))
            return true;
        if (name != "Invoke")
            return false;
        var receiver = call.Expression switch
        {
            MemberAccessExpressionSyntax access => access.Expression,
            MemberBindingExpressionSyntax => (call.Parent as ConditionalAccessExpressionSyntax)?.Expression,
            _ => null,
        };
        return LastName(receiver) == "OnClick";
    }

    private static bool IsBareFlag(ArgumentSyntax argument) =>
        argument.NameColon is null && argument.Expression.Kind() is SyntaxKind.TrueLiteralExpression or SyntaxKind.FalseLiteralExpression;

    // x.AddListener(h) and x.RemoveListener(h) on the same x in one behaviour: a pair kept by hand.
    private static IEnumerable<HouseBreach> HandPairs(List<(string Path, CompilationUnitSyntax Root)> trees, BehaviourNames behaviours)
    {
        var calls = new List<(string Path, int Line, string Class, string Receiver, bool Add)>();
        foreach (var (path, root) in trees)
        {
            foreach (var call in root.DescendantNodes().OfType<InvocationExpressionSyntax>())
            {
                var name = CalledName(call);
                if (name is not ("AddListener" or "RemoveListener") || call.Expression is not MemberAccessExpressionSyntax access)
                    continue;
                var owner = ClassOf(call);
                if (behaviours.Contains(owner))
                    calls.Add((path, LineOf(call), owner!, access.Expression.ToString(), name == "AddListener"));
            }
        }
        return calls
            .GroupBy(c => (c.Class, c.Receiver))
            .Where(g => g.Any(c => c.Add) && g.Any(c => !c.Add))
            .SelectMany(g => g)
            .Select(c => new HouseBreach(c.Path, c.Line, HandListener));
    }

    private static string CalledName(InvocationExpressionSyntax call) => call.Expression switch
    {
        MemberAccessExpressionSyntax access => access.Name.Identifier.Text,
        MemberBindingExpressionSyntax binding => binding.Name.Identifier.Text,
        SimpleNameSyntax simple => simple.Identifier.Text,
        _ => "",
    };

    private static string? LastName(ExpressionSyntax? expression) => expression switch
    {
        MemberAccessExpressionSyntax access => access.Name.Identifier.Text,
        MemberBindingExpressionSyntax binding => binding.Name.Identifier.Text,
        SimpleNameSyntax simple => simple.Identifier.Text,
        _ => null,
    };

    private static string? ClassOf(SyntaxNode node) => node.Ancestors().OfType<TypeDeclarationSyntax>().FirstOrDefault()?.Identifier.Text;

    private static int LineOf(SyntaxNode node) => node.GetLocation().GetLineSpan().StartLinePosition.Line + 1;
}
