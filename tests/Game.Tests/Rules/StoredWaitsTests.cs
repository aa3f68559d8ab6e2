/*
 * Runs the StoredWaits check over each project's sources, then over short snippets that fix what
 * it accepts. The check reads syntax alone, so the snippets need not compile or name real types.
 */
namespace BubbleForest.Tests.Rules;

// A kept wait read later has been armed again by whoever yielded one since.
public class StoredWaitsTests
{
    [Theory]
    [InlineData("src/Engine")]
    [InlineData("src/Game")]
    [InlineData("src/Game.Tools")]
    [InlineData("src/Desktop")]
    public void NoWaitIsKept(string project)
    {
        var misuses = SourceTree.Files(project).SelectMany(f => StoredWaits.In(f.Syntax).Select(m => $"{f.Path}:{m}")).ToList();

        Assert.True(misuses.Count == 0, "waits kept instead of yielded:\n" + string.Join('\n', misuses));
    }

    /// <summary>
    /// A wait passed as an argument counts as kept, since its parent is not the yield itself. A
    /// qualified Waits counts like the plain name, and assigning to Current passes.
    /// </summary>
    [Theory]
    [InlineData("var w = Waits.Seconds(1f); yield return w;", 1)]
    [InlineData("held = Waits.EndOfFrame(); yield return held;", 1)]
    [InlineData("yield return Go(Waits.FixedStep());", 1)]
    [InlineData("yield return Waits.Seconds(1f); yield return Engine.Timing.Waits.RealSeconds(2f);", 0)]
    [InlineData("Current = Waits.FixedStep(); yield return null;", 0)]
    [InlineData("yield return Other.Seconds(1f);", 0)]
    public void OnlyAYieldedWaitPasses(string body, int misuses)
    {
        // With two dollar signs only {{body}} is filled in; single braces are plain text of the
        // class.
        var unit = SourceTree.Parse($$"""
            class Sequence
            {
                private object? held;
                private static readonly object Kept = Waits.Seconds(3f);
                object? Current { get; set; }
                System.Collections.IEnumerator Run() { {{body}} }
            }
            """);

        // The class-wide field above is always one.
        Assert.Equal(misuses + 1, StoredWaits.In(unit).Count());
    }
}
