namespace BubbleForest.Tests.Common;

using BubbleForest.Common;
using BubbleForest.Dialogs;
using BubbleForest.Engine.Hosting;
using BubbleForest.Remote;

// A language tag from the command line counts by its language: the region after it changes nothing here.
public sealed class DeviceLocaleTests
{
    // The game whose language the tests set.
    private readonly HeadlessHost host = new();

    [Theory]
    [InlineData("en", true)]
    [InlineData("en-US", true)]
    [InlineData("en_CA", true)]
    [InlineData("EN-us", true)]
    [InlineData("es-US", false)]
    public void The_rating_region_test_takes_english_of_any_region(string tag, bool regionA)
    {
        DeviceLocale.Language = tag;
        DeviceLocale.UtcOffsetHours = -8;
        Assert.Equal(regionA, RatingRequests.IsRegionA);
    }

    [Theory]
    [InlineData("pt-BR", "Atualizar para a versão mais recente?")]
    [InlineData("zh-TW", "是否更新到最新版本？")]
    [InlineData("zh-Hant-TW", "是否更新到最新版本？")]
    [InlineData("in-ID", "Update ke versi terbaru?")]
    [InlineData("nl-BE", "Update to newest version ?")]
    public void The_update_prompt_speaks_the_language_of_a_tag_with_a_region(string tag, string title)
    {
        DeviceLocale.Language = tag;
        Assert.Equal(title, UpdatePromptTexts.ForDevice().Title);
    }
}
