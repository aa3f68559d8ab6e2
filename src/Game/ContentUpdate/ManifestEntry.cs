namespace BubbleForest.ContentUpdate;

// One line of "files.txt": a path inside the level folder and the file's MD5 as the manifest writes it.
public sealed record ManifestEntry(string Path, string Digest);
