namespace BubbleForest.Ads.Client;

/// <summary>
/// The ad units, test devices and the maker's domain the client hands to the host. These are placeholders
/// for the desktop: a real build supplies its own. None is ever logged whole (<see cref="Masked"/>).
/// </summary>
public sealed record AdSettings
{
    public string MakerDomain { get; init; } = "ads.example.invalid";

    // AdMob banner units in priority order.
    public IReadOnlyList<string> BannerUnits { get; init; } =
    [
        "ca-app-pub-0000000000000000/0000000001",
        "ca-app-pub-0000000000000000/0000000002",
        "ca-app-pub-0000000000000000/0000000003",
    ];

    public string MaxInterstitialUnit { get; init; } = "00000000000000a1";

    public string MaxRewardedUnit { get; init; } = "00000000000000b1";

    public IReadOnlyList<string> TestDevices { get; init; } =
    [
        "00000000000000000000000000000001",
        "00000000000000000000000000000002",
        "00000000-0000-0000-0000-000000000003",
        "00000000-0000-0000-0000-000000000004",
    ];

    // Which host objects the client creates.
    public bool UseBanner { get; init; } = true;

    public bool UseInterstitial { get; init; } = true;

    public bool UseNative { get; init; }

    // The last four characters at most, so logs never carry an id.
    public static string Masked(string? id) =>
        string.IsNullOrEmpty(id) ? "(none)" : "…" + id[Math.Max(0, id.Length - 4)..];
}
