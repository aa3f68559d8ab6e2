namespace BubbleForest.Tests.Rules;

using Microsoft.CodeAnalysis.CSharp.Syntax;

/// <summary>One parsed source file; <see cref="Folder"/> is empty for a file at the project's top.</summary>
public sealed record SourceFile(string Folder, string Path, CompilationUnitSyntax Syntax);
