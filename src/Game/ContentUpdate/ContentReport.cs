namespace BubbleForest.ContentUpdate;

using BubbleForest.Engine.Hosting;

/// <summary>What this run's level update did, for the headless dump and the splash: one per engine runtime.</summary>
public sealed class ContentReport
{
    public static ContentReport Current => Runtime.Current.Services.GetOrAdd(static () => new ContentReport());

    // Files compared with the level server's list.
    public int Checked { get; set; }

    // Files copied from the built-in levels.
    public int Copied { get; set; }

    public int Fetched { get; set; }

    public int Refused { get; set; }

    public int Failed { get; set; }

    /// <summary>What the player is told when the update went wrong, or null.</summary>
    public string? Problem { get; set; }
}
