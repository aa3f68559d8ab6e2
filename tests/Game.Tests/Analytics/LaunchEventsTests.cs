/*
 * Checks that LaunchEvents.Send reports the stored gems and highest level as two events, in that
 * order, each carrying the running version.
 */
namespace BubbleForest.Tests.Analytics;

using BubbleForest.Analytics;
using BubbleForest.Common;
using BubbleForest.Tests.Progress;

public sealed class LaunchEventsTests : ProgressTest
{
    [Fact]
    public void Each_launch_event_carries_the_running_version()
    {
        Store.SetInt("Gems", 40);
        Store.SetInt("MaxLevel", 12);

        LaunchEvents.Send();

        // The order matters: the parameters below are found by the same index.
        Assert.Equal(["[CurrentGems]", "[CurrentLevel]"], Hooks.Events);
        Assert.Equal("40", Hooks.EventParameters[0]!["CurrentGems"]);
        Assert.Equal("12", Hooks.EventParameters[1]!["CurrentLevel"]);
        Assert.All(Hooks.EventParameters, parameters => Assert.Equal(GameVersion.Current, parameters![LaunchEvents.VersionKey]));
    }
}
