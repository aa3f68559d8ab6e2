namespace BubbleForest.Common;

using BubbleForest.Engine.Hosting;

/// <summary>
/// Where the game's services reach and how long they wait: the configuration server, the level server, the
/// data folder and the folder downloaded levels live in. No server is set unless the command line names one. One per engine runtime,
/// like the economy; tests set short time-outs.
/// </summary>
public sealed record ServiceSettings
{
    public static ServiceSettings Current => Runtime.Current.Services.GetOrAdd(static () => new ServiceSettings());

    /// <summary>Base address of the configuration server, or null to skip the fetch.</summary>
    public Uri? ConfigServer { get; init; }

    /// <summary>Base address of the level server (ending in "/"), or null to play only the levels at hand.</summary>
    public Uri? ContentServer { get; init; }

    /// <summary>The player's data folder, or null when nothing can be saved.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The folder the level content is mirrored into, or null when nothing can be saved.</summary>
    public string? VaultFolder { get; init; }

    public TimeSpan ConfigTimeout { get; init; } = TimeSpan.FromSeconds(10);

    // Forty polls of a twentieth of a second.
    public TimeSpan ManifestTimeout { get; init; } = TimeSpan.FromSeconds(2);

    public TimeSpan FileTimeout { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>How long the whole level update may take, every request in it included.</summary>
    public TimeSpan UpdateDeadline { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>How much room the level folder may take on the disk once the server's files are in.</summary>
    public long VaultBudgetBytes { get; init; } = 64L * 1024 * 1024;

    /// <summary>
    /// Headless runs wait for each reply inside the frame that asked, so a script sees the same frames however
    /// fast the server answers; the window polls once a frame.
    /// </summary>
    public bool WaitsForReplies { get; init; }
}
