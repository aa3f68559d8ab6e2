namespace BubbleForest.Headless;

using System.Globalization;
using BubbleForest.Ads.Desktop;

// Options of a run of the whole game from its first scene: `headless --app`, and the window's own.
public sealed record AppOptions
{
    public const string Flag = "--app";

    public string? Script { get; init; }

    public DateTimeOffset? Now { get; init; }

    // `--now` was given without an offset of its own: a clock time in the game's zone.
    public bool NowWithoutZone { get; init; }

    public string? Language { get; init; }

    public double? UtcOffsetHours { get; init; }

    public int Seed { get; init; } = 1;

    public string? DataDir { get; init; }

    public Uri? ConfigUrl { get; init; }

    public Uri? ContentUrl { get; init; }
    // The ad host's settings; unset, the window has ads on and a headless run has them off.
    public HostAdSettings? Ads { get; init; }

    public static (AppOptions? Options, string? Error) Parse(IReadOnlyList<string> args)
    {
        var options = new AppOptions();
        for (int i = 0; i < args.Count; i++)
        {
            string? Next() => i + 1 < args.Count ? args[++i] : null;
            var (parsed, error) = args[i] switch
            {
                "--script" => Next() is { } script ? (options with { Script = script }, null) : (options, "--script needs a file, or - for stdin"),
                "--seed" => int.TryParse(Next(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int seed)
                    ? (options with { Seed = seed }, null) : (options, "--seed needs a whole number"),
                "--data-dir" => Next() is { } dir ? (options with { DataDir = dir }, null) : (options, "--data-dir needs a folder"),
                _ => ParseShared(args[i], Next, options),
            };
            if (error is not null)
            {
                return (null, error);
            }
            options = parsed;
        }
        return (options, null);
    }

    // The options the window takes too: the time, the language and the time zone the game sees, and its servers.
    public static (AppOptions Options, string? Error) ParseShared(string arg, Func<string?> next, AppOptions options) => arg switch
    {
        "--now" => next() is { } text && DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeLocal, out var now)
            ? (options with { Now = now, NowWithoutZone = WithoutZone(text) }, null) : (options, "--now needs a date and time such as 2026-03-01T09:00:00"),
        "--lang" => next() is { Length: >= 2 } lang ? (options with { Language = lang }, null) : (options, "--lang needs a language code such as en"),
        "--utc-offset" => double.TryParse(next(), NumberStyles.Float, CultureInfo.InvariantCulture, out double hours) && Math.Abs(hours) <= 14
            ? (options with { UtcOffsetHours = hours }, null) : (options, "--utc-offset needs hours between -14 and 14"),
        "--config-url" => ServerUrl(next()) is { } config
            ? (options with { ConfigUrl = config }, null) : (options, "--config-url needs an http or https address"),
        "--content-url" => ServerUrl(next()) is { } content
            ? (options with { ContentUrl = content }, null) : (options, "--content-url needs an http or https address"),
        "--ads" => HostAdSettings.Parse(next(), new HostAdSettings { Seed = options.Seed }) is { } ads
            ? (options with { Ads = ads }, null) : (options, HostAdSettings.Usage),
        _ => (options, $"unknown option '{arg}'"),
    };

    // When the run starts: a `--now` without an offset is a clock time in the zone `--utc-offset` names, if it names
    // one, else in the system's.
    public DateTimeOffset? StartTime => Now is { } now && NowWithoutZone && UtcOffsetHours is { } hours
        ? new DateTimeOffset(now.DateTime, TimeSpan.FromMinutes(Math.Round(hours * 60)))
        : Now;

    private static bool WithoutZone(string text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var plain) && plain.Kind == DateTimeKind.Unspecified;

    // A base address: the paths below it are added to it, so it ends in "/".
    private static Uri? ServerUrl(string? text) =>
        Uri.TryCreate(text?.EndsWith('/') == false ? text + "/" : text, UriKind.Absolute, out var url) && url.Scheme is "http" or "https" ? url : null;
}
