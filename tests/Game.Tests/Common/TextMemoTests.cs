/*
 * Checks that TextMemo calls its builder only when a value differs from the previous call, by
 * counting calls to Make.
 */
namespace BubbleForest.Tests.Common;

using BubbleForest.Common;

public class TextMemoTests
{
    [Fact]
    public void Text_is_made_again_only_when_one_of_the_values_changes()
    {
        var memo = new TextMemo();
        int made = 0;
        string Make(int a, int b, int c)
        {
            made++;
            return $"{a}/{b}/{c}";
        }
        (int A, int B, int C, string Text, int Made)[] steps =
        [
            (0, 0, 0, "0/0/0", 1),
            (0, 0, 0, "0/0/0", 1),
            (1, 0, 0, "1/0/0", 2),
            (1, 2, 0, "1/2/0", 3),
            (1, 2, 3, "1/2/3", 4),
            (1, 2, 3, "1/2/3", 4),
            (0, 0, 0, "0/0/0", 5),
        ];

        // Order matters, as the steps share one memo: the last row repeats the first one's values
        // and still builds, since only the latest text is kept.
        foreach (var (a, b, c, text, count) in steps)
        {
            Assert.Equal(text, memo.For(a, b, c, Make));
            Assert.Equal(count, made);
        }
    }
}
