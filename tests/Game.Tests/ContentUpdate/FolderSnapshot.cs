namespace BubbleForest.Tests.ContentUpdate;

/// <summary>
/// Every name under a folder with what it is, its size and its last write, links looked at and never followed,
/// so two snapshots tell which names a run wrote, wherever a link might have sent it.
/// </summary>
public sealed class FolderSnapshot
{
    private readonly Dictionary<string, (string Kind, long Size, DateTime Written)> names = [];

    public FolderSnapshot(string root) => Walk(new DirectoryInfo(root));

    /// <summary>The names made, changed or removed since <paramref name="before"/>.</summary>
    public IEnumerable<string> ChangedSince(FolderSnapshot before) =>
        names.Keys.Union(before.names.Keys).Where(n => !names.TryGetValue(n, out var now) || !before.names.TryGetValue(n, out var then) || now != then);

    private void Walk(DirectoryInfo folder)
    {
        foreach (var entry in folder.EnumerateFileSystemInfos())
        {
            bool link = entry.LinkTarget is not null;
            bool isFolder = !link && entry is DirectoryInfo;
            long size = link || isFolder || entry is not FileInfo file ? 0 : file.Length;
            names[entry.FullName] = (link ? "link" : isFolder ? "folder" : "file", size, link ? default : entry.LastWriteTimeUtc);
            if (isFolder)
            {
                Walk((DirectoryInfo)entry);
            }
        }
    }
}
