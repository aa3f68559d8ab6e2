namespace BubbleForest.Tests.Desktop;

/// <summary>A test that fakes pointer buttons on an X server of its own: skipped where Xvfb or xdotool is missing.</summary>
public sealed class FakePointerFactAttribute : FactAttribute
{
    public FakePointerFactAttribute()
    {
        if (XvfbRun.Find("Xvfb") is null || XvfbRun.Find("xdotool") is null)
        {
            Skip = "Xvfb or xdotool is not on PATH (apt-get install -y xvfb xdotool); faked clicks need both";
        }
    }
}
