namespace BubbleForest.Ads.Desktop;

// One call the stand-in SDK received: on which class or object, which method, with what.
public sealed record HostCall(string Target, string Method, object?[] Args)
{
    public override string ToString() => Target + "." + Method;
}
