/*
 * Supplies the source rules with parsed C# code: Files walks a project folder under Root and Parse
 * turns a text into a syntax tree, for those files as for snippets written in tests. Files is
 * lazy, so each file is read and parsed as the caller reaches it, and again on a second
 * enumeration.
 */
namespace BubbleForest.Tests.Rules;

using BubbleForest.Levels;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

/// <summary>The C# sources of a project folder of the repository, parsed, each with the top folder it sits in.</summary>
public static class SourceTree
{
    public static string Root { get; } =
        ContentFolder.FindRoot(AppContext.BaseDirectory) ?? throw new DirectoryNotFoundException("repository root not found");

    public static IEnumerable<SourceFile> Files(string project)
    {
        var top = Path.Combine(Root, project);
        foreach (var path in Directory.EnumerateFiles(top, "*.cs", SearchOption.AllDirectories))
        {
            var relative = Path.GetRelativePath(top, path);
            var parts = relative.Split(Path.DirectorySeparatorChar);
            // Build output is skipped only at the project's top; a deeper folder named bin or obj
            // is still read.
            if (parts[0] is "bin" or "obj")
            {
                continue;
            }
            yield return new SourceFile(parts.Length > 1 ? parts[0] : "", Path.Combine(project, relative), Parse(File.ReadAllText(path)));
        }
    }

    public static CompilationUnitSyntax Parse(string text) => (CompilationUnitSyntax)CSharpSyntaxTree.ParseText(text).GetRoot();
}
