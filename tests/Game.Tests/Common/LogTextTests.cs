namespace BubbleForest.Tests.Common;

using BubbleForest.Common;

// What a server or a file sends reaches the log as one line a terminal shows as it is, never as commands.
public sealed class LogTextTests
{
    [Theory]
    [InlineData("plain words", "plain words")]
    [InlineData("a\u001b[2Jb\0", "a\\u001b[2Jb\\u0000")]
    [InlineData("one\r\ntwo\tthree", "one\\r\\ntwo\\tthree")]
    [InlineData("left\u202Eright\u2028", "left\\u202eright\\u2028")]
    [InlineData("pine \U0001F332 cone", "pine \U0001F332 cone")]
    public void Control_and_format_characters_are_escaped_and_the_rest_is_kept(string text, string logged) => Assert.Equal(logged, LogText.Of(text));

    [Fact]
    public void A_long_value_is_cut_by_what_it_writes_and_says_how_much_was_left_off()
    {
        Assert.Equal("abcd… (6 more)", LogText.Of("abcdefghij", 4));
        Assert.Equal("\\u001b\\u001b… (8 more)", LogText.Of(new string('\u001b', 10), 8));
    }

    // Made here: a test's data would carry the half surrogate through text that cannot hold it.
    [Fact]
    public void Half_a_surrogate_pair_is_escaped_and_a_cut_never_splits_a_pair()
    {
        Assert.Equal("lone \\ud83c end", LogText.Of("lone " + (char)0xD83C + " end"));
        Assert.Equal("a\U0001F332… (1 more)", LogText.Of("a\U0001F332b", 2));
    }
}
