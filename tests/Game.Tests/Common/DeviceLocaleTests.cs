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

    // Region B is everyone outside region A but the Russian, Indonesian, Portuguese and Spanish speakers.
    [Theory]
    [InlineData("en-US", -8, false)]
    [InlineData("en-US", -5, true)]
    [InlineData("de-DE", -8, true)]
    [InlineData("ru-RU", 3, false)]
    [InlineData("in-ID", 7, false)]
    [InlineData("id", 7, false)]
    [InlineData("pt-BR", -3, false)]
    [InlineData("es-US", -8, false)]
    [InlineData("fr", 1, true)]
    public void Region_b_leaves_out_region_a_and_four_languages(string tag, double offset, bool regionB)
    {
        DeviceLocale.Language = tag;
        DeviceLocale.UtcOffsetHours = offset;
        Assert.Equal(regionB, RatingRequests.IsRegionB);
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
