/*
 * Checks which analytics events a level start sends, through the hooks that record event names and
 * parameters. FirstStart reports the losses stored for the level before: levels 1 to 250 go by
 * their own number, others by a bucket of nine levels counted from 250. Level 1 and the first
 * bucket therefore share the name "[Level]1", and the parameter name, with or without a level
 * number, tells them apart.
 */
namespace BubbleForest.Tests.Dialogs;

using BubbleForest.Dialogs;
using BubbleForest.Tests.Progress;

public sealed class LevelStartReportTests : ProgressTest
{
    [Theory]
    // Level 1 reports "level 0" in the bucket below 250: (0 - 250) / 9 truncates to -27, plus one for the remainder.
    [InlineData(1, 0, 3, "[Level]-26", "failed_cnt_0")]
    [InlineData(2, 1, 5, "[Level]1", "failed_cnt")]
    [InlineData(251, 250, 2, "[Level]250", "failed_cnt")]
    [InlineData(252, 251, 4, "[Level]1", "failed_cnt_251")]
    // 259 - 250 is nine, a whole bucket.
    [InlineData(260, 259, 1, "[Level]1", "failed_cnt_259")]
    [InlineData(261, 260, 6, "[Level]2", "failed_cnt_260")]
    public void The_first_start_of_a_level_reports_the_losses_of_the_one_before_once(int level, int previous, int failed, string name, string parameter)
    {
        Data.SetLevelFailedCount(previous, failed);

        LevelStartReport.FirstStart(level);
        // The second call must send nothing, or the single-event check below fails.
        LevelStartReport.FirstStart(level);

        Assert.Equal([name], Hooks.Events);
        Assert.Equal(new Dictionary<string, string> { [parameter] = failed.ToString() }, Hooks.EventParameters[0]);
        // The mark is stored under the level being started, not under the one whose losses were
        // sent.
        Assert.Equal(1, Store.SavedInt("FlurryLevelFailed" + level));
    }

    [Theory]
    [InlineData(250, new[] { "[Game]Played", "[Level]250", "[Level]" })]
    // Past 250 only the event with the level as a parameter names it.
    [InlineData(251, new[] { "[Game]Played", "[Level]" })]
    public void A_start_reports_it_was_played_with_the_level_by_name_up_to_250(int level, string[] events)
    {
        LevelStartReport.Played(level);

        Assert.Equal(events, Hooks.Events);
        // The level parameter is checked on the last event, which both rows end with.
        Assert.Equal(new Dictionary<string, string> { ["level"] = level.ToString() }, Hooks.EventParameters[^1]);
    }
}
