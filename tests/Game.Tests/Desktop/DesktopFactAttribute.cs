namespace BubbleForest.Tests.Desktop;

/// <summary>A test on a desktop of its own (<see cref="DesktopSession"/>): skipped, naming what is missing, without its tools.</summary>
public sealed class DesktopFactAttribute : FactAttribute
{
    public DesktopFactAttribute()
    {
        var missing = DesktopSession.Tools.Where(tool => XvfbRun.Find(tool) is null).ToList();
        if (missing.Count > 0)
        {
            Skip = $"{string.Join(", ", missing)} not on PATH (apt-get install -y xvfb openbox xdotool wmctrl imagemagick x11-xserver-utils x11-utils)";
        }
    }
}
