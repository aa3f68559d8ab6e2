namespace BubbleForest.ContentUpdate;

using System.Security.Cryptography;

// MD5 of a file's bytes in lowercase hex, as the manifest lists it.
public static class FileDigest
{
    public static string Of(byte[] bytes) => Convert.ToHexStringLower(MD5.HashData(bytes));

    /// <summary>The digest of a file, or null when it is missing or cannot be read (it then counts as changed).</summary>
    public static string? OfFile(string path)
    {
        try
        {
            using var stream = File.OpenRead(path);
            return Convert.ToHexStringLower(MD5.HashData(stream));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public static bool LooksLikeOne(string digest) => digest.Length == 32 && digest.All(char.IsAsciiHexDigit);
}
