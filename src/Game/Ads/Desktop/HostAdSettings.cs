namespace BubbleForest.Ads.Desktop;

using System.Globalization;

/// <summary>
/// How the stand-in SDK behaves: whether it is there at all, how often a load fills and how long it takes,
/// whether a configuration update is pending and when it arrives, how long a house ad runs, and the screen
/// density it reports. `--ads on|off|fill=F,delay=S` sets them from the command line.
/// </summary>
public sealed record HostAdSettings
{
    public const string Usage = "--ads needs on, off or fill=F,delay=S (F from 0 to 1, S seconds from 0 to 60)";

    public bool Enabled { get; init; } = true;

    public double FillRate { get; init; } = 1.0;

    public double LoadDelay { get; init; } = 1.5;

    public bool ConfigUpdatePending { get; init; } = true;

    public double ConfigUpdateDelay { get; init; } = 1.0;

    public double MaxInitDelay { get; init; } = 0.5;

    public float InterstitialSeconds { get; init; } = 5f;

    public float RewardedSeconds { get; init; } = 8f;

    public float Dpi { get; init; } = 220f;

    // Whether the client makes the SDK's native-ad source (the game's native areas stay clear without it).
    public bool NativeAds { get; init; } = true;

    public int Seed { get; init; } = 1;

    public static HostAdSettings Off { get; } = new() { Enabled = false };

    public static HostAdSettings? Parse(string? text, HostAdSettings basis)
    {
        switch (text)
        {
            case "on":
                return basis with { Enabled = true };
            case "off":
                return basis with { Enabled = false };
            case null or "":
                return null;
        }
        var settings = basis with { Enabled = true };
        foreach (var part in text.Split(','))
        {
            var pair = part.Split('=', 2);
            if (pair.Length != 2 || !double.TryParse(pair[1], NumberStyles.Float, CultureInfo.InvariantCulture, out double value))
            {
                return null;
            }
            switch (pair[0])
            {
                case "fill" when value is >= 0 and <= 1:
                    settings = settings with { FillRate = value };
                    break;
                case "delay" when value is >= 0 and <= 60:
                    settings = settings with { LoadDelay = value };
                    break;
                default:
                    return null;
            }
        }
        return settings;
    }
}
