/*
 * Tests the dialogs at both ends of a level: the start dialog with its best score, video boosts
 * and Play button, and the complete dialog with its stars, score and way on to the map. Values are
 * placed in the saved data or passed to Present, a button is pressed, and the result is read from
 * the widgets and from what Hooks recorded. Hooks also decides whether a video is ready, so the
 * video paths run without any ad network.
 */
namespace BubbleForest.Tests.Dialogs;

using BubbleForest.Board;
using BubbleForest.Dialogs;
using BubbleForest.Flow;
using BubbleForest.Progress;

public sealed class LevelCompleteAndStartTests : LevelDialogTest
{
    [Theory]
    [InlineData(1, 1250, false)]
    [InlineData(3, 23750, true)]
    public void The_complete_dialog_brings_the_earned_stars_in_one_by_one_and_the_new_best_only_when_beaten(int stars, int score, bool newRecord)
    {
        Complete.Present(Level, stars, score, newRecord);
        Settle();

        // Waits long enough for three stars whatever was earned, so a star too many would show up
        // in the one-star case.
        Host.RunSeconds(3f * LevelCompleteDialog.SecondsPerStar + 3f);

        Assert.Equal(stars, Complete.Stars.Count(s => s.ActiveSelf));
        // The sounds must come in order, newstar1 up to the number earned, which shows that the
        // stars arrive one after another.
        Assert.Equal(Enumerable.Range(1, stars).Select(k => "newstar" + k), Hooks.Sounds.Where(s => s.StartsWith("newstar")));
        Assert.True(Complete.StarSparkle!.ActiveSelf);
        Assert.Equal(score.ToString(), Widgets.GetText(Complete.ScoreText));
        Assert.Equal(newRecord, Complete.NewRecord!.ActiveSelf);
        Assert.Equal("LEVEL 12", Widgets.GetText(Complete.Title));
    }

    // Without a direct network holding a video the dialog's video element hides, and comes back once the dialog has gone.
    [Fact]
    public void The_video_element_hides_without_a_direct_video_and_is_put_back_when_the_dialog_hides()
    {
        // The element is fetched while it is still active, so the same object can be checked after
        // it has been hidden and restored.
        var video = Child(Complete.GameObject, BubbleForest.Progress.Dialogs.MenuPanel.VideoElementPath);
        Complete.Present(Level, 2, 5000, false);
        Assert.False(video.ActiveSelf);

        BubbleForest.Progress.Dialogs.Panels.Hide(BubbleForest.Progress.Dialogs.PanelNames.Complete);
        Assert.True(video.ActiveSelf);
    }

    /// <summary>
    /// A win keeps the remembered level at 12, whereas closing the game over dialog clears it; the
    /// map needs it to know where to walk on from.
    /// </summary>
    [Fact]
    public void Next_reports_the_win_and_goes_to_the_map_which_keeps_its_level_to_walk_on()
    {
        MapProgress.Current.CharacterLevel = Level;
        Complete.Present(Level, 2, 4000, false);

        PressIn(Complete, "NextBtn");
        Host.RunSeconds(0.3f);

        Assert.Equal([LevelCompleteDialog.WonEvent], Hooks.Events);
        Assert.Equal(Level, MapProgress.Current.CharacterLevel);
        Assert.Equal((true, SceneNames.Map), (Flow.Transing, Flow.TargetScene));
    }

    [Fact]
    public void Play_spends_a_life_reports_the_start_and_its_first_start_then_opens_the_level()
    {
        CreateReturningHolder(lives: 3);
        // Gives the level before, 11, two failures, so the events are checked with a history on
        // the previous level and none on this one.
        Data.SetLevelFailedCount(Level - 1, 2);
        Start.GameObject.SetActive(true);

        PressIn(Start, "PlayBtn");

        Assert.Equal(2, PlayerEconomy.Current.Lives);
        // The fourth event belongs to a first start: a retry of the same level reports only the
        // first three.
        Assert.Equal(["[Game]Played", "[Level]12", "[Level]", "[Level]11"], Hooks.Events);
        Assert.Equal((true, SceneNames.Game), (Flow.Transing, Flow.TargetScene));
    }

    [Theory]
    [InlineData(18450, false, true)]
    [InlineData(0, true, false)]
    // A level never scored offers the videos only when one is ready.
    [InlineData(0, false, true)]
    public void The_start_dialog_shows_the_best_score_or_on_a_level_never_scored_the_two_videos(int best, bool videoReady, bool record)
    {
        Hooks.VideoReady = videoReady;
        Data.SaveLevelStarsCount(Level, best > 0 ? 2 : 0);
        Data.SetLevelScore(Level, best);

        Start.GameObject.SetActive(true);

        // The record and the video offer exclude each other, and the best score alone decides:
        // 18450 shows the record, 0 shows the videos.
        Assert.Equal((record, !record), (Start.Record!.ActiveSelf, Start.RewardVideo!.ActiveSelf));
        Assert.Equal(best.ToString(), Widgets.GetText(Start.RecordText));
        Assert.Equal(best > 0 ? 2 : 0, Start.Stars.Count(s => s.ActiveSelf));
        Assert.Equal("LEVEL 12", Widgets.GetText(Start.Title));
    }

    [Fact]
    public void A_watched_video_boost_is_reported_once_and_closing_the_dialog_gives_its_boosts_up()
    {
        Hooks.VideoReady = true;
        Start.GameObject.SetActive(true);

        PressIn(Start, "RewardVideo/AnimBoostVideoBtn");
        // Set by hand so that closing the dialog has a boost to give up; the press itself is
        // judged by the recorded event and request.
        PendingRewards.Current.StrongAim = true;

        // The button goes away after its use, which keeps the same boost from being asked for
        // twice.
        Assert.False(Start.AnimBoostVideoBtn!.ActiveSelf);
        Assert.Equal([LevelStartDialog.WatchedEvent], Hooks.Events);
        Assert.Equal(new Dictionary<string, string> { ["aim"] = "1" }, Hooks.EventParameters[0]);
        Assert.Equal([(LevelStartDialog.AimReward, 1)], Hooks.VideoRequests);

        CloseWithItsButton(Start);

        Assert.False(PendingRewards.Current.StrongAim);
        Assert.False(Start.GameObject.ActiveSelf);
    }

    [Fact]
    public void Video_buttons_do_nothing_while_no_video_is_ready()
    {
        Hooks.VideoReady = true;
        Start.GameObject.SetActive(true);
        // Readiness is withdrawn only after the dialog has opened with a video, and the handler is
        // then called directly. This shows that the click checks again and does not rely on the
        // button being hidden.
        Hooks.VideoReady = false;
        Host.Step();

        Start.OnVideoBtnClick(animBtn: true);

        Assert.Empty(Hooks.Events);
        Assert.Empty(Hooks.VideoRequests);
    }

    /// <summary>
    /// PendingRewards.Current is shared between tests, so both boosts are switched off here or one
    /// left on would leak into the next test's level start.
    /// </summary>
    protected override void Cleanup() => (PendingRewards.Current.StrongAim, PendingRewards.Current.ThirdSlot) = (false, false);
}
