namespace BubbleForest.Levels;

using System.Security.Cryptography;
using System.Text;

// "files.txt": every file of a content folder with its MD5, one "path|digest" line each, sorted by path
// (ordinal, "/" between folders), so the same files always give the same manifest.
public static class ContentManifest
{
    public const string FileName = "files.txt";

    public static string Build(string folder)
    {
        var lines = Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(folder, path).Replace(Path.DirectorySeparatorChar, '/'))
            .Where(path => path != FileName)
            .Order(StringComparer.Ordinal)
            .Select(path => $"{path}|{Digest(Path.Combine(folder, path))}\n");
        return string.Concat(lines);
    }

    public static void Write(string folder) =>
        File.WriteAllText(Path.Combine(folder, FileName), Build(folder), new UTF8Encoding(encoderShouldEmitUTF8Identifier: false));

    // Lower-case hex, as the content update compares digests as exact text.
    public static string Digest(string path) => Convert.ToHexStringLower(MD5.HashData(File.ReadAllBytes(path)));
}
