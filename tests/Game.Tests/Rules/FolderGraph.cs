namespace BubbleForest.Tests.Rules;

using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

/// <summary>
/// Which folder of a project uses which, read from the `using` lines: a folder uses another when one of its files
/// names a namespace that the other's files declare.
/// </summary>
public sealed class FolderGraph
{
    // For each folder, the folders it uses and the first file that does.
    private readonly SortedDictionary<string, SortedDictionary<string, string>> uses = new(StringComparer.Ordinal);

    public FolderGraph(IReadOnlyCollection<SourceFile> files)
    {
        var owners = new Dictionary<string, HashSet<string>>(StringComparer.Ordinal);
        foreach (var file in files)
        {
            uses.TryAdd(file.Folder, new(StringComparer.Ordinal));
            foreach (var name in Declared(file.Syntax))
            {
                if (!owners.TryGetValue(name, out var folders))
                {
                    owners[name] = folders = new(StringComparer.Ordinal);
                }
                folders.Add(file.Folder);
            }
        }
        foreach (var file in files)
        {
            foreach (var used in file.Syntax.DescendantNodes().OfType<UsingDirectiveSyntax>())
            {
                foreach (var folder in OwnersOf(owners, used))
                {
                    if (folder != file.Folder)
                    {
                        uses[file.Folder].TryAdd(folder, file.Path);
                    }
                }
            }
        }
    }

    /// <summary>A cycle as "A -> B -> A", each step with the file that makes it, or null when there is none.</summary>
    public string? FindCycle()
    {
        var done = new HashSet<string>(StringComparer.Ordinal);
        var path = new List<string>();
        foreach (var folder in uses.Keys)
        {
            if (Walk(folder, path, done) is { } cycle)
            {
                return cycle;
            }
        }
        return null;
    }

    private string? Walk(string folder, List<string> path, HashSet<string> done)
    {
        int at = path.IndexOf(folder);
        if (at >= 0)
        {
            var loop = path[at..];
            loop.Add(folder);
            return string.Join(" -> ", loop.Zip(loop.Skip(1), (a, b) => $"{a} ({uses[a][b]})")) + " -> " + folder;
        }
        if (!done.Add(folder))
        {
            return null;
        }
        path.Add(folder);
        foreach (var next in uses[folder].Keys)
        {
            if (Walk(next, path, done) is { } cycle)
            {
                return cycle;
            }
        }
        path.RemoveAt(path.Count - 1);
        return null;
    }

    private static IEnumerable<string> Declared(CompilationUnitSyntax unit) =>
        unit.DescendantNodes().OfType<BaseNamespaceDeclarationSyntax>().Select(n => n.Name.ToString());

    // A plain using names a namespace; a static one or an alias names a type, found under its namespace.
    private static IEnumerable<string> OwnersOf(Dictionary<string, HashSet<string>> owners, UsingDirectiveSyntax used)
    {
        if (used.NamespaceOrType is not { } target)
        {
            return [];
        }
        var name = target.ToString();
        if (owners.TryGetValue(name, out var folders))
        {
            return folders;
        }
        bool namesType = used.StaticKeyword.IsKind(SyntaxKind.StaticKeyword) || used.Alias is not null;
        int dot = name.LastIndexOf('.');
        return namesType && dot > 0 && owners.TryGetValue(name[..dot], out var parent) ? parent : [];
    }
}
