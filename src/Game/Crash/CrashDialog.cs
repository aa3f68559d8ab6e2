namespace BubbleForest.Crash;

using System.Diagnostics;
using System.Runtime.InteropServices;
using BubbleForest.Common;

/// <summary>
/// The desktop's own message box for a crash, shown until the player closes it: the system's on Windows, an alert
/// on macOS, and elsewhere the first of zenity, kdialog or xmessage found on PATH (none: nothing is shown). The
/// text is one argument of the program, never read by a shell.
/// </summary>
public static class CrashDialog
{
    private const uint ErrorIcon = 0x10;

    private static readonly string[] LinuxPrograms = ["zenity", "kdialog", "xmessage"];

    public static void Show(string title, string text)
    {
        if (OperatingSystem.IsWindows())
        {
            _ = MessageBox(IntPtr.Zero, text, title, ErrorIcon);
            return;
        }
        if (StartInfo(title, text) is { } start)
        {
            using var dialog = Process.Start(start);
            dialog?.WaitForExit();
        }
    }

    private static ProcessStartInfo? StartInfo(string title, string text)
    {
        if (OperatingSystem.IsMacOS())
        {
            return Start("osascript", "-e", "on run argv", "-e", "display alert (item 1 of argv) message (item 2 of argv) as critical",
                "-e", "end run", title, text);
        }
        string? program = LinuxPrograms.Select(ProgramPath.Find).FirstOrDefault(path => path is not null);
        return Path.GetFileName(program) switch
        {
            "zenity" => Start(program!, "--error", "--no-markup", "--title", title, "--text", text),
            "kdialog" => Start(program!, "--title", title, "--error", text),
            "xmessage" => Start(program!, "-center", "-title", title, "-buttons", "OK", text),
            _ => null,
        };
    }

    private static ProcessStartInfo Start(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program) { UseShellExecute = false };
        foreach (string argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }
        return start;
    }

    [DllImport("user32.dll", EntryPoint = "MessageBoxW", CharSet = CharSet.Unicode)]
    private static extern int MessageBox(IntPtr owner, string text, string caption, uint type);
}
