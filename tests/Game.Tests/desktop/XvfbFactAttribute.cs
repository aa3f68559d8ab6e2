namespace BubbleForest.Tests.Desktop;

/// <summary>A test that needs a virtual display: skipped, saying why, where xvfb-run is not installed.</summary>
public sealed class XvfbFactAttribute : FactAttribute
{
    public XvfbFactAttribute()
    {
        if (XvfbRun.Path is null)
        {
            Skip = "xvfb-run is not on PATH (apt-get install -y xvfb xauth); the window smoke test needs a virtual display";
        }
    }
}
