namespace BubbleForest.Engine.Raylib;

using System.Diagnostics;

/// <summary>Finds a TrueType font on the system through fontconfig.</summary>
internal static class FontLocator
{
    private static readonly string[] Wanted = ["DejaVu Sans:bold", "Liberation Sans:bold", "sans-serif:bold"];

    /// <summary>The path of the first wanted font fontconfig knows, or null.</summary>
    public static string? Find()
    {
        foreach (var pattern in Wanted)
        {
            var path = Match(pattern);
            if (path is not null && File.Exists(path) && IsTrueType(path))
            {
                return path;
            }
        }
        return null;
    }

    private static bool IsTrueType(string path) =>
        path.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || path.EndsWith(".otf", StringComparison.OrdinalIgnoreCase);

    private static string? Match(string pattern)
    {
        try
        {
            var start = new ProcessStartInfo("fc-match")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            start.ArgumentList.Add("-f");
            start.ArgumentList.Add("%{file}");
            start.ArgumentList.Add(pattern);
            using var process = Process.Start(start);
            if (process is null)
            {
                return null;
            }
            string output = process.StandardOutput.ReadToEnd().Trim();
            return process.WaitForExit(2000) && process.ExitCode == 0 && output.Length > 0 ? output : null;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            // No fontconfig here (Windows, macOS, minimal Linux): the built-in font will do.
            return null;
        }
    }
}
