namespace BubbleForest.Common;

using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using BubbleForest.Engine.Hosting;

/// <summary>
/// Opens an address with the desktop's own opener (xdg-open, open, or the Windows URL handler). The address is
/// one argument of the process, never part of a command line a shell reads, so no character in it can run
/// anything. <see cref="Current"/> is what the running game uses: the window plugs this one in; every other run keeps
/// a <see cref="RecordingUrlOpener"/>.
/// </summary>
public sealed class UrlOpener : IUrlOpener
{
    public static IUrlOpener Current
    {
        get => Runtime.Current.Services.GetOrAdd<IUrlOpener>(static () => new RecordingUrlOpener());
        set => Runtime.Current.Services.Add(value);
    }

    public static ProcessStartInfo StartInfo(string url, OSPlatform platform)
    {
        var info = new ProcessStartInfo { UseShellExecute = false, CreateNoWindow = true };
        if (platform == OSPlatform.Windows)
        {
            info.FileName = "rundll32";
            info.ArgumentList.Add("url.dll,FileProtocolHandler");
        }
        else
        {
            info.FileName = platform == OSPlatform.OSX ? "open" : "xdg-open";
        }
        info.ArgumentList.Add(url);
        return info;
    }

    public void Open(string url)
    {
        try
        {
            using var process = Process.Start(StartInfo(url, CurrentPlatform()));
        }
        catch (Win32Exception error)
        {
            if (Runtime.HasCurrent)
            {
                Runtime.Current.Log.Warning($"Could not open {url}: {error.Message}");
            }
        }
    }

    private static OSPlatform CurrentPlatform() =>
        RuntimeInformation.IsOSPlatform(OSPlatform.Windows) ? OSPlatform.Windows
        : RuntimeInformation.IsOSPlatform(OSPlatform.OSX) ? OSPlatform.OSX
        : OSPlatform.Linux;
}
