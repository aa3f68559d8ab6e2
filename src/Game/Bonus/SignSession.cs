namespace BubbleForest.Bonus;

using System.Runtime.CompilerServices;
using BubbleForest.Engine.Hosting;

/// <summary>
/// Whether the daily bonus was signed in this run of the game: it is signed once a run, even when the run
/// lasts into the next day. One per runtime.
/// </summary>
public sealed class SignSession
{
    private static readonly ConditionalWeakTable<Runtime, SignSession> ByRuntime = new();

    public static SignSession Current => ByRuntime.GetValue(Runtime.Current, _ => new SignSession());

    public bool Signed { get; set; }
}
