namespace BubbleForest.Tests.Desktop;

/// <summary>A test of Linux display handling; elsewhere there is no DISPLAY to take away.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute()
    {
        if (!OperatingSystem.IsLinux())
        {
            Skip = "only Linux decides on a display by DISPLAY or WAYLAND_DISPLAY";
        }
    }
}
