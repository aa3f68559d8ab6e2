/*
 * Checks how VersionCheck turns a version text into a number, and that Run stores the running
 * version when the numbers differ.
 */
namespace BubbleForest.Tests.Progress;

using BubbleForest.Progress;

public sealed class VersionCheckTests : ProgressTest
{
    /// <summary>
    /// The results match dropping the dots, reading the digits as one number and multiplying by
    /// ten: "1.0.10" becomes 1010, then 10100.
    /// </summary>
    [Theory]
    [InlineData("1.2.3", 1230)]
    [InlineData("", 0)]
    [InlineData("1.0.10", 10100)]
    [InlineData("1.0.1", 1010)]
    [InlineData("2", 20)]
    public void Version_codes(string version, long code) => Assert.Equal(code, VersionCheck.Code(version));

    [Fact]
    public void A_very_long_version_text_gives_a_code_without_failing() => VersionCheck.Code(new string('9', 80));

    /// <summary>
    /// Codes are compared, not texts: "12.3" and "1.2.3" both give 1230, so they count as the same
    /// version, nothing is saved and the stored text stays.
    /// </summary>
    [Theory]
    [InlineData("1.0.10", "1.0.1", false)]
    [InlineData("1.2.3", "1.2.3", true)]
    [InlineData("12.3", "1.2.3", true)]
    [InlineData("", "1.0", false)]
    public void A_different_code_stores_the_running_version(string stored, string running, bool same)
    {
        Store.SetString("version", stored);

        Assert.Equal(same, VersionCheck.Run(running));
        Assert.Equal(same ? null : running, Store.SavedString("version"));
        Assert.Equal(same ? stored : running, Data.GetVersion());
    }
}
