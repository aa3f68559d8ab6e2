namespace BubbleForest.Tests.Rules;

using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;

/// <summary>
/// Finds the engine's kept waits (`Waits.Seconds(…)` and the others) put anywhere but straight into a yield: the
/// scheduler arms the same wait again at its next use, so one kept in a field or a variable changes under it.
/// </summary>
public static class StoredWaits
{
    /// <summary>Each misuse as "line: code".</summary>
    public static IEnumerable<string> In(CompilationUnitSyntax unit) =>
        unit.DescendantNodes().OfType<InvocationExpressionSyntax>()
            .Where(call => IsWaits(call) && !IsYielded(call))
            .Select(call => $"{call.GetLocation().GetLineSpan().StartLinePosition.Line + 1}: {call.Parent}");

    private static bool IsWaits(InvocationExpressionSyntax call) =>
        call.Expression is MemberAccessExpressionSyntax { Expression: var owner }
        && owner is IdentifierNameSyntax { Identifier.Text: "Waits" } or MemberAccessExpressionSyntax { Name.Identifier.Text: "Waits" };

    // `yield return`, a method that hands it on, or the Current of an enumerator written by hand.
    private static bool IsYielded(InvocationExpressionSyntax call) => call.Parent switch
    {
        YieldStatementSyntax or ReturnStatementSyntax or ArrowExpressionClauseSyntax => true,
        AssignmentExpressionSyntax { Left: IdentifierNameSyntax { Identifier.Text: "Current" } } assignment => assignment.Right == call,
        _ => false,
    };
}
