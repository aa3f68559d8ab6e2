/*
 * Chooses the dialog wording from the level's target through switch expressions that keep no
 * state, so the methods can be called in any order. In the three goal texts the fallback arm
 * speaks of the wolf, so a target without an arm of its own reads as a wolf level instead of
 * throwing.
 */
namespace BubbleForest.Progress;

// The goal and failure lines of the level dialogs.
public static class GoalTexts
{
    public static string ForMap(Target target) => target switch
    {
        Target.Top => "Clear Top for Collecting Blink Stars",
        Target.Cherry => "Rescue the Big Cherry Monster",
        Target.Animal => "Save all the baby squirrels!",
        Target.Food => "Collect all the pinecones!",
        _ => "Defeat the wolf to save the baby squirrels!",
    };

    /// <summary>
    /// Only the first two arms use the moves: Top with 30 gives "Use 30 Balls to Clear Top for
    /// Collecting 6 Blink Stars". The rest are worded as a win already achieved.
    /// </summary>
    public static string ForLevel(Target mode, int moves) => mode switch
    {
        Target.Top => "Use " + moves + " Balls to Clear Top for Collecting 6 Blink Stars",
        Target.Cherry => "Use " + moves + " Balls to Rescue the Big Cherry Monster",
        Target.Animal => "You saved all the baby squirrels!",
        Target.Food => "You collected all the pinecones!",
        _ => "You defeated the wolf!",
    };

    /// <summary>
    /// The 6 is plain text here and in ForLevel, so it has to change together with the clamp in
    /// Progress.
    /// </summary>
    public static string Failed(Target mode) => mode switch
    {
        Target.Top => "Clear top for collecting 6 blink stars",
        Target.Cherry => "Rescue the Big Cherry Monster",
        Target.Animal => "You failed to save all the baby squirrels!",
        Target.Food => "You failed to collect all the pinecones!",
        _ => "You failed to defeat the wolf!",
    };

    // Goal progress: six stars at the top, one creature in the middle, else n of the total.
    public static string Progress(Target mode, int done, int total) => mode switch
    {
        Target.Top => Math.Clamp(done, 0, 6) + "/6",
        Target.Cherry => Math.Clamp(done, 0, 1) + "/1",
        _ => done + "/" + total,
    };
}
