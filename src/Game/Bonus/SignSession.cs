namespace BubbleForest.Bonus;

using BubbleForest.Engine.Hosting;

/// <summary>
/// Whether the daily bonus was signed in this run of the game: it is signed once a run, even when the run
/// lasts into the next day. One per runtime.
/// </summary>
public sealed class SignSession
{
    public static SignSession Current => Runtime.Current.Services.GetOrAdd(static () => new SignSession());

    public bool Signed { get; set; }
}
