namespace BubbleForest.Common;

// The text a label shows for up to three numbers, made again only when they change: a label set every
// frame then allocates nothing while its value stays. Pass static lambdas, so the call allocates nothing either.
public sealed class TextMemo
{
    private (int, int, int)? made;
    private string text = "";

    public string For(int a, int b, int c, Func<int, int, int, string> make)
    {
        if (made != (a, b, c))
        {
            made = (a, b, c);
            text = make(a, b, c);
        }
        return text;
    }
}
