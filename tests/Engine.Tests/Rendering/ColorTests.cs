/*
 * Checks how Color parses hex text, multiplies channel by channel and rounds to bytes.
 */
namespace BubbleForest.Engine.Tests.Rendering;

using BubbleForest.Engine.Rendering;

public class ColorTests
{
    /// <summary>
    /// The leading # is optional and six digits mean full alpha. In "ff800040" the last pair, hex
    /// 40, gives alpha 64.
    /// </summary>
    [Theory]
    [InlineData("#ff8000", 255, 128, 0, 255)]
    [InlineData("ff800040", 255, 128, 0, 64)]
    [InlineData("#000000FF", 0, 0, 0, 255)]
    public void FromHex_reads_six_and_eight_digit_forms(string hex, int r, int g, int b, int a) =>
        Assert.Equal(((byte)r, (byte)g, (byte)b, (byte)a), Color.FromHex(hex).ToBytes());

    [Theory]
    [InlineData("#fff")]
    [InlineData("#gg0000")]
    [InlineData("")]
    public void FromHex_refuses_malformed_text(string hex) => Assert.Throws<FormatException>(() => Color.FromHex(hex));

    [Fact]
    public void Tinting_multiplies_channels_and_bytes_clamp()
    {
        // Products are scaled by 255 and rounded: 0.5 gives 127.5 and so 128, 0.25 gives 63.75 and
        // so 64, and 0.2 gives 51.
        var tinted = new Color(1f, 0.5f, 0.2f, 1f) * new Color(0.5f, 0.5f, 1f, 0.5f);
        Assert.Equal(((byte)128, (byte)64, (byte)51, (byte)128), tinted.ToBytes());
        Assert.Equal(((byte)255, (byte)0, (byte)255, (byte)255), new Color(2f, -1f, 1f).ToBytes());
    }
}
