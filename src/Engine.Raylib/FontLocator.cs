namespace BubbleForest.Engine.Raylib;

using System.Diagnostics;
using System.Globalization;

/// <summary>Finds TrueType fonts on the system through fontconfig.</summary>
internal static class FontLocator
{
    private static readonly string[] Wanted = ["DejaVu Sans:bold", "Liberation Sans:bold", "sans-serif:bold"];

    /// <summary>The path of the first wanted font fontconfig knows, or null.</summary>
    public static string? Find()
    {
        foreach (var pattern in Wanted)
        {
            var path = Run("fc-match", "-f", "%{file}", pattern);
            if (IsTrueTypeFile(path))
            {
                return path;
            }
        }
        return null;
    }

    /// <summary>A TrueType font that has <paramref name="codepoint"/>, or null when fontconfig knows none.</summary>
    public static string? FindCovering(int codepoint)
    {
        string pattern = ":charset=" + codepoint.ToString("x", CultureInfo.InvariantCulture);
        var files = Run("fc-list", "-f", "%{file}\n", pattern)?.Split('\n', StringSplitOptions.RemoveEmptyEntries) ?? [];
        return files.Order(StringComparer.Ordinal).FirstOrDefault(IsTrueTypeFile);
    }

    /// <summary>The letters a font file has, as sorted ranges of codepoints.</summary>
    public static List<(int First, int Last)> Coverage(string path) =>
        ParseCharset(Run("fc-query", "-f", "%{charset}", path) ?? "");

    /// <summary>Reads fontconfig's charset text: hexadecimal codepoints and ranges, such as "20-7e a0 a2-ff".</summary>
    public static List<(int First, int Last)> ParseCharset(string charset)
    {
        var ranges = new List<(int First, int Last)>();
        foreach (var item in charset.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var ends = item.Split('-');
            if (ends.Length is 1 or 2 && TryHex(ends[0], out int first) && TryHex(ends[^1], out int last) && first <= last)
            {
                ranges.Add((first, last));
            }
        }
        ranges.Sort();
        return ranges;
    }

    private static bool TryHex(string text, out int value) =>
        int.TryParse(text, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out value);

    private static bool IsTrueTypeFile(string? path) =>
        path is not null && File.Exists(path)
        && (path.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || path.EndsWith(".otf", StringComparison.OrdinalIgnoreCase));

    private static string? Run(string program, params string[] arguments)
    {
        try
        {
            var start = new ProcessStartInfo(program)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            foreach (var argument in arguments)
            {
                start.ArgumentList.Add(argument);
            }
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
