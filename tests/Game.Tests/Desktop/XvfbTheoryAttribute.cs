namespace BubbleForest.Tests.Desktop;

/// <summary>A table of cases that needs a virtual display: skipped, saying why, where xvfb-run is not installed.</summary>
public sealed class XvfbTheoryAttribute : TheoryAttribute
{
    public XvfbTheoryAttribute()
    {
        if (XvfbRun.Path is null)
        {
            Skip = XvfbFactAttribute.Missing;
        }
    }
}
