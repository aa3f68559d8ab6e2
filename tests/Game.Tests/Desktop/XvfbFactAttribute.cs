namespace BubbleForest.Tests.Desktop;

/// <summary>A test that needs a virtual display: skipped, saying why, where xvfb-run is not installed.</summary>
public sealed class XvfbFactAttribute : FactAttribute
{
    public const string Missing = "xvfb-run is not on PATH (apt-get install -y xvfb xauth); the window tests need a virtual display";

    public XvfbFactAttribute()
    {
        if (XvfbRun.Path is null)
        {
            Skip = Missing;
        }
    }
}
