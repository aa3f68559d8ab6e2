namespace BubbleForest.ContentUpdate;

using System.Security.Cryptography;
using BubbleForest.Common;

// MD5 of a file's bytes in lowercase hex, as the manifest lists it.
public static class FileDigest
{
    // No file the update writes is larger: a bigger one, or a pipe or device in its place, counts as changed.
    public const int MaxFileBytes = 1024 * 1024;

    public static string Of(byte[] bytes) => Convert.ToHexStringLower(MD5.HashData(bytes));

    /// <summary>The digest of a regular file of at most <see cref="MaxFileBytes"/>, or null (it then counts as changed).</summary>
    public static string? OfFile(string path) => CappedFile.Read(path, MaxFileBytes).Bytes is { } bytes ? Of(bytes) : null;

    public static bool LooksLikeOne(string digest) => digest.Length == 32 && digest.All(char.IsAsciiHexDigit);
}
