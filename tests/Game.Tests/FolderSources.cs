using System.Text.RegularExpressions;

namespace Game.Tests;

/// <summary>
/// The namespaces each of the game's source files names in its <c>using</c> directives and in qualified names,
/// with the folder (the first under <c>src/Game</c>) that declares each namespace. It sees what the compiled
/// game cannot: a constant taken from another folder, or a directive left behind.
/// </summary>
internal static partial class FolderSources
{
    /// <summary>Each file (under <c>src/Game</c>), its folder, a namespace it names and that namespace's folder.</summary>
    public static List<(string File, string From, string Named, string To)> Of(string sourceRoot)
    {
        var files = Directory.EnumerateFiles(sourceRoot, "*.cs", SearchOption.AllDirectories)
            .Select(path => (File: Path.GetRelativePath(sourceRoot, path).Replace('\\', '/'), Text: Code(File.ReadAllText(path))))
            .Where(f => f.File.Contains('/') && !f.File.StartsWith("bin/", StringComparison.Ordinal) && !f.File.StartsWith("obj/", StringComparison.Ordinal))
            .ToList();

        // A namespace declared in more than one folder names none of them.
        var homes = files
            .SelectMany(f => Declared().Matches(f.Text).Select(m => (Space: m.Groups[1].Value, Folder: Folder(f.File))))
            .Distinct()
            .GroupBy(d => d.Space)
            .Where(g => g.Count() == 1)
            .ToDictionary(g => g.Key, g => g.Single().Folder);

        var named = new List<(string, string, string, string)>();
        foreach (var (file, text) in files)
        {
            var from = Folder(file);
            // A directive names a namespace, or through an alias a type of one.
            var spaces = Using().Matches(text).Select(m => m.Groups[1].Value).SelectMany(n => new[] { n, n[..Math.Max(0, n.LastIndexOf('.'))] }).ToHashSet();
            // A qualified name in the code names the longest namespace it starts with.
            foreach (Match name in Qualified().Matches(Using().Replace(text, "")))
            {
                var parts = name.Value.Split('.');
                for (var n = parts.Length - 1; n > 1; n--)
                {
                    var space = string.Join('.', parts[..n]);
                    if (homes.ContainsKey(space))
                    {
                        spaces.Add(space);
                        break;
                    }
                }
            }
            foreach (var space in spaces)
            {
                if (homes.TryGetValue(space, out var to) && to != from)
                    named.Add((file, from, space, to));
            }
        }
        return named;
    }

    private static string Folder(string file) => file[..file.IndexOf('/')];

    // The text without comments and string literals, which name nothing.
    private static string Code(string text) => Noise().Replace(text, m => m.Value.StartsWith('/') ? "" : "\"\"");

    [GeneratedRegex(@"^namespace ([\w.]+)", RegexOptions.Multiline)]
    private static partial Regex Declared();

    [GeneratedRegex(@"^using (?:\w+ = )?([\w.]+);", RegexOptions.Multiline)]
    private static partial Regex Using();

    [GeneratedRegex(@"(?<![\w.])Game(?:\.\w+)+")]
    private static partial Regex Qualified();

    [GeneratedRegex(@"@?""(?:\\.|[^""\\\n])*""|//[^\n]*|/\*.*?\*/", RegexOptions.Singleline)]
    private static partial Regex Noise();
}
