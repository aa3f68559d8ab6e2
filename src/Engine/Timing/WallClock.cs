namespace BubbleForest.Engine.Timing;

using BubbleForest.Engine.Context;

/// <summary>
/// The date and time of day, for what the game keeps across sessions (exit time, daily bonus, ad pacing).
/// Each game has its own (tests replace <see cref="Provider"/> to set the date; without a game it is the system's);
/// the game clock is for everything inside a frame.
/// </summary>
public static class WallClock
{

    /// <summary>
    /// Where the time comes from. A provider may answer in UTC or local time (an unspecified kind counts as
    /// local); <see cref="Now"/> and <see cref="UtcNow"/> convert. Setting null restores the system clock.
    /// </summary>
    public static Func<DateTime> Provider
    {
        get => AmbientRuntime.HasCurrent ? Setting.Provider : SystemUtcNow;
        set => Setting.Provider = value ?? SystemUtcNow;
    }

    /// <summary>
    /// The local zone's offset from UTC when one was set (the game was told its time zone); null: the system's zone.
    /// </summary>
    public static TimeSpan? UtcOffset
    {
        get => AmbientRuntime.HasCurrent ? Setting.UtcOffset : null;
        set => Setting.UtcOffset = value;
    }

    /// <summary>Local date and time: in the set zone (of unspecified kind, as the system's zone is not it), else the system's.</summary>
    public static DateTime Now => UtcOffset is { } offset
        ? DateTime.SpecifyKind(UtcNow + offset, DateTimeKind.Unspecified)
        : AsLocal(Provider());

    public static DateTime UtcNow => AsLocal(Provider()).ToUniversalTime();

    /// <summary>Milliseconds since 1970-01-01 UTC.</summary>
    public static long UnixMillis => new DateTimeOffset(UtcNow).ToUnixTimeMilliseconds();

    // DateTime.ToLocalTime would read an unspecified kind as UTC; here it means local.
    private static DateTime AsLocal(DateTime t) => t.Kind switch
    {
        DateTimeKind.Utc => t.ToLocalTime(),
        DateTimeKind.Unspecified => DateTime.SpecifyKind(t, DateTimeKind.Local),
        _ => t,
    };

    /// <summary>Back to the system clock.</summary>
    public static void Reset() => Provider = SystemUtcNow;

    private static WallClockSetting Setting => AmbientRuntime.Get<ITimingRuntime>().Services.GetOrAdd(static () => new WallClockSetting(SystemUtcNow));

    // The one place that may read the system clock: everything else asks this class, so tests can set the date.
#pragma warning disable RS0030
    private static DateTime SystemUtcNow() => DateTime.UtcNow;
#pragma warning restore RS0030
}
