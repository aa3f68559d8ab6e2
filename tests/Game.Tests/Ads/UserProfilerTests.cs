/*
 * Writes small Config.xml files into a temporary folder and checks what GameConfigureReader and
 * UserProfiler make of them together with the saved game data. UserProfiler.Start reads the config
 * and the failure history when called, so the tests write files, clock, locale and failure counts
 * first. After that a profiler only follows new losses through the loss event. The clock and the
 * device language are static and are put back in Cleanup.
 */
namespace BubbleForest.Tests.Ads;

using BubbleForest.Ads;
using BubbleForest.Common;
using BubbleForest.Dialogs;
using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Timing;
using BubbleForest.Progress;
using BubbleForest.Tests.Progress;

// "Config.xml" from the level folder, then the content; broken or missing gives the defaults. The failure
// history and the willing-to-pay countries.
public sealed class UserProfilerTests : ProgressTest
{
    /// <summary>
    /// Both values differ from the defaults: 3 losses instead of 7, and a flag string with just its
    /// last place set.
    /// </summary>
    private const string Good = "<GameConfigure><SkipLevelFailedCount>3</SkipLevelFailedCount><WillingPayCountry>0000000001</WillingPayCountry></GameConfigure>";

    private readonly string folder = Directory.CreateTempSubdirectory("bubbleforest-config-").FullName;
    private readonly List<string> reports = new();

    protected override void Cleanup()
    {
        // Runs after each test; a locale or fixed clock left behind would reach later tests, since
        // both are static.
        Directory.Delete(folder, recursive: true);
        DeviceLocale.Reset();
        WallClock.Provider = null!;
    }

    /// <summary>
    /// The broken rows are a count that is no number, XML cut short, a wrong root element, and a
    /// DTD entity, which is refused although it would expand to 3. A missing file (null) also gives
    /// 7 but reports nothing, because having no file is normal.
    /// </summary>
    [Theory]
    [InlineData(Good, 3, null)]
    [InlineData("<GameConfigure><SkipLevelFailedCount>many</SkipLevelFailedCount></GameConfigure>", 7, "broken")]
    [InlineData("<GameConfigure><SkipLevelFailedCount>3", 7, "broken")]
    [InlineData("<Other><SkipLevelFailedCount>3</SkipLevelFailedCount></Other>", 7, "broken")]
    [InlineData("<!DOCTYPE GameConfigure [<!ENTITY n \"3\">]><GameConfigure><SkipLevelFailedCount>&n;</SkipLevelFailedCount></GameConfigure>", 7, "broken")]
    [InlineData(null, 7, null)]
    public void The_data_folder_s_file_sets_the_profile_and_a_broken_one_gives_the_defaults_with_a_line(string? file, int skipAfter, string? report)
    {
        if (file is not null)
        {
            File.WriteAllText(Path.Combine(folder, GameConfigureReader.FileName), file);
        }
        var config = GameConfigureReader.Load(folder, reports.Add);

        Assert.Equal(skipAfter, config.SkipLevelFailedCount);
        // None of the files names this setting, so it must keep its default even when the rest of
        // the file is good.
        Assert.Equal(new GameConfigure().NoPayLimitFailedTotal, config.NoPayLimitFailedTotal);
        Assert.Equal(report is null ? 0 : 1, reports.Count);
        // With no reports this checks nothing, so the null in report is not used.
        Assert.All(reports, line => Assert.Contains(report!, line));
    }

    [Fact]
    public void Without_a_data_folder_copy_the_content_s_file_is_read()
    {
        var content = Directory.CreateDirectory(Path.Combine(folder, "content", "Config")).FullName;
        File.WriteAllText(Path.Combine(content, "Config.xml"), Good);
        Host.Runtime.ContentRoot = Path.Combine(folder, "content");

        // The "data" folder is never created, so the reader finds no file there and turns to
        // Config/Config.xml under the content root.
        Assert.Equal(3, GameConfigureReader.Load(Path.Combine(folder, "data"), reports.Add).SkipLevelFailedCount);
        Assert.Empty(reports);
    }

    [Fact]
    public void The_skip_is_offered_after_the_profile_s_count_of_losses()
    {
        File.WriteAllText(Path.Combine(folder, GameConfigureReader.FileName), Good);
        UserProfiler.Start(folder);
        // The limit is inclusive: with a count of 3, two losses are too few and the third brings
        // the offer.
        Assert.False(LevelSkip.IsOffered(2));
        Assert.True(LevelSkip.IsOffered(3));
    }

    /// <summary>
    /// The last flag belongs to the list's last country. In the long strings the first flag reaches
    /// neither us nor ca, while moving the 1 one place to the right makes us willing. A lone "1"
    /// therefore speaks for the end of the list, where sa is not. Case does not matter: ie and IE
    /// give the same answer.
    /// </summary>
    [Theory]
    [InlineData("ie", "1111111110000000000000", true)]
    [InlineData("jp", "1111111110000000000000", false)]
    [InlineData("IE", "1111111110000000000000", true)]
    [InlineData("zz", "1111111110000000000000", false)]
    [InlineData("us", "10000000000000000000000", false)]
    [InlineData("ca", "10000000000000000000000", false)]
    [InlineData("us", "01000000000000000000000", true)]
    [InlineData("sa", "1", false)]
    public void Willing_to_pay_countries_follow_their_flags_right_aligned_against_the_list(string country, string flags, bool willing)
    {
        File.WriteAllText(Path.Combine(folder, GameConfigureReader.FileName), $"<GameConfigure><WillingPayCountry>{flags}</WillingPayCountry></GameConfigure>");
        Assert.Equal(willing, UserProfiler.Start(folder).IsWillingToPayCountry(country));
    }

    [Fact]
    public void The_failures_before_the_played_level_are_totalled_and_a_new_loss_raises_the_worst()
    {
        Assert.Equal((0, 0), Totals(UserProfiler.Start(folder)));

        Data.SetPlayedLevel(4);
        foreach (var (level, failed) in new[] { (1, 2), (2, 5), (3, 1), (4, 9) })
        {
            Data.SetLevelFailedCount(level, failed);
        }
        var profiler = UserProfiler.Start(folder);
        // Only levels below the played level 4 count: 2 + 5 + 1 = 8 in all, 5 at worst. Level 4's
        // own 9 failures are left out.
        Assert.Equal((8, 5), Totals(profiler));
        Data.SetLevelFailedCount(6, 12);
        // The loss comes after Start, so the new worst arrives through the event; 12 is above the
        // 5 found at the start.
        Assert.Equal(12, profiler.MaxFailedCount);
    }

    // The loss event belongs to one game: a profiler of an earlier game hears nothing of a later one.
    [Fact]
    public void A_profiler_hears_only_the_losses_of_its_own_game()
    {
        var earlier = UserProfiler.Start(folder);
        _ = new HeadlessHost();
        var later = UserProfiler.Start(folder);
        // Instance is looked up after the second host was made, so this loss belongs to the later
        // game.
        GameDataManager.Instance.SetLevelFailedCount(3, 9);

        Assert.Equal((0, 9), (earlier.MaxFailedCount, later.MaxFailedCount));
    }

    // Each limit alone makes a player one not willing to pay; at the limits a player still counts as willing. The
    // profile here allows 20 failures in all and 15 on one level.
    [Theory]
    [InlineData("en-IE", 30, 100, 10, 10, false)]
    [InlineData("ja-JP", 0, 3, 0, 0, true)]
    [InlineData("en", 0, 3, 0, 0, true)]
    [InlineData("en-US", 31, 3, 0, 0, true)]
    [InlineData("en-US", 0, 101, 0, 0, true)]
    [InlineData("en-US", 0, 50, 10, 11, true)]
    [InlineData("en-US", 0, 50, 16, 0, true)]
    public void Not_willing_to_pay_by_country_days_since_install_level_played_and_failures(string locale, int days, int played, int failed1, int failed2, bool notWilling)
    {
        // The first row sits on each limit and still counts as willing: 30 days, level 100, 10 +
        // 10 = 20 failures. The others break one rule each: a country outside the willing ones, a
        // locale with no country, 31 days, level 101, 10 + 11 = 21 failures in all, and 16 on one
        // level with a total still under 20.
        File.WriteAllText(Path.Combine(folder, GameConfigureReader.FileName), "<GameConfigure><NoPayLimitFailedTotal>20</NoPayLimitFailedTotal></GameConfigure>");
        var now = new DateTime(2026, 12, 18, 12, 0, 0, DateTimeKind.Utc);
        WallClock.Provider = () => now;
        DeviceLocale.Language = locale;
        // The extra 23 hours show that only whole days count: 30 days and 23 hours is still 30.
        Data.SetFirstIn(new DateTimeOffset(now.AddDays(-days).AddHours(-23)).ToUnixTimeMilliseconds());
        Data.SetPlayedLevel(played);
        Data.SetLevelFailedCount(1, failed1);
        // The lowest played level in the rows is 3, so levels 1 and 2 both lie before it and enter
        // the totals.
        Data.SetLevelFailedCount(2, failed2);

        Assert.Equal(notWilling, UserProfiler.Start(folder).IsNoWillingToPay());
    }

    private static (int Total, int Max) Totals(UserProfiler profiler) => (profiler.TotalFailedCount, profiler.MaxFailedCount);
}
