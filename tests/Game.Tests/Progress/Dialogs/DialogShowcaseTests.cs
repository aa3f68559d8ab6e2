/*
 * Loads the dialog showcase scenes by name and checks that the expected panel is on the canvas.
 * The constructor registers the scenes, which must happen before LoadScene is called. A fixed
 * variant is loaded by the prefix plus its name, while the plain showcase name loads a scene that
 * moves through the variants as time passes.
 */
namespace BubbleForest.Tests.Progress.Dialogs;

using BubbleForest.Engine.Scene;
using BubbleForest.Scenes;
using BubbleForest.Tests.Progress;

public sealed class DialogShowcaseTests : ProgressTest
{
    public DialogShowcaseTests() => DialogShowcase.Register();

    /// <summary>
    /// Pairs a variant's name with the path, below Canvas, of a widget it must show. For
    /// "shop-video" the test looks for Canvas/BoostShop/Fit/Panel/leftitem_video.
    /// </summary>
    public static TheoryData<string, string> Shown => new()
    {
        { "shop-buy", "BoostShop/Fit/Panel/leftitem" },
        { "shop-video", "BoostShop/Fit/Panel/leftitem_video" },
        { "shop-lives-free", "BoostShop/Fit/Panel/onlyoneitem/FreeLifeTurnTableBtn" },
        { "shop-lives-pay", "BoostShop/Fit/Panel/onlyoneitem/PayLifeTurnTableBtn" },
        { "shop-lives-video", "BoostShop/Fit/Panel/onlyoneitem/RewardVideoBtn" },
        { "buydone", "BuyDone/Fit/Panel/DoubleAdObject" },
        { "buydone-plain", "BuyDone/Fit/Panel/noAdObject" },
        { "buydone-reward", "BuyDone/Fit/Panel/rewardAdObject" },
        { "start-record", "MenuPlay/Fit/Panel/Image/Record" },
        { "start-video", "MenuPlay/Fit/Panel/Image/RewardVideo" },
        { "complete", "MenuComplete/Fit/Panel/Image/Record" },
        { "continue", "MenuPreGameOver/Fit/Panel/Image/FreeBtn" },
        { "gameover", "MenuGameOver/Fit/Panel/Image/OnlyRetry" },
        { "gameover-skip", "MenuGameOver/Fit/Panel/Image/RetryWithSkipLevel" },
    };

    [Theory]
    [MemberData(nameof(Shown))]
    public void Each_variant_scene_shows_its_own_panel(string variant, string path)
    {
        SceneManager.LoadScene(DialogShowcase.Prefix + variant);
        Host.RunFrames(2);

        Assert.NotNull(GameObject.Find("Canvas/" + path));
        // The counter bar belongs in each variant too, and its coin text is the object named Gems.
        Assert.NotNull(GameObject.Find("Canvas/CounterBar/CoinsGroup/Gems"));
    }

    [Fact]
    public void The_cycling_scene_moves_on_to_the_next_variant()
    {
        SceneManager.LoadScene(DialogShowcase.Name);
        Host.RunFrames(2);
        Assert.NotNull(GameObject.Find("Canvas/BoostShop/Fit/Panel/leftitem"));

        // Two frames have already passed, so a further SecondsEach carries the scene beyond its
        // first switch.
        Host.RunSeconds(ShowcaseCycle.SecondsEach);

        Assert.NotNull(GameObject.Find("Canvas/BoostShop/Fit/Panel/leftitem_video"));
    }
}
