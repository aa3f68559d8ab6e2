/*
 * Feeds WallClock known moments through Provider and compares its local, UTC and Unix readings
 * with them. UtcOffset, when set, replaces the system's zone for Now only; setting either property
 * back to null returns to the system's own.
 */
namespace BubbleForest.Engine.Tests.Timing;

using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Timing;

// Each test's game has a wall clock of its own.
public sealed class WallClockTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so a new host is constructed
    /// before each one.
    /// </summary>
    private readonly HeadlessHost host = new();

    public static TheoryData<DateTimeKind> Kinds => new() { DateTimeKind.Utc, DateTimeKind.Local, DateTimeKind.Unspecified };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_set_date_reads_back_as_the_same_moment_in_local_and_utc(DateTimeKind kind)
    {
        var set = new DateTime(2026, 12, 18, 13, 5, 7, kind);
        WallClock.Provider = () => set;

        var utc = WallClock.UtcNow;
        var local = WallClock.Now;

        Assert.Equal(DateTimeKind.Utc, utc.Kind);
        Assert.Equal(DateTimeKind.Local, local.Kind);
        Assert.Equal(utc, local.ToUniversalTime());
        // ToUniversalTime takes an Unspecified date for local time, so only the Utc row is
        // compared without conversion.
        Assert.Equal(kind == DateTimeKind.Utc ? set : set.ToUniversalTime(), utc);
    }

    // A zone the game was told: local time is the same moment in that zone, whatever the system's; UTC stays.
    [Theory]
    [InlineData(5.0, 2026, 12, 19, 4, 5)]
    [InlineData(-9.5, 2026, 12, 18, 13, 35)]
    public void A_set_offset_gives_the_local_time_of_that_zone(double hours, int year, int month, int day, int hour, int minute)
    {
        WallClock.Provider = () => new DateTime(2026, 12, 18, 23, 5, 0, DateTimeKind.Utc);
        WallClock.UtcOffset = TimeSpan.FromHours(hours);

        // DateTime equality ignores Kind, so this compares the clock reading alone: 23:05 plus 5
        // hours is 04:05 the next day, and less 9.5 hours is 13:35 the same day.
        Assert.Equal(new DateTime(year, month, day, hour, minute, 0), WallClock.Now);
        Assert.Equal(new DateTime(2026, 12, 18, 23, 5, 0, DateTimeKind.Utc), WallClock.UtcNow);
        WallClock.UtcOffset = null;
        Assert.Equal(DateTimeKind.Local, WallClock.Now.Kind);
    }

    [Fact]
    public void UnixMillis_counts_from_1970_utc()
    {
        WallClock.Provider = () => new DateTime(1970, 1, 2, 0, 0, 0, 500, DateTimeKind.Utc);

        // One day is 86,400,000 milliseconds, and the provider's 500 come on top.
        Assert.Equal(86_400_500L, WallClock.UnixMillis);
    }

    [Fact]
    public void Reset_and_null_go_back_to_the_system_clock()
    {
        WallClock.Provider = () => new DateTime(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        WallClock.Reset();
        Assert.True(WallClock.UtcNow.Year >= 2025);

        WallClock.Provider = () => new DateTime(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        WallClock.Provider = null!;
        Assert.True(WallClock.UtcNow.Year >= 2025);
    }
}
